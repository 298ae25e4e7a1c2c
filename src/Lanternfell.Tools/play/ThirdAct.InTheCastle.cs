namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>The Glass Gate, the Hall of Mirrors, the cells and the golem, to the table at home.</summary>
    Beat[] InTheCastle =>
        [
            new("glass", () => player.WalkInto("from_Valley_dragon", 336)),
            new("justice", () => player.WalkInto("event_149", 335)),
            new("derada", MeetDerada),
            new("refusal", TakeDeradaToTheCrown),
            new("mirror", () => player.WalkInto("queenAtMirror", 338)),
            new("dovaduz", () => player.WalkInto("queenAtLens", 339)),
            new("crown", LiftTheEmber),
        ];

    void MeetDerada()
    {
        player.Travel("Castle_inner");
        player.WalkInto("beforeTheThrone", 337);
    }

    /// <summary>Back to the crown on its cushion with Derada called first, so that he can tell it no himself.</summary>
    void TakeDeradaToTheCrown()
    {
        player.Tactics = battle => [.. CarefulTactics.Remedies(battle), "Derada", .. CarefulTactics.Choose(battle)];
        player.WalkInto("crownAgain", Switches.DeradaMetCrown);
        player.Tactics = CarefulTactics.Choose;
    }

    /// <summary>Up to the moment that the crown's script has set her way to the cells.</summary>
    void LiftTheEmber()
    {
        player.Touch("event_341");
        player.PlayUntil(
            () => Game.nextSceneName == "Castle_prison" && Game.startPointName == "cell",
            "the crown's script sends her down to the cells"
        );
    }
}
