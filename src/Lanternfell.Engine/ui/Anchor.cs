namespace Lanternfell.Engine;

/// <summary>A point of a box, or one of its edges or axes to stretch along.</summary>
public enum Anchor
{
    Centre,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillWidth,
    FillHeight,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
}

/// <summary>What the anchor words mean in numbers.</summary>
public static class Anchors
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Top or Anchor.FillTop => new(0.5f, 1),
            Anchor.Bottom or Anchor.FillBottom => new(0.5f, 0),
            Anchor.Left or Anchor.FillLeft => new(0, 0.5f),
            Anchor.Right or Anchor.FillRight => new(1, 0.5f),
            Anchor.TopLeft => new(0, 1),
            Anchor.TopRight => new(1, 1),
            Anchor.BottomLeft => new(0, 0),
            Anchor.BottomRight => new(1, 0),
            _ => new(0.5f),
        };

    /// <summary>1 on each axis along which the box takes its parent's size.</summary>
    public static Vector2 Stretch(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Fill => Vector2.One,
            Anchor.FillWidth or Anchor.FillTop or Anchor.FillBottom => Vector2.UnitX,
            Anchor.FillHeight or Anchor.FillLeft or Anchor.FillRight => Vector2.UnitY,
            _ => Vector2.Zero,
        };
}
