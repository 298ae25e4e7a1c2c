namespace Lanternfell.Engine;

/// <summary>How finely shapes are cut. Larger things get more triangles, though not in proportion.</summary>
readonly record struct Fineness(float Detail, int FixedSides = 0, float LongestEdge = float.MaxValue)
{
    /// <summary>The sides of a circle; an even number, so that a shape is the same on its left and right.</summary>
    public int Sides(float radius) =>
        FixedSides > 0 ? FixedSides : 2 * Math.Max(2, (int)MathF.Round(16 * Detail * MathF.Pow(radius, 0.45f)));

    public List<Vector4> Line(IReadOnlyList<Vector4> points, bool closed = false)
    {
        var size = Vector4.Distance(points.Aggregate(Vector4.Min), points.Aggregate(Vector4.Max));
        var line = Spline.Smooth(points, Tolerance(size), closed);
        // An outline that is narrower than the tolerance would shrink to a line, which has no area.
        return closed && line.Count < 3 ? [.. points] : line;
    }

    /// <summary>How far straight pieces may stray from a curve of this size.</summary>
    float Tolerance(float size) => 0.008f * MathF.Sqrt(size) / (Detail * Detail);
}
