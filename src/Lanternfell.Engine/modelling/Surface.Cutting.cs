/*
 * Cuts a surface's triangles, either in place or into a new surface clipped to windows. Refine,
 * Slice and Band go through SplitEdges, which asks a rule for the share along an edge at which to
 * cut, or null to leave it, then appends to Points and rebuilds Triangles. SeenThrough leaves this
 * surface unchanged: it picks faces by bounds and direction, clips them against each window with
 * LeftOf, and welds the pieces into one new surface.
 */
namespace Lanternfell.Engine;

sealed partial class Surface
{
    /// <summary>The largest difference of <c>Along</c> within one triangle.</summary>
    public float WidestStep =>
        Triangles.SelectMany(face => face.Edges).Max(edge => Points[edge.To].Along - Points[edge.From].Along);

    /// <summary>Halves edges until none is longer than <paramref name="longest"/>.</summary>
    public void Refine(float longest)
    {
        // One pass cuts an edge only once, so an edge of 5 with a longest of 2 needs two passes:
        // 2.5, then 1.25. The limit has to be above zero for the halving to come to an end.
        while (SplitEdges((a, b) => Vector3.Distance(a.Position, b.Position) > longest ? 0.5f : null)) { }
    }

    /// <summary>Adds edges along the line where the points' <c>Along</c> equals the level.</summary>
    public void Slice(float level)
    {
        // An end this close to the level counts as lying on it, so slicing twice at one level adds
        // no slivers. It also keeps the divisor below from being zero. With ends at 0.2 and 0.8
        // and a level of 0.5 the share is 0.3 / 0.6, the middle.
        const float OnTheLine = 1e-4f;
        SplitEdges(
            (a, b) =>
                MathF.Min(a.Along, b.Along) < level - OnTheLine && MathF.Max(a.Along, b.Along) > level + OnTheLine
                    ? (level - a.Along) / (b.Along - a.Along)
                    : null
        );
    }

    /// <summary>Paints the stretch between two levels in one colour, with crisp edges.</summary>
    public void Band(float from, float to, Colour colour)
    {
        // Both cuts must come before the painting: afterwards no triangle reaches across a level,
        // so its mean Along decides for the whole of it.
        Slice(from);
        Slice(to);
        // Maps a point to its coloured copy. Triangles in the band share the copies while those
        // outside keep the old points, so the colour doesn't blend across the border.
        Dictionary<int, int> painted = [];
        for (var i = 0; i < Triangles.Count; i++)
        {
            var (a, b, c) = Triangles[i];
            var middle = (Points[a].Along + Points[b].Along + Points[c].Along) / 3;
            if (middle >= from && middle <= to)
                Triangles[i] = new(Painted(a), Painted(b), Painted(c));
        }

        int Painted(int i) =>
            painted.TryGetValue(i, out var copy) ? copy : painted[i] = Add(Points[i] with { Colour = colour });
    }

    /// <summary>
    /// What is seen of this surface through convex windows in the xy plane, looking down z and not far behind them.
    /// It fits the surface exactly, whatever its shape.
    /// </summary>
    public Surface SeenThrough(Vector2[][] windows)
    {
        // Max throws on an empty sequence, so there must be at least one window corner.
        var depth = windows.SelectMany(window => window).Max(corner => corner.Length());
        var all = BoundsBefore(windows.SelectMany(window => window), depth);
        List<(Triangle Face, Bounds Bounds)> near = [];
        foreach (var face in Triangles)
        {
            var (a, b, c) = (Points[face.A].Position, Points[face.B].Position, Points[face.C].Position);
            var bounds = new Bounds(a, a).With(b).With(c);
            // Drops faces that are edge-on or turned away from positive z.
            if (bounds.Overlaps(all) && FaceNormal(face).Z > 0)
                near.Add((face, bounds));
        }

        var seen = new Surface();
        // Shared by all windows, so pieces on both sides of a common window border use the same
        // points.
        Dictionary<(Vector3, Vector3), int> welded = [];
        foreach (var window in windows)
        {
            var reach = BoundsBefore(window, depth);
            foreach (var (face, bounds) in near)
                if (bounds.Overlaps(reach))
                    seen.AddClipped([Points[face.A], Points[face.B], Points[face.C]], window, welded);
        }
        return seen;
    }

    /// <summary>
    /// The box is open toward positive z and ends at -depth, so only faces wholly behind that are
    /// passed over.
    /// </summary>
    static Bounds BoundsBefore(IEnumerable<Vector2> corners, float depth) =>
        corners.Aggregate(Bounds.Empty, (box, c) => box.With(new Bounds(new(c, -depth), new(c, float.MaxValue))));

    void AddClipped(List<SurfacePoint> corners, Vector2[] window, Dictionary<(Vector3, Vector3), int> welded)
    {
        // Each window edge keeps the side where Side isn't negative, so the window's corners must
        // run in the direction that puts its inside there.
        for (var i = 0; i < window.Length && corners.Count > 0; i++)
            corners = LeftOf(window[i], window[(i + 1) % window.Length], corners);
        var numbers = corners.ConvertAll(NumberOf);
        // A clipped triangle stays convex, so a fan from its first corner fills it: four corners
        // give 0 1 2 and 0 2 3. Fewer than three give nothing.
        for (var i = 2; i < numbers.Count; i++)
            Join(numbers[0], numbers[i - 1], numbers[i]);

        // Neighbours share their corners, except across a crease.
        int NumberOf(SurfacePoint point)
        {
            // Points weld only if their normals agree to about a hundredth as well. The first
            // point with a key supplies the colour and Along for all that follow.
            var key = (WeldKey(point.Position), Vector3.Round(point.Normal * 100) + Vector3.Zero);
            return welded.TryGetValue(key, out var number) ? number : welded[key] = Add(point);
        }
    }

    static List<SurfacePoint> LeftOf(Vector2 from, Vector2 to, List<SurfacePoint> corners)
    {
        List<SurfacePoint> kept = [];
        for (var i = 0; i < corners.Count; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Count]);
            var (hereSide, nextSide) = (Side(here), Side(next));
            if (hereSide >= 0)
                kept.Add(here);
            // The edge crosses the line where Side is zero: sides of 3 and -1 put the new point at
            // 3/4 of the way. One side is negative and the other isn't, so the divisor can't be
            // zero.
            if (hereSide >= 0 != nextSide >= 0)
                kept.Add(SurfacePoint.Lerp(here, next, hereSide / (hereSide - nextSide)));
        }
        return kept;

        float Side(SurfacePoint point) =>
            Polygon.Cross(to - from, new Vector2(point.Position.X, point.Position.Y) - from);
    }

    // Both triangles of an edge get the same new point, so no crack opens. The longest edge is split first.
    bool SplitEdges(Func<SurfacePoint, SurfacePoint, float?> shareAlong)
    {
        // Edges that touch a point made in this pass are left for the next one, which is what lets
        // the pass end.
        var oldPoints = Points.Count;
        Dictionary<(int, int), int> made = [];
        var waiting = new Stack<Triangle>(Triangles);
        Triangles = [];
        while (waiting.TryPop(out var face))
        {
            var (a, b, c) = face;
            var (ab, bc, ca) = (Urgency(a, b), Urgency(b, c), Urgency(c, a));
            if (ab + bc + ca == 0)
            {
                Triangles.Add(face);
                continue;
            }
            // Turns the corners round until the longest edge to cut runs from a to b. Turning,
            // unlike swapping, keeps the face pointing outward.
            if (ab < bc || ab < ca)
                (a, b, c) = bc >= ca ? (b, c, a) : (c, a, b);
            // The two triangles of an edge run along it in opposite directions, so the key is
            // sorted.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!made.TryGetValue(edge, out var middle))
                middle = made[edge] = Add(
                    SurfacePoint.Lerp(Points[a], Points[b], shareAlong(Points[a], Points[b])!.Value)
                );
            // Both halves go back because each may still hold an old edge to cut. A triangle with
            // three such edges ends as four.
            waiting.Push(new(a, middle, c));
            waiting.Push(new(middle, b, c));
        }
        return made.Count > 0;

        float Urgency(int a, int b) =>
            a < oldPoints && b < oldPoints && shareAlong(Points[a], Points[b]) is not null
                ? Vector3.Distance(Points[a].Position, Points[b].Position)
                : 0;
    }
}
