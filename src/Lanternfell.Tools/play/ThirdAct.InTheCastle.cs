namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>The Glass Gate, the Hall of Mirrors, the cells and the golem, to the table at home.</summary>
    Beat[] InTheCastle =>
        [
            new("glass", AtTheGlassGate),
            new("justice", () => player.WalkInto("event_149", 335)),
            new("derada", MeetDerada),
            new("refusal", TakeDeradaToTheCrown),
            new("mirror", () => InTheHall(() => player.WalkInto("queenAtMirror", 338))),
            new("dovaduz", () => InTheHall(() => player.WalkInto("queenAtLens", 339))),
            new("crown", LiftTheEmber),
        ];

    static readonly string[] ToTheGate = ["Forest_fire", "Valley_dragon", "Castle_Entrance"];

    /// <summary>Over the causeway to the gate, by way of a night at home if the pass has worn her down.</summary>
    void AtTheGlassGate()
    {
        if (player.World.SceneName == "Valley_dragon")
            RestBefore("Forest_fire", "Valley_dragon");
        if (player.World.SceneName == "Valley_dragon")
            player.Travel("Castle_Entrance");
        player.WalkInto("from_Valley_dragon", 336);
        RestBefore(ToTheGate);
    }

    /// <summary>Plays on in the Hall of Mirrors, after a night at home if she needs one.</summary>
    void InTheHall(Action then)
    {
        RestBefore([.. ToTheGate, "Castle_inner"]);
        then();
    }

    void MeetDerada()
    {
        RestBefore(ToTheGate);
        player.Travel("Castle_inner");
        player.WalkInto("beforeTheThrone", 337);
    }

    /// <summary>
    /// Back to the crown on its cushion with Derada called first, so that he can tell it no himself. She doesn't go home
    /// first: by the hall's door, the mirror would have her before the crown.
    /// </summary>
    void TakeDeradaToTheCrown()
    {
        // Derada before her stone's gold, or a kindled queen ends it before he can say his piece.
        player.Tactics = battle => ["Derada", .. CarefulTactics.Remedies(battle), .. CarefulTactics.Choose(battle)];
        player.WalkInto("crownAgain", Switches.DeradaMetCrown);
        player.Tactics = Tactics;
    }

    /// <summary>Up to the moment that the crown's script has set her way to the cells.</summary>
    void LiftTheEmber()
    {
        // There is no going home from the cells below, nor power from her stone.
        RestBefore([.. ToTheGate, "Castle_inner"]);
        player.Touch("event_341");
        player.PlayUntil(
            () => Game.nextSceneName == "Castle_prison" && Game.startPointName == "cell",
            "the crown's script sends her down to the cells"
        );
    }
}
