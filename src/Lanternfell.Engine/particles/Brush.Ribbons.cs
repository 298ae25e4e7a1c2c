/*
 * Builds strips of quads that face the viewer, for beams and jagged bolts. Beam and Bolt lay out
 * points with widths on the stack and hand them to Ribbon, which joins each point to the one
 * before it with a quad. Bolt also calls itself for its forks, with forks off, so the recursion
 * stops after one level.
 */
namespace Lanternfell.Engine;

readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

readonly partial struct Brush
{
    const int MostBoltJoints = 16;
    const float ForkWidth = 0.45f;

    /// <summary>
    /// Stops and widths pair up by index, so both lists must keep the same length.
    /// </summary>
    static ReadOnlySpan<float> BeamStops => [0, 0.01f, 0.04f, 0.1f, 0.5f, 0.88f, 0.95f, 0.99f, 1];
    static ReadOnlySpan<float> BeamWidths => [0.2f, 0.55f, 0.85f, 1, 1, 1, 0.8f, 0.45f, 0.1f];

    /// <summary>A strip through the points that turns its face to the viewer. The picture's width lies across it.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, float nearerBy = 0)
    {
        QuadCorner left = default;
        QuadCorner right = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, colour) = points[i];
            // Taken between both neighbours, so the strip bends evenly at a joint; an end point
            // stands in for its missing neighbour.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, view.Position - position).Direction() * width / 2;
            // Moving nearer would make the strip look larger, so its width shrinks by the same
            // share: a quarter of the way leaves three quarters of the width.
            var share = ShareOfWayToViewer(position, nearerBy);
            (position, across) = (Vector3.Lerp(position, view.Position, share), across * (1 - share));
            var v = 1 - (float)i / (points.Length - 1);
            QuadCorner nextLeft = new(position - across, new(0, v), colour);
            QuadCorner nextRight = new(position + across, new(1, v), colour);
            if (i > 0)
                Add(nextLeft, nextRight, right, left);
            (left, right) = (nextLeft, nextRight);
        }
    }

    public void Beam(Vector3 from, Vector3 span, float width, float flare, float nearer, Colour colour)
    {
        Span<RibbonPoint> points = stackalloc RibbonPoint[BeamStops.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(
                from + span * BeamStops[i],
                width * BeamWidths[i] * float.Lerp(1, flare, BeamStops[i]),
                colour
            );
        Ribbon(points, nearer * width);
    }

    public void Bolt(
        Vector3 from,
        Vector3 span,
        float width,
        float seed,
        float nearer,
        Colour colour,
        bool forks = true
    )
    {
        // A length of 20 at width 1 gives 12 joints. The upper limit also bounds the stack space.
        var joints = Math.Clamp((int)(span.Length() / width / 1.6f), 5, MostBoltJoints);
        var sideways = Vector3.Cross(span, view.Forward).Direction() * span.Length() / joints;
        Span<RibbonPoint> points = stackalloc RibbonPoint[joints];
        for (var i = 0; i < joints; i++)
        {
            var isEnd = i == 0 || i == joints - 1;
            // Joints alternate sides by 0.25, plus up to 0.55 of jitter; the ends stay put so the
            // bolt meets both its targets.
            var swerve = isEnd ? 0 : (i % 2 - 0.5f) * 0.5f + Jitter(seed, i) * 0.55f;
            var thickness = i == joints - 1 ? 0 : 0.85f + Jitter(seed, -i) * 0.3f;
            points[i] = new(from + span * i / (joints - 1) + sideways * swerve, width * thickness, colour);
        }
        for (var i = 2; forks && i < joints - 1; i += 4)
        {
            var fork = (span / joints * Jitter(seed, i + 50) + sideways * MathF.Sign(Jitter(seed, i))) * 1.7f;
            // Ribbon multiplies by the width again, so dividing here moves a fork as far toward
            // the viewer as its bolt.
            Bolt(points[i].Position, fork, width * ForkWidth, seed + i, nearer / ForkWidth, colour, forks: false);
        }
        Ribbon(points, nearer * width);
    }
}
