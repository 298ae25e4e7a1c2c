namespace Lanternfell.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Area Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
