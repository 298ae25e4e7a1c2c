namespace Lanternfell.Engine;

sealed partial class Surface
{
    /// <summary>The largest difference of <c>Along</c> within one triangle.</summary>
    public float WidestStep =>
        Triangles.SelectMany(face => face.Edges).Max(edge => Points[edge.To].Along - Points[edge.From].Along);

    /// <summary>Halves edges until none is longer than <paramref name="longest"/>.</summary>
    public void Refine(float longest)
    {
        while (SplitEdges((a, b) => Vector3.Distance(a.Position, b.Position) > longest ? 0.5f : null)) { }
    }

    /// <summary>Adds edges along the line where the points' <c>Along</c> equals the level.</summary>
    public void Slice(float level)
    {
        const float onTheLine = 1e-4f;
        SplitEdges(
            (a, b) =>
                MathF.Min(a.Along, b.Along) < level - onTheLine && MathF.Max(a.Along, b.Along) > level + onTheLine
                    ? (level - a.Along) / (b.Along - a.Along)
                    : null
        );
    }

    /// <summary>Paints the stretch between two levels in one colour, with crisp edges.</summary>
    public void Band(float from, float to, Colour colour)
    {
        Slice(from);
        Slice(to);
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
    /// Adds the part of <paramref name="host"/> that is seen through a convex window in the xy plane, looking down
    /// z and no deeper than <paramref name="depth"/> behind the window. It fits the host exactly, whatever its shape.
    /// </summary>
    public void AddSeenThrough(Vector2[] window, Surface host, float depth)
    {
        var (min, max) = (window.Aggregate(Vector2.Min), window.Aggregate(Vector2.Max));
        foreach (var face in host.Triangles)
        {
            var (a, b, c) = (host.Points[face.A].Position, host.Points[face.B].Position, host.Points[face.C].Position);
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (high.X < min.X || high.Y < min.Y || low.X > max.X || low.Y > max.Y || high.Z < -depth)
                continue;
            if (host.FaceNormal(face).Z <= 0)
                continue;

            List<SurfacePoint> corners = [host.Points[face.A], host.Points[face.B], host.Points[face.C]];
            for (var i = 0; i < window.Length && corners.Count > 0; i++)
                corners = LeftOf(window[i], window[(i + 1) % window.Length], corners);
            var first = Points.Count;
            Points.AddRange(corners);
            for (var i = 2; i < corners.Count; i++)
                Join(first, first + i - 1, first + i);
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
            if (ab < bc || ab < ca)
                (a, b, c) = bc >= ca ? (b, c, a) : (c, a, b);
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!made.TryGetValue(edge, out var middle))
                middle = made[edge] = Add(
                    SurfacePoint.Lerp(Points[a], Points[b], shareAlong(Points[a], Points[b])!.Value)
                );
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
