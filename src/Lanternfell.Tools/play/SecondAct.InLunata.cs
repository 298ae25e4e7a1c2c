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
            new("lamplighter", WakeTheLamplighter),
            new("vesper", () => player.WalkInto("beforeTheStone", 488)),
            new("rock", BreakTheRock),
            new("goodbye", SayGoodbyeToTheStone),
        ];

    /// <summary>Summons the companion first, after a potion if she is short of MP for it, then fights as she would.</summary>
    static Func<BattleSystem, IEnumerable<string>> Calling(
        string companion,
        Func<BattleSystem, IEnumerable<string>>? then = null
    ) =>
        battle =>
            [
                .. CarefulTactics.Remedies(battle),
                .. IsShortOfMp(battle, companion) ? (string[])["bluePortion"] : [],
                companion,
                .. (then ?? Autoplayer.PlainBlows)(battle),
            ];

    /// <summary>
    /// Short of what the companion costs, and with room for a potion to help. Both sides are measured as the battle
    /// measures them, with the stone's power, so a woken stone doesn't make her drink while she can still call.
    /// </summary>
    static bool IsShortOfMp(BattleSystem battle, string companion)
    {
        var stats = battle.dataSet.stats;
        var (now, most) = (stats.GetBattleStat_mp(), stats.GetBattleStat(Stat.MaxMp));
        var share = battle.dataSet.dollStats.Single(row => row.id == companion).hp.ToFloat();
        return now < share * most * stats.saveMpRate_now() && now < most / 2;
    }

    void MeetTheTwins()
    {
        player.Travel("Village_Lunata");
        player.Tactics = CarefulTactics.Choose;
        player.WalkInto("queenAtLamp", 482);
        player.WalkInto("queenAtVane", 484);
    }

    void WashTheTelescope()
    {
        player.Use("dew_0");
        player.Use("dew_1");
        player.Use("dew_3");
        player.Use("stargazerTalk", FavourAnswer);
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

    void WakeTheLamplighter()
    {
        player.WalkInto("atRizav", 487);
        player.WalkTo("vestryChest");
    }

    /// <summary>Back to the temple, where the stone can be fought again now that she has come to rest.</summary>
    void SayGoodbyeToTheStone()
    {
        player.Travel("Temple_Shaly");
        player.Tactics = Calling("Rizav");
        player.WalkTo("vesperAgain");
        player.Tactics = CarefulTactics.Choose;
        player.Travel("Village_Lunata");
    }

    void BreakTheRock()
    {
        player.Travel("Village_Lunata");
        player.Tactics = Calling("Zeze");
        player.WalkInto("queenAtLamp", 489);
        player.Tactics = CarefulTactics.Choose;
    }
}
