namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    const int Agree = 0;

    /// <summary>Lunata, the Schoolyard and the Moon Temple, to the broken rock.</summary>
    public Beat[] InLunata =>
        [
            new("twins", MeetTheTwins),
            new("dew", WashTheTelescope),
            new("exam", SitTheExam),
            new("resit", ResitWithZaze),
            new("lamps", LightTheTempleLamps),
            new("lamplighter", () => player.WalkInto("atRizav", 487)),
            new("vesper", PassTheVesperStone),
            new("rock", BreakTheRock),
        ];

    /// <summary>Summons the companion first, with a potion if that is what it takes, then keeps her MP for it.</summary>
    static Func<BattleSystem, IEnumerable<string>> Calling(string companion) =>
        battle =>
            [
                .. CarefulTactics.Remedies(battle),
                .. CanAfford(battle, companion) ? (string[])[] : ["bluePortion"],
                companion,
                .. Autoplayer.PlainBlows(battle),
            ];

    static bool CanAfford(BattleSystem battle, string companion)
    {
        var stats = battle.dataSet.stats;
        var share = battle.dataSet.dollStats.Single(row => row.id == companion).hp.ToFloat();
        return stats.GetNowMP() >= share * stats.GetBattleStat(Stat.MaxMp) * stats.saveMpRate_now();
    }

    void MeetTheTwins()
    {
        player.Tactics = CarefulTactics.Choose;
        player.WalkInto("queenAtLamp", 482);
        player.WalkInto("queenAtVane", 484);
    }

    void WashTheTelescope()
    {
        player.Use("dew_0");
        player.Use("dew_1");
        player.Use("dew_3");
        player.Use("stargazerTalk", Agree);
    }

    void SitTheExam()
    {
        player.Travel("Forest_Lunata_maro");
        player.Use("bell_0");
        player.Tactics = Calling("Rodoz");
        player.WalkTo("bluebell");
        player.Tactics = battle => [.. CarefulTactics.Remedies(battle), .. Autoplayer.PlainBlows(battle)];
        player.Use("event_486", Agree);
    }

    void ResitWithZaze()
    {
        player.Tactics = Calling("Zaze");
        player.Use("event_486", Agree);
        player.Tactics = CarefulTactics.Choose;
    }

    void LightTheTempleLamps()
    {
        player.Travel("Village_Lunata", "Temple_Shaly");
        player.Use("event_441");
        player.Use("event_442");
        player.Use("event_443");
    }

    void PassTheVesperStone()
    {
        player.WalkInto("beforeTheStone", 488);
        player.Tactics = Calling("Rizav");
        player.WalkTo("vesperAgain");
        player.Tactics = CarefulTactics.Choose;
    }

    void BreakTheRock()
    {
        player.Travel("Village_Lunata");
        player.Tactics = Calling("Zeze");
        player.WalkInto("queenAtLamp", 489);
        player.Tactics = CarefulTactics.Choose;
    }
}
