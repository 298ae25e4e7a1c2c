namespace Lanternfell.Engine;

/// <summary>A piece of the ground seen from above, given in one of four ways.</summary>
public class Region
{
    const float Tolerance = 0.025f;

    /// <summary>A smooth closed line. A point given twice in a row is a corner.</summary>
    public List<Vector2> Outline = [];

    /// <summary>The middle of a strip of the given <see cref="Width"/>, such as a path or a stream.</summary>
    public List<Vector2> Line = [];
    public float Width = 1.5f;

    /// <summary>Centre x and z, radius, and the radius along z if it differs.</summary>
    public List<float> Oval = [];

    /// <summary>Makes a line of the oval's edge between two yaws.</summary>
    public Vector2? Arc;

    /// <summary>Two opposite corners: x, z, x, z.</summary>
    public Vector4? Box;

    /// <summary>Joins the points with straight lines, as a builder would.</summary>
    public bool Sharp;

    internal bool HasShape => Outline.Count > 2 || Line.Count > 1 || Oval.Count > 2 || Box != null;

    /// <summary>The edge, anticlockwise.</summary>
    internal Vector2[] Border => field ??= Polygon.Anticlockwise(Trace());

    /// <summary>The line that it follows, or else the way once round its edge.</summary>
    internal List<Vector2> Course =>
        Line.Count > 0 ? Joined(Line, closed: false)
        : Arc is { } arc ? Round(arc.X, arc.Y)
        : [.. Border, Border[0]];

    /// <summary>A strip that was built keeps its width and has square ends; one that was worn or washed out has neither.</summary>
    private protected virtual bool IsBuilt => Sharp;

    /// <summary>Points at even steps along a line, both ends included.</summary>
    internal static List<Vector2> Spaced(IReadOnlyList<Vector2> line, float step)
    {
        var distances = Spline.Distances([.. line.Select(point => new Vector4(point, 0, 0))]);
        var count = Math.Max(1, (int)MathF.Round(distances[^1] / step));
        List<Vector2> points = [];
        for (int i = 0, span = 1; i <= count; i++)
        {
            var distance = distances[^1] * i / count;
            while (span < line.Count - 1 && distances[span] <= distance)
                span++;
            var share = (distance - distances[span - 1]) / (distances[span] - distances[span - 1]);
            points.Add(Vector2.Lerp(line[span - 1], line[span], share));
        }
        return points;
    }

    IEnumerable<Vector2> Trace()
    {
        if (Box is { } box)
            return Plan.Rectangle(new(box.X, box.Y), new(box.Z, box.W));
        if (!HasShape)
            throw new ContentException("expected an outline, a line, an oval or a box");
        return Line.Count > 0 || Arc != null ? Strip()
            : Oval.Count > 0 ? Round(0, 360).Skip(1)
            : Joined(Outline, closed: true);
    }

    List<Vector2> Round(float fromYaw, float toYaw)
    {
        var pieces = 2 + (int)((12 + Oval[2] * 6) * Math.Abs(toYaw - fromYaw) / 360);
        return
        [
            .. from i in Enumerable.Range(0, pieces + 1)
            let way = float.SinCosPi(float.Lerp(fromYaw, toYaw, (float)i / pieces) / 180)
            select new Vector2(Oval[0] + way.SinPi * Oval[2], Oval[1] + way.CosPi * Oval[^1]),
        ];
    }

    List<Vector2> Joined(List<Vector2> points, bool closed) =>
        Sharp
            ? points
            : Spline
                .Smooth(points.ConvertAll(point => new Vector4(point, 0, 0)), Tolerance, closed)
                .ConvertAll(point => new Vector2(point.X, point.Y));

    IEnumerable<Vector2> Strip()
    {
        var middle = IsBuilt ? Course : Spaced(Course, 0.7f);
        List<Vector2> left = [];
        List<Vector2> right = [];
        for (var i = 0; i < middle.Count; i++)
        {
            var arriving = Vector2.Normalize(i > 0 ? middle[i] - middle[i - 1] : middle[1] - middle[0]);
            var leaving = i < middle.Count - 1 ? Vector2.Normalize(middle[i + 1] - middle[i]) : arriving;
            var aside = (arriving + leaving).Left() / (1 + Vector2.Dot(arriving, leaving)) * Width / 2;
            left.Add(middle[i] + aside * Swell(middle[i] + aside));
            right.Add(middle[i] - aside * Swell(middle[i] - aside));
        }
        left.Reverse();
        return [.. right, .. Tip(right[^1], left[0]), .. left, .. Tip(left[^1], right[0])];
    }

    float Swell(Vector2 point) => IsBuilt ? 1 : 0.78f + 0.44f * Noise.At(point * 0.45f);

    IEnumerable<Vector2> Tip(Vector2 from, Vector2 to)
    {
        const int Pieces = 5;
        var (centre, arm) = ((from + to) / 2, (from - to) / 2);
        for (var i = 1; i < Pieces && !IsBuilt; i++)
            yield return centre
                + arm * MathF.Cos(MathF.PI * i / Pieces)
                + arm.Left() * MathF.Sin(MathF.PI * i / Pieces);
    }
}
