namespace Lanternfell.Engine;

/// <summary>Geometry seen from above, where a point is (x, z).</summary>
static class Plan
{
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2[] Rectangle(Vector2 low, Vector2 high) => [low, new(high.X, low.Y), high, new(low.X, high.Y)];

    /// <summary>Positive when the point is left of the line from a to b. Doubles keep the sign right on slivers.</summary>
    public static double Side(Vector2 a, Vector2 b, Vector2 point) =>
        ((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X);

    /// <summary>How far along the segment, from 0 to 1, it comes nearest to the point.</summary>
    public static float Along(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? 0 : Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);

    public static float DistanceToSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Distance(point, Vector2.Lerp(a, b, Along(a, b, point)));

    /// <summary>The distance to an outline's edge, below 0 inside it.</summary>
    public static float DistanceOutside(Vector2[] outline, Vector2 point)
    {
        var (least, sign) = (float.MaxValue, 1);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            least = Math.Min(least, DistanceToSegment(from, to, point));
            if (from.Y <= point.Y != to.Y <= point.Y && Side(from, to, point) > 0 == to.Y > from.Y)
                sign = -sign;
        }
        return least * sign;
    }
}
