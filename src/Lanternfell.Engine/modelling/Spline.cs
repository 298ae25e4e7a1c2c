namespace Lanternfell.Engine;

/// <summary>Lines through points of up to four numbers, cut into as few pieces as still look smooth.</summary>
static class Spline
{
    const int SamplesPerSpan = 12;

    /// <summary>A smooth line through the points. A point given twice in a row is a corner.</summary>
    public static List<Vector4> Smooth(IReadOnlyList<Vector4> points, float tolerance, bool closed = false)
    {
        List<Vector4> dense = [];
        var spans = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < spans; i++)
        {
            var (from, to) = (At(i), At(i + 1));
            if (from == to)
                continue;
            var (leaving, arriving) = (Tangent(i, to - from), Tangent(i + 1, to - from));
            for (var step = 0; step < SamplesPerSpan; step++)
                dense.Add(Hermite(from, leaving, to, arriving, (float)step / SamplesPerSpan));
        }
        dense.Add(At(spans));

        List<Vector4> kept = [dense[0]];
        Simplify(dense, 0, dense.Count - 1, tolerance, kept);
        if (closed)
            kept.RemoveAt(kept.Count - 1);
        return kept;

        Vector4 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        // Scaled to the span's own length, so that uneven spacing makes no loops.
        Vector4 Tangent(int i, Vector4 span)
        {
            var (before, after) = (At(i) - At(i - 1), At(i + 1) - At(i));
            if (before == Vector4.Zero || after == Vector4.Zero)
                return span;
            return (Vector4.Normalize(before) + Vector4.Normalize(after)) * (0.55f * span.Length());
        }
    }

    /// <summary>Straight lines with each corner cut off, which keeps the faces beside it flat in the light.</summary>
    public static List<Vector4> Bevelled(IReadOnlyList<Vector4> points, float bevel)
    {
        List<Vector4> line = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            line.Add(Toward(points[i], points[i - 1]));
            line.Add(Toward(points[i], points[i + 1]));
        }
        line.Add(points[^1]);
        return line;

        Vector4 Toward(Vector4 corner, Vector4 other) =>
            Vector4.Lerp(corner, other, MathF.Min(0.2f, bevel / Vector4.Distance(corner, other)));
    }

    /// <summary>The same line with no piece longer than <paramref name="longest"/>, so that it can bend.</summary>
    public static List<Vector4> Divided(List<Vector4> line, float longest)
    {
        List<Vector4> divided = [line[0]];
        for (var i = 1; i < line.Count; i++)
        {
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector4.Distance(line[i - 1], line[i]) / longest));
            for (var piece = 1; piece <= pieces; piece++)
                divided.Add(Vector4.Lerp(line[i - 1], line[i], (float)piece / pieces));
        }
        return divided;
    }

    /// <summary>The distance from the start to each point.</summary>
    public static float[] Distances(IReadOnlyList<Vector4> line)
    {
        var distances = new float[line.Count];
        for (var i = 1; i < line.Count; i++)
            distances[i] = distances[i - 1] + Vector4.Distance(line[i - 1], line[i]);
        return distances;
    }

    static Vector4 Hermite(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float t) =>
        Vector4.Lerp(from, to, Ramps.Smooth(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));

    static void Simplify(List<Vector4> dense, int first, int last, float tolerance, List<Vector4> kept)
    {
        var chord = dense[last] - dense[first];
        var (farthest, worst) = (-1, tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var offset = dense[i] - dense[first];
            var share =
                chord == Vector4.Zero ? 0 : Math.Clamp(Vector4.Dot(offset, chord) / chord.LengthSquared(), 0, 1);
            var error = Vector4.Distance(offset, chord * share);
            if (error > worst)
                (farthest, worst) = (i, error);
        }
        if (farthest < 0)
        {
            kept.Add(dense[last]);
            return;
        }
        Simplify(dense, first, farthest, tolerance, kept);
        Simplify(dense, farthest, last, tolerance, kept);
    }
}
