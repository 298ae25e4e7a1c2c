/*
 * Handles flat outlines for sheets, tubes and paint by testing which way their corners turn.
 * Triangulate and ConvexPieces expect an anticlockwise outline, which Anticlockwise provides,
 * because they read a positive Turn as a corner that bulges outward.
 */
namespace Lanternfell.Engine;

/// <summary>Flat outlines without holes.</summary>
static class Polygon
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2[] Anticlockwise(IEnumerable<Vector2> outline)
    {
        var corners = outline.ToArray();
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    public static Vector2[] Oval(Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => radii * Direction(MathF.Tau * i / sides))];

    /// <summary>An anticlockwise outline as one convex piece if it is one, else as triangles.</summary>
    public static IEnumerable<Vector2[]> ConvexPieces(Vector2[] outline)
    {
        var count = outline.Length;
        return Enumerable
            .Range(0, count)
            .All(i => Turn(outline[i], outline[(i + 1) % count], outline[(i + 2) % count]) >= 0)
            ? [outline]
            : Triangulate(outline).Select(t => new[] { outline[t.A], outline[t.B], outline[t.C] });
    }

    /// <summary>Clips the ears of an anticlockwise outline, the narrowest first, which avoids long slivers.</summary>
    public static List<Triangle> Triangulate(Vector2[] outline)
    {
        List<Triangle> triangles = [];
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, all widths are equal and MinBy takes the first, so the loop
            // still ends, after two rounds fewer than there are corners.
            var ear = Enumerable.Range(0, left.Count).MinBy(i => Width(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        Triangle Corner(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Width(Triangle corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            // A hollow or straight corner is no ear.
            if (Turn(a, b, c) <= 0)
                return float.MaxValue;
            // A corner inside the triangle, or on the cut from c to a, rules the ear out. The
            // strict tests leave out a, b and c themselves, for which one of the first two turns
            // is 0.
            foreach (var i in left)
                if (Turn(a, b, outline[i]) > 0 && Turn(b, c, outline[i]) > 0 && Turn(c, a, outline[i]) >= 0)
                    return float.MaxValue;
            return Vector2.DistanceSquared(a, c);
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - b);

    static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
