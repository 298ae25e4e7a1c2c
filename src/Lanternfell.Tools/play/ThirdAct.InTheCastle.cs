namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>The Glass Gate, the Hall of Mirrors, the cells and the golem, to the table at home.</summary>
    Beat[] InTheCastle =>
        [
            new("glass", () => player.WalkInto("from_Valley_dragon", 336)),
            new("justice", () => player.WalkInto("event_149", 335)),
        ];
}
