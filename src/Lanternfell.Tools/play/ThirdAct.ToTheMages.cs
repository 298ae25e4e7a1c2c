namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Her answer for the mages; otherwise she carries what each of them meant.</summary>
    public bool PlaysThemOff { get; init; }

    /// <summary>What a guest mage is told to do at its turn; the heroine's menus offer none of these.</summary>
    static readonly string[] MageOrders = ["iceCircle5", "fireCircle7", "normalMagic"];
    static readonly string[] Guard = ["defence"];

    /// <summary>Rubid, Veva's Sulk and Verezevi's Temper, to the foot of Dragon Pass.</summary>
    public Beat[] ToTheMages =>
        [
            new("bell", RingTheBell),
            new("quay", () => player.WalkInto("onThePier", 391)),
            new("garnet", BrowseTheGems),
            new("sulk", MeetVeva),
            new("favour", KeepTheCatch),
            new("temper", AnswerVeva),
        ];

    /// <summary>As the game advises, and a guard against the hardest blows of this stretch.</summary>
    static IEnumerable<string> Tactics(BattleSystem battle) =>
        [
            .. CarefulTactics.Remedies(battle),
            .. (battle.LivingEnemies.Any(StrikesHardSoon) ? Guard : []),
            .. MageOrders,
            .. CarefulTactics.Choose(battle),
        ];

    /// <summary>The Meteonix's clap, and Sierra's breath, may come before her next turn.</summary>
    static bool StrikesHardSoon(BattleStats foe) =>
        foe.Owner.Get<Skill_meteonix>() is { actNum: 1 or 2 } || foe.Owner.Get<Skill_siera>() is { actNum: 0 or 3 };

    void RingTheBell()
    {
        player.Tactics = Tactics;
        player.WalkInto("inTheSquare", 390);
    }

    void BrowseTheGems()
    {
        player.Touch("garnet");
        player.PlayUntil(() => Game.ui.nowPanel.IfAlive()?.Name == "merchantPanel", "Garnet opens her cases");
        player.Click(() => Game.ui.nowPanel?.Search("button_close"), "the close button of her shop");
        player.Settle();
    }

    void MeetVeva()
    {
        player.Tactics = Tactics;
        player.Travel("IceField");
        player.WalkTo("lambkin_0");
        player.Use("shard_0");
        player.WalkInto("beforeTheCottage", 393);
    }

    void KeepTheCatch()
    {
        player.Travel("Village_Rubid");
        player.Use("childTalk", 0);
    }

    void AnswerVeva()
    {
        player.Tactics = Tactics;
        player.Travel("Forest_fire");
        player.WalkTo("cinder_0");
        player.Use("leaf_0");
        player.WalkInto("beforeTheCottage", 397, PlaysThemOff ? 1 : 0);
    }
}
