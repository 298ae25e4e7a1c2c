namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Her answer for the mages; otherwise she carries what each of them meant.</summary>
    public bool PlaysThemOff { get; init; }

    /// <summary>What a guest mage is told to do at its turn; the heroine's menus offer none of these.</summary>
    static readonly string[] MageOrders = ["iceCircle5", "fireCircle7", "normalMagic"];
    static readonly string[] Guard = ["defence"];

    /// <summary>The friend whose thunder ends a long battle soonest: she calls him while her wick can pay for it.</summary>
    const string Strongest = "Zeze";

    const int NotYet = 1;

    /// <summary>From home, where the second act ends, over the drained causeway to Rubid's road in.</summary>
    public Beat[] OverTheCauseway => [new("rubid", TakeTheCauseway)];

    /// <summary>Rubid, Veva's Sulk and Verezevi's Temper, to the foot of Dragon Pass.</summary>
    public Beat[] ToTheMages =>
        [
            new("bell", RingTheBell),
            new("quay", () => player.WalkInto("onThePier", 391)),
            new("garnet", BrowseTheGems),
            new("sulk", MeetVeva),
            new("catch", KeepTheCatch),
            new("temper", AnswerVeva),
        ];

    /// <summary>As the game advises, and a guard against the hardest blows of this stretch.</summary>
    static IEnumerable<string> Tactics(BattleSystem battle) =>
        [
            .. CarefulTactics.Remedies(battle),
            .. (battle.LivingEnemies.Any(StrikesHardSoon) ? Guard : []),
            .. MageOrders,
            .. (IsLong(battle) ? [Strongest] : (string[])[]),
            .. CarefulTactics.Choose(battle),
        ];

    /// <summary>
    /// A story battle, too long to fight out alone, her own copy, or any battle where her stone gives her no power; a
    /// field enemy is not worth the wick.
    /// </summary>
    static bool IsLong(BattleSystem battle) =>
        battle.LivingEnemies.Sum(foe => foe.hp) > LongBattle
        || battle.LivingEnemies.Any(foe => foe.Owner.Get<Skill_mirror>() is not null)
        || !battle.dataSet.stats.powerOK;

    const long LongBattle = 30000;

    /// <summary>The Meteonix's clap, and Sierra's breath, may come before her next turn.</summary>
    static bool StrikesHardSoon(BattleStats foe) =>
        foe.Owner.Get<Skill_meteonix>() is { actNum: 1 or 2 } || foe.Owner.Get<Skill_siera>() is { actNum: 0 or 3 };

    /// <summary>A night in her own bed; the circle to Cavanes, and east along the drained causeway.</summary>
    void TakeTheCauseway()
    {
        player.WakeAFullStone();
        player.Use("bed", Yes);
        player.TakeTheCircle("Village_Cavanes");
        player.Travel("Village_Rubid");
        player.WaitUntil(
            () => Pointing.PointToClick(Game.pc.fmp?.mainButton) is not null,
            "the news of her night at home has faded from the menu button"
        );
    }

    void RingTheBell()
    {
        player.Tactics = Tactics;
        player.WalkInto("inTheSquare", 390);
    }

    void BrowseTheGems()
    {
        // Rubid's circle, marked for the nights at home to come.
        player.MarkTheCircle();
        player.Touch("garnet");
        player.PlayUntil(() => Game.ui.nowPanel.IfAlive()?.Name == "merchantPanel", "Garnet opens her cases");
        player.Click(() => Game.ui.nowPanel?.Search("button_close"), "the close button of her shop");
        player.Settle();
    }

    void MeetVeva()
    {
        player.Tactics = Tactics;
        RestBefore();
        player.Travel("IceField");
        player.WalkTo("lambkin_0");
        player.Use("shard_0");
        player.WalkInto("beforeTheCottage", 393);
    }

    void KeepTheCatch()
    {
        player.Travel("Village_Rubid");
        player.Use("childTalk", DoesFavours ? Yes : NotYet);
    }

    void AnswerVeva()
    {
        player.Tactics = Tactics;
        RestBefore();
        player.Travel("Forest_fire");
        player.WalkTo("cinder_0");
        player.Use("leaf_0");
        player.WalkInto("beforeTheCottage", 397, PlaysThemOff ? 1 : 0);
    }
}
