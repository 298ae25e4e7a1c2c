/*
 * Turns a part's paint into outlines and gives surfaces their colours. Windows picks one shape: a
 * stroke goes before a patch, and the rectangle of Size is used when there is neither. Dye first
 * has MeasureAlong set each point's Along to a share from 0 to 1, then looks up colours by that
 * share, and lastly adds bands and a decal's picture coordinates.
 */
namespace Lanternfell.Engine;

sealed partial class Part
{
    // A solid of one colour still gets a gradient: cooler and deeper below, lighter above.
    static readonly Colour Below = new(0.86f, 0.84f, 0.93f);
    const float LighterAbove = 0.08f;

    /// <summary>Two radii for an oval, or the points of an outline.</summary>
    public Node? Patch { get; set; }
    public Vector3[]? Stroke { get; set; }
    public Picture? Decal { get; set; }
    /// <summary>
    /// Full width and height. A decal's u is 0 at x = Size.X / 2 and 1 at x = -Size.X / 2.
    /// </summary>
    public Vector2 Size { get; set; } = new(0.2f);
    public string? On { get; set; }

    public Node? Along { get; set; }
    public Node[] Bands { get; set; } = [];
    public Colour? Lining { get; set; }

    public bool IsPaint => Patch is not null || Stroke is not null || Decal is not null;

    /// <summary>What this paint covers, as convex outlines in its own xy plane.</summary>
    public Vector2[][] Windows(Fineness fineness, Binder binder)
    {
        if (Stroke is not null)
        {
            var line = AtLeast(2, Stroke.Select(point => point.AsVector4()));
            return [.. Shapes.Stroke(Sharp ? line : fineness.Line(line))];
        }
        if (Patch is null)
            return
            [
                [Size / 2, Size / 2 * new Vector2(-1, 1), -Size / 2, Size / 2 * new Vector2(1, -1)],
            ];
        // A list of lists is an outline, such as [[0, 0], [1, 0], [0, 1]], and is cut into convex
        // pieces; [0.1, 0.2] is an oval's radii.
        if (Patch.AsList() is [ListNode, ..])
            return [.. Polygon.ConvexPieces(OutlineThrough(binder.Read<Vector2[]>(Patch), fineness))];
        var radii = binder.Read<Vector2>(Patch);
        return [Polygon.Oval(radii, Sides > 0 ? Sides : fineness.Sides(MathF.Max(radii.X, radii.Y)))];
    }

    /// <summary>Colours a surface that is still in the part's own space.</summary>
    public void Dye(Surface surface, Colour[] colours, Binder binder)
    {
        // The part's own colour ends up halfway, at 0.5.
        if (colours is [var only] && IsSolid && Sweep is null)
            colours = [only * Below, only, Engine.Colour.Lerp(only, Engine.Colour.White, LighterAbove)];
        MeasureAlong(surface, binder);
        // Colours are set per point, so a stop that falls between points would be lost; four
        // colours cut at 1/3 and 2/3. The test reads Colour, not colours, so the gradient made
        // above doesn't itself cause cuts.
        if (Colour is { Length: > 2 } && surface.WidestStep > 0.5f)
            for (var stop = 1; stop < colours.Length - 1; stop++)
                surface.Slice((float)stop / (colours.Length - 1));
        surface.Change(point =>
            point with
            {
                Colour = point.Inside && Lining is { } lining ? lining : colours.At(point.Along),
            }
        );
        // Bands must follow the step above, which sets the colour of every point.
        foreach (var band in Bands)
            if (band.AsList() is [var from, var to, var colour])
                surface.Band(from.AsNumber(), to.AsNumber(), binder.Read<Colour>(colour));
            else
                throw band.Error("expected a band as [from, to, colour]");
        // Seen from the front, +x is on the left.
        if (Decal is not null)
            surface.Change(point => point with { Uv = new Vector2(0.5f) - point.Position.AsVector2() / Size });
    }

    void MeasureAlong(Surface surface, Binder binder)
    {
        // With nothing given, a sweep keeps its own Along and other parts go by height. "out" is
        // the distance from the y axis for a solid without a sheet, and from the z axis otherwise.
        Func<SurfacePoint, float> measure = Along switch
        {
            null when Sweep is not null => point => point.Along,
            null or TextNode { Text: "y" } => point => point.Position.Y,
            TextNode { Text: "x" } => point => point.Position.X,
            TextNode { Text: "z" } => point => point.Position.Z,
            TextNode { Text: "out" } => point =>
                (Sheet is null && IsSolid ? point.Position.Flat() : point.Position with { Z = 0 }).Length(),
            TextNode { Text: "length" } => point => point.Along,
            ListNode when binder.Read<Vector3>(Along) is var way => point => Vector3.Dot(point.Position, way),
            _ => throw Along.Error("expected x, y, z, out, length or a direction"),
        };
        // Heights from 2 to 6 make 3 a share of 0.25. Where all points measure the same, the
        // middle is used instead of dividing by zero.
        var (low, high) = (surface.Points.Min(measure), surface.Points.Max(measure));
        surface.Change(point => point with { Along = high > low ? (measure(point) - low) / (high - low) : 0.5f });
    }
}
