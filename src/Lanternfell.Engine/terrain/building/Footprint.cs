namespace Lanternfell.Engine;

/// <summary>Finds what a model puts in a walker's way.</summary>
static class Footprint
{
    // What stands between these heights is in a walker's way, unless it bends in the wind.
    const float Ankle = 0.2f;
    const float Waist = 0.7f;
    const float Yielding = 0.02f;
    const float Clearance = 0.14f;

    /// <summary>Convex outlines: one for a tree, two for an arch, none for grass.</summary>
    public static List<Vector2[]> Of(Mesh mesh)
    {
        List<(Bounds Bounds, List<Vector2> Points)> groups = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var points = InTheWay(mesh.Vertices, [mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]]);
            if (points.Count == 0)
                continue;
            var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.With(point.AtHeight(0)));
            while (groups.FindIndex(group => group.Bounds.Overlaps(bounds)) is >= 0 and var touched)
            {
                groups[touched].Points.AddRange(points);
                (bounds, points) = (bounds.With(groups[touched].Bounds), groups[touched].Points);
                groups.RemoveAt(touched);
            }
            groups.Add((bounds, points));
        }
        return groups.ConvertAll(group => Octagon(group.Points, Clearance));
    }

    static List<Vector2> InTheWay(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle)
    {
        List<Vector2> points = [];
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (vertices[triangle[i]], vertices[triangle[(i + 1) % 3]]);
            var (low, high) = (from.Position, to.Position);
            if (from.Sway + to.Sway > Yielding || Math.Max(low.Y, high.Y) < Ankle || Math.Min(low.Y, high.Y) > Waist)
                continue;
            var share = low.Y == high.Y ? 0 : (Math.Clamp(low.Y, Ankle, Waist) - low.Y) / (high.Y - low.Y);
            points.Add(Vector3.Lerp(low, high, share).FromAbove());
        }
        return points;
    }

    /// <summary>The tightest outline round the points that has its sides along the axes and diagonals.</summary>
    public static Vector2[] Octagon(List<Vector2> points, float margin)
    {
        var ways = Polygon.Oval(Vector2.One, 8);
        var reaches = Array.ConvertAll(ways, way => points.Max(point => Vector2.Dot(point, way)) + margin);
        return
        [
            .. ways.Select(
                (way, i) => way * reaches[i] + way.Left() * (reaches[(i + 1) % 8] * MathF.Sqrt(2) - reaches[i])
            ),
        ];
    }
}
