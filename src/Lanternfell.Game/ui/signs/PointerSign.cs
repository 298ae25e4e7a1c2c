namespace Lanternfell.Game;

/// <summary>Which side of its target a sign's arrow stands on.</summary>
public enum PointFrom
{
    /// <summary>Above, or below near the top of the screen, where its arrow has room only below.</summary>
    Above,

    /// <summary>Below, clear of a window's text above its buttons.</summary>
    Below,

    /// <summary>At the left end of a wide row, clear of the rows above and below it.</summary>
    Left,
}

/// <summary>Turns a sign so that its arrow stands on the side that it is told, or has room on.</summary>
public sealed class PointerSign : Component
{
    const float HighestFromAbove = 830;

    public PointFrom from;

    protected override void OnLateFrame() =>
        Owner.LocalAngles = new(
            0,
            0,
            from switch
            {
                PointFrom.Below => 180,
                PointFrom.Left => 90,
                _ => Owner.Position.Y > HighestFromAbove ? 180 : 0,
            }
        );
}
