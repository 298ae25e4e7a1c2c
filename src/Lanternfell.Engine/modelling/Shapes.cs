/*
 * Makes the meshes for solid parts, and the flat outlines of brush strokes. Ball, Box, Lathe and
 * Sweep each hand Surface.Grid a function from row and column to a point, with one column more
 * than there are sides to close the seam. Sheet instead triangulates its outline, refines it and
 * then bends it. Longitude 0 points along z and a quarter turn along x, as OnSphere sets out.
 */
namespace Lanternfell.Engine;

/// <summary>The bare shapes that models are made of, around their own origin.</summary>
static class Shapes
{
    public static Surface Ball(Vector3 radii, Fineness fineness)
    {
        var sides = fineness.Sides((radii.X + radii.Y + radii.Z) / 3);
        // Rings span half a turn and sides a whole one, so about half as many do: 12 sides give 7
        // rings.
        var rings = Math.Max(3, (int)MathF.Ceiling(sides * 0.55f));
        return Surface.Grid(
            rings + 1,
            sides + 1,
            (ring, side) =>
                new(radii * OnSphere(MathF.PI * ring / rings - MathF.PI / 2, MathF.Tau * (side % sides) / sides))
        );
    }

    /// <summary>A sphere whose eighths are pulled apart to the corners.</summary>
    public static Surface Box(Vector3 size, float round, Fineness fineness)
    {
        // Capped at half the shortest side, or the inner box would turn negative: a side of 0.1
        // allows at most 0.05.
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var steps = Math.Max(1, fineness.Sides(round) / 4);
        var (inner, quarter, stride) = (size / 2 - new Vector3(round), MathF.PI / 2 / steps, steps + 1);
        // Each of the four upright edges takes stride columns and each half stride rows; the two
        // extra rows are the middles of bottom and top. With 2 steps that makes 8 rows and 13
        // columns.
        return Surface.Grid(2 * stride + 2, 4 * stride + 1, PointAt);

        SurfacePoint PointAt(int row, int column)
        {
            var up = row > stride;
            // The whole row falls on one point, which closes the flat face.
            if (row == 0 || row == 2 * stride + 1)
                return new(new(0, up ? size.Y / 2 : -size.Y / 2, 0));
            var (corner, step) = Math.DivRem(column % (4 * stride), stride);
            var side = new Vector3(corner < 2 ? 1 : -1, up ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            // Both halves have a row at latitude 0, and the gap between those two rows forms the
            // upright walls. The lower half runs from -90 degrees up to 0, the upper from 0 to 90.
            var latitude = quarter * (up ? row - stride - 1 : row - stride);
            return new(inner * side + round * OnSphere(latitude, quarter * (corner * steps + step)));
        }
    }

    /// <summary>A profile of (radius, height) turned about y. Angles are in radians, 0 at the front.</summary>
    public static Surface Lathe(List<Vector4> profile, Vector2 arc, Folds folds, Fineness fineness)
    {
        profile = Spline.Divided(profile, fineness.LongestEdge);
        var distances = Spline.Distances(profile);
        // Negative when the profile runs down its outer side, as from (1, 1) to (1, 0), which
        // gives -2. PointAt then reads the rows backwards, so the surface faces the same way
        // however the profile is written.
        var inward = profile.Zip(profile.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum() < 0;
        var share = (arc.Y - arc.X) / MathF.Tau;
        var around = fineness.Sides(profile.Max(point => point.X));
        // An even number of sides for each fold puts points on both crests and troughs: 40 sides
        // with 6 folds become 36.
        if (folds.Count > 0)
            around = folds.Count * Math.Max(fineness.Detail < 1 ? 2 : 4, around / folds.Count / 2 * 2);
        var sides = Math.Max(1, (int)MathF.Round(around * share));
        var (top, bottom) = (profile.Max(point => point.Y), profile.Min(point => point.Y));
        return Surface.Grid(profile.Count, sides + 1, PointAt);

        SurfacePoint PointAt(int row, int side)
        {
            if (inward)
                row = profile.Count - 1 - row;
            // On a full turn the last column takes the first one's angle, so that rounding leaves
            // no crack at the seam.
            var angle = float.Lerp(arc.X, arc.Y, share > 0.999f && side == sides ? 0 : (float)side / sides);
            var (radius, height) = (profile[row].X, profile[row].Y);
            // 0 at the top and 1 at the bottom; a flat profile counts as all bottom.
            var low = top > bottom ? (top - height) / (top - bottom) : 1;
            // Points on the axis get no wave, or the hem would pull the columns that meet there to
            // different heights.
            var wave = radius > 0 ? MathF.Cos(angle * folds.Count) : 0;
            radius *= 1 + folds.Depth * wave * low;
            // Squared, so the hem dips mostly near the bottom: halfway down it has a quarter of
            // its depth.
            height -= folds.Hem * wave * low * low;
            return new(OnSphere(0, angle) * radius + Vector3.UnitY * height, distances[row] / distances[^1]);
        }
    }

    /// <summary>
    /// A tube along a line of (x, y, z, radius) with rounded ends, squashed to <paramref name="flat"/> of its width
    /// in the direction that it is <paramref name="facing"/> at its start.
    /// </summary>
    public static Surface Sweep(List<Vector4> line, float flat, Vector3 facing, Fineness fineness)
    {
        line = Spline.Divided(line, fineness.LongestEdge);
        var sides = fineness.Sides(line.Max(point => point.W) * (flat + 1) / 2);
        var distances = Spline.Distances(line);
        List<(Vector3 Centre, Vector3 Wide, Vector3 Thin, float Along)> rings = [];
        for (var i = 0; i < line.Count; i++)
        {
            var (centre, radius) = (line[i].AsVector3(), MathF.Max(0, line[i].W));
            // The ring stands midway between the directions before and after it. At either end the
            // missing one is zero, so the other decides.
            var ahead = Surface.Unit(Heading(i - 1) + Heading(i));
            // Each ring starts from the last one's facing, which keeps the tube from twisting
            // suddenly along its length.
            facing = Across(ahead, facing);
            var (wide, thin) = (Vector3.Cross(ahead, facing) * radius, facing * (radius * flat));
            // A point of radius 0 is already a tip and needs no cap.
            var capSteps = radius > 0 ? Math.Max(1, sides / 4) : 0;
            var (from, to) = (i == 0 ? -capSteps : 0, i == line.Count - 1 ? capSteps : 0);
            for (var step = from; step <= to; step++)
            {
                // At the start, steps run from -capSteps, a tip one radius behind the centre, to
                // 0, the full ring; the end mirrors this. Points between get the full ring alone.
                var (rise, width) = MathF.SinCos(MathF.PI / 2 * step / Math.Max(1, capSteps));
                rings.Add((centre + ahead * (rise * radius), wide * width, thin * width, distances[i] / distances[^1]));
            }
        }
        return Surface.Grid(rings.Count, sides + 1, PointAt);

        Vector3 Heading(int i) =>
            i < 0 || i >= line.Count - 1 ? default : Surface.Unit((line[i + 1] - line[i]).AsVector3());

        SurfacePoint PointAt(int row, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return new(rings[row].Centre + rings[row].Wide * cos - rings[row].Thin * sin, rings[row].Along);
        }
    }

    /// <summary>An anticlockwise outline in the xy plane, facing z, whose edges curl back by <paramref name="bend"/>.</summary>
    public static Surface Sheet(Vector2[] outline, Vector2 bend, Fineness fineness)
    {
        var surface = new Surface();
        surface.Points.AddRange(outline.Select(corner => new SurfacePoint(new(corner, 0))));
        surface.Triangles.AddRange(Polygon.Triangulate(outline));
        var (min, max) = surface.Bounds;
        var reach = Vector3.Max(-min, max);
        // Must come before the move, since only existing points can curl. A bent sheet with a
        // diagonal of 1.5 at detail 1 gets edges of at most 0.5.
        surface.Refine(
            MathF.Min(
                fineness.LongestEdge,
                bend == Vector2.Zero ? float.MaxValue : (max - min).Length() / (3 * fineness.Detail)
            )
        );
        // The origin stays put and the edge farthest from it drops by the whole bend; halfway
        // there the drop is a quarter.
        surface.Move(p =>
            p with
            {
                Z = -bend.X * p.X * p.X / (reach.X * reach.X) - bend.Y * p.Y * p.Y / (reach.Y * reach.Y),
            }
        );
        return surface;
    }

    /// <summary>The outline of a brush stroke along a line of (x, y, half width), as one convex piece for each step.</summary>
    public static IEnumerable<Vector2[]> Stroke(List<Vector4> line)
    {
        var edges = line.Select(
                (point, i) =>
                {
                    // The direction runs from the point before to the point after, so neighbouring
                    // pieces share an edge. The ends use themselves for the missing neighbour.
                    var ahead = Vector2.Normalize(
                        (line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).AsVector2()
                    );
                    var aside = new Vector2(-ahead.Y, ahead.X) * point.Z;
                    return (Left: point.AsVector2() + aside, Right: point.AsVector2() - aside);
                }
            )
            .ToArray();
        return edges.Zip(edges.Skip(1), (from, to) => new[] { from.Right, to.Right, to.Left, from.Left });
    }

    static Vector3 OnSphere(float latitude, float longitude) =>
        new(
            MathF.Cos(latitude) * MathF.Sin(longitude),
            MathF.Sin(latitude),
            MathF.Cos(latitude) * MathF.Cos(longitude)
        );

    /// <summary>
    /// Takes out the part of the wanted direction that runs along the line. If hardly anything is
    /// left, it tries again with the axes swapped round; without the 0.3, a direction like (1, 1,
    /// 1) would come back unchanged and the calls would never end.
    /// </summary>
    static Vector3 Across(Vector3 ahead, Vector3 wanted)
    {
        var across = wanted - ahead * Vector3.Dot(ahead, wanted);
        return across.LengthSquared() > 0.01f
            ? Vector3.Normalize(across)
            : Across(ahead, new(wanted.Y, wanted.Z, wanted.X + 0.3f));
    }
}

/// <summary>Waves round a lathe that deepen toward its bottom: in and out by a share of the radius, and down at the hem.</summary>
readonly record struct Folds(int Count, float Depth, float Hem);
