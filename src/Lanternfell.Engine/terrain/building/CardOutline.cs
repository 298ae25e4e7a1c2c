namespace Lanternfell.Engine;

/// <summary>
/// The shape of a card about what its picture shows: its rectangle with the corners cut away where nothing is painted.
/// Software GL shades every pixel that a card covers, seen or not, so a tuft that fills half of its rectangle costs
/// twice what it shows. Its sides drawn in, and its corners cut at 45 degrees, most of that goes for a few more triangles.
/// </summary>
public static class CardOutline
{
    /// <summary>A corner is cut only where that spares at least this share of the rectangle.</summary>
    const float LeastCut = 0.08f;

    /// <summary>The ways that a side may face: the rectangle's own, then its corners'.</summary>
    static readonly Vector2[] Sides =
    [
        new(-1, 0),
        new(1, 0),
        new(0, -1),
        new(0, 1),
        new(-1, -1),
        new(1, 1),
        new(-1, 1),
        new(1, -1),
    ];

    /// <summary>
    /// A convex outline round the points, each grown by a margin, inside the rectangle of that size, in picture pixels
    /// from its top left corner. The outline is in shares of the rectangle, across from the left and up from the
    /// bottom, and runs the way that the card's own corners do: up the left side first.
    /// </summary>
    public static Vector2[] Around(ReadOnlySpan<Vector2> pixels, Vector2 size, float margin)
    {
        List<Vector2> outline = [new(0, size.Y), new(0, 0), new(size.X, 0), new(size.X, size.Y)];
        var least = LeastCut * size.X * size.Y;
        foreach (var normal in Sides)
        {
            var most = float.MinValue;
            foreach (var pixel in pixels)
                most = Math.Max(most, Vector2.Dot(normal, pixel));
            outline = Cut(outline, normal, most + margin * normal.Length(), least);
        }
        return [.. outline.Select(pixel => new Vector2(pixel.X / size.X, 1 - pixel.Y / size.Y))];
    }

    /// <summary>
    /// Where a mesh's corners lie on the picture of a card that spans from low to high, turned so far about its root and
    /// seen with that way up, as the cards' painters put them.
    /// </summary>
    internal static Vector2[] Painted(Mesh mesh, float yaw, Vector3 up, Vector2 low, Vector2 high, float pixelsPerUnit)
    {
        var turn = Space.Turn(0, yaw, 0);
        var vertices = mesh.Vertices;
        var pixels = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = vertices[i].Position.Turned(turn);
            pixels[i] = new Vector2(at.X - low.X, high.Y - Vector3.Dot(at, up)) * pixelsPerUnit;
        }
        return pixels;
    }

    /// <summary>The parts of an outline below and above a share of the way up, either of which may be empty.</summary>
    public static (Vector2[] Below, Vector2[] Above) Split(Vector2[] outline, float up) =>
        ([.. Clip([.. outline], Vector2.UnitY, up)], [.. Clip([.. outline], -Vector2.UnitY, -up)]);

    /// <summary>Keeps what lies where the normal's dot is at most the limit, if that cuts away enough.</summary>
    static List<Vector2> Cut(List<Vector2> outline, Vector2 normal, float limit, float least) =>
        Clip(outline, normal, limit) is { Count: >= 3 } kept && Area(outline) - Area(kept) >= least ? kept : outline;

    /// <summary>What of a convex outline lies where the normal's dot is at most the limit: nothing, or three corners or more.</summary>
    static List<Vector2> Clip(List<Vector2> outline, Vector2 normal, float limit)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (a, b) = (Vector2.Dot(normal, from) - limit, Vector2.Dot(normal, to) - limit);
            if (a <= 0)
                kept.Add(from);
            if (a < 0 && b > 0 || a > 0 && b < 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return kept.Count >= 3 ? kept : [];
    }

    static float Area(List<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
