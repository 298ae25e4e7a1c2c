/*
 * Builds the surface of one solid part from its shape fields. Shape settles the fineness, and
 * BareShape makes the mesh for the first field that is set, in the order Ball, Box, Torus, Lathe,
 * Sheet, Sweep. Shape then tapers, roughens, smooths the normals and thickens, each step working
 * on the points that the last one left. IsSolid must hold before Shape is called, because
 * BareShape takes Sweep for granted once nothing else is set.
 */
namespace Lanternfell.Engine;

sealed partial class Part
{
    const float Bevel = 0.02f;

    public Vector3? Ball { get; set; }
    public Vector3? Box { get; set; }
    public Vector2? Torus { get; set; }
    public Vector2[]? Lathe { get; set; }
    public Node[]? Sweep { get; set; }
    public Vector2[]? Sheet { get; set; }

    public float Round { get; set; } = Bevel;
    public float Taper { get; set; } = 1;
    public bool Sharp { get; set; }
    public int Sides { get; set; }
    public Vector2 Arc { get; set; } = new(0, 360);
    public Vector2 Folds { get; set; }
    public float Hem { get; set; }
    public float Flat { get; set; } = 1;
    public Vector3 Facing { get; set; } = Vector3.UnitZ;
    public float? Thickness { get; set; }
    public Vector2 Bend { get; set; }
    public float Lumps { get; set; }
    public bool Facets { get; set; }

    public bool IsSolid =>
        Ball is not null || Box is not null || Torus is not null || (Lathe ?? Sheet) is not null || Sweep is not null;

    /// <param name="sweepPoint">Reads one point of a sweep, which may name a bone.</param>
    public Surface Shape(Fineness fineness, Func<Node, Vector4> sweepPoint, Dice dice)
    {
        fineness = fineness with { FixedSides = Sides == 0 && Facets ? 7 : Sides };
        var surface = BareShape(fineness, sweepPoint);
        // The bottom keeps its size and the top is scaled by Taper in x and z: with Taper 0.5, a
        // point halfway up is scaled by 0.75.
        if (Taper != 1 && surface.Bounds is var bounds)
            surface.Move(p =>
                p * Vector3.Lerp(Vector3.One, new(Taper, 1, Taper), (p.Y - bounds.Min.Y) / bounds.Size.Y)
            );
        if (Lumps > 0)
            Roughen(surface, dice);
        surface.SmoothNormals();
        // A sheet without a written thickness gets 0.012; other shapes are thickened only when the
        // field is set.
        if ((Thickness ?? (Sheet is null ? null : 0.012f)) is { } thickness)
            surface.Thicken(thickness);
        return surface;
    }

    Surface BareShape(Fineness fineness, Func<Node, Vector4> sweepPoint)
    {
        var (arc, folds) = (Arc * Space.ToRadians, new Folds((int)Folds.X, Folds.Y, Hem));
        if (Ball is { } radii)
            return Shapes.Ball(radii, fineness);
        if (Box is { } size)
            return Shapes.Box(size, Round, fineness);
        if (Torus is { } torus)
        {
            // A fixed count of sides holds for the ring only, so the tube's count follows from its
            // radius. Oval does not repeat its first point, so it is added again to close the
            // profile.
            var tube = Polygon.Oval(new(torus.Y), (fineness with { FixedSides = 0 }).Sides(torus.Y));
            return Shapes.Lathe(
                [.. tube.Append(tube[0]).Select(p => new Vector4(torus.X + p.X, p.Y, 0, 0))],
                arc,
                folds,
                fineness
            );
        }
        if (Lathe is not null)
        {
            var points = AtLeast(2, Lathe.Select(point => point.AsVector4()));
            var profile =
                !Sharp ? fineness.Line(points)
                : Facets || Round == 0 ? points
                : Spline.Bevelled(points, Round);
            return Shapes.Lathe(profile, arc, folds, fineness);
        }
        if (Sheet is not null)
            return Shapes.Sheet(OutlineThrough(Sheet, fineness), Bend, fineness);
        var line = AtLeast(2, Sweep!.Select(sweepPoint));
        return Shapes.Sweep(Sharp ? line : fineness.Line(line), Flat, Facing.Direction(), fineness);
    }

    Vector2[] OutlineThrough(Vector2[] corners, Fineness fineness)
    {
        var points = AtLeast(3, corners.Select(corner => corner.AsVector4()));
        // Triangulate needs an anticlockwise outline; turning it here lets a sheet be written
        // either way round.
        return Polygon.Anticlockwise(
            (Sharp ? points : fineness.Line(points, closed: true)).Select(point => point.AsVector2())
        );
    }

    // A few waves in chance directions; facets take shorter ones, so that neighbouring corners differ.
    void Roughen(Surface surface, Dice dice)
    {
        var bounds = surface.Bounds;
        // Dividing by the diagonal gives small and large parts equally many waves: about 2 along
        // it, or nearly 5 with facets.
        var frequency = (Facets ? 30 : 13) / bounds.Size.Length();
        // ToArray rolls the dice once. A lazy sequence would roll new waves for each point, and
        // points that share a place would part.
        var waves = Enumerable
            .Range(0, 5)
            .Select(_ => (Way: AnyWay() * frequency, Phase: dice.Range(0, MathF.Tau)))
            .ToArray();
        surface.Move(p =>
            p + (p - bounds.Centre) * (Lumps * 0.4f * waves.Sum(w => MathF.Sin(Vector3.Dot(p, w.Way) + w.Phase)))
        );

        Vector3 AnyWay() => new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1)).Direction();
    }

    /// <summary>
    /// Repeats do not count but stay in the list, since a point given twice is a corner to
    /// Spline.Smooth: a, a, b passes for 2 but not for 3.
    /// </summary>
    static List<Vector4> AtLeast(int count, IEnumerable<Vector4> points) =>
        points.ToList() is var list && list.Distinct().Count() >= count
            ? list
            : throw new ContentException($"expected at least {count.ToText()} different points");
}
