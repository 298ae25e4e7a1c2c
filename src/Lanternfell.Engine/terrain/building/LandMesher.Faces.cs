/*
 * Builds the upright parts of the land: walls, cliff faces, the cover hanging over a cliff's edge
 * and the water pouring off it. AddLevel calls AddCliff after a terraced level's ground, and
 * AddCliff hands one border to AddFace, AddOverhang and AddFall, so that their corners meet. What
 * they mesh goes through Show, which keeps it until Hang puts it in the scene.
 */
namespace Lanternfell.Engine;

sealed partial class LandMesher
{
    const float BlockWidth = 0.6f;
    const float BlockHeight = 0.65f;
    const float Footing = 0.4f;
    static readonly Colour AtFoot = new(0.72f, 0.7f, 0.8f);

    // How the top's cover hangs over a cliff: outward, downward, and how far inside its frayed edge that is.
    static readonly (float Out, float Down, float Inside)[] Overhang =
    [
        (-0.3f, -0.004f, 1),
        (0.04f, -0.004f, 0.5f),
        (0.17f, 0.07f, 0.16f),
        (0.24f, 0.5f, -0.35f),
    ];

    public void AddWall(Wall wall)
    {
        var (border, mesh, top) = (wall.Border, new MeshBuilder(), new MeshBuilder());
        var foot = border.Max(relief.LandAt);
        AddFace(mesh, border, wall.Face, rough: 0, _ => foot + wall.Height, _ => foot - Footing);
        foreach (var point in border)
            top.Add(new(point.AtHeight(foot + wall.Height), Vector3.UnitY, wall.Top));
        // Joins each corner to the one opposite, so the border must run out along one side and
        // back along the other. With 8 corners the quads are 0-7-6-1, 1-6-5-2 and 2-5-4-3.
        for (int i = 0, last = border.Length - 1; i < border.Length / 2 - 1; i++)
            top.Quad(i, last - i, last - i - 1, i + 1);
        Show(mesh, wall.Face.Material(coat: 0), castsShadow: false);
        Show(top, new() { OutlineWidth = 0 }, castsShadow: false);
    }

    void AddCliff(Level level, Terrace terrace)
    {
        var lower = relief.Levels[..relief.Levels.IndexOf(level)];
        // A rough face takes evenly spaced corners to make its blocks of. The first point is
        // repeated to close the loop, and one of the two is skipped, or a block would have no
        // width.
        var border =
            terrace.Rough > 0
                ? [.. Region.Spaced([.. terrace.Border, terrace.Border[0]], BlockWidth).Skip(1)]
                : terrace.Border;
        var face = new MeshBuilder();
        AddFace(
            face,
            border,
            terrace.Face,
            terrace.Rough,
            spot => lattice.Read(level.Heights, spot),
            spot => FootAt(spot) - Footing
        );
        Show(face, terrace.Face.Material(coat: 0), castsShadow: true);
        if (terrace.Rough > 0)
            AddOverhang(level, border);
        foreach (var pool in level.Pools)
            AddFall(pool, border, FootAt);

        // The foot stands on the last of the lower levels that certainly covers the spot, else on
        // the first. A level with a terrace therefore needs another before it in the list, or
        // lower[0] throws.
        float FootAt(Vector2 spot) =>
            lattice.Read(
                (lower.FindLast(under => lattice.Read(under.Inside, spot) > Certain) ?? lower[0]).Heights,
                spot
            );
    }

    /// <summary>Flat-shaded blocks that jut out by chance, and further toward the foot.</summary>
    static void AddFace(
        MeshBuilder mesh,
        Vector2[] border,
        Cover cover,
        float rough,
        Func<Vector2, float> topAt,
        Func<Vector2, float> footAt
    )
    {
        // One count serves the whole border, so that rows meet from block to block. A face 3.4
        // high gives 3.4 / 0.65 = 5.2, so 6 courses; beyond that the blocks grow taller instead.
        var courses = Math.Clamp((int)(border.Max(spot => topAt(spot) - footAt(spot)) / BlockHeight) + 1, 2, 6);
        var along = 0f;
        for (var i = 0; i < border.Length; i++)
        {
            var next = (i + 1) % border.Length;
            var further = along + Vector2.Distance(border[i], border[next]);
            for (var course = 0; course < courses; course++)
            {
                // Neighbouring blocks meet because a corner's place depends only on its i and
                // course. Each block still adds its own four vertices, since its normal and tone
                // are its own.
                var (a, b) = (Corner(i, course, along), Corner(next, course, further));
                var (c, d) = (Corner(next, course + 1, further), Corner(i, course + 1, along));
                var normal = Vector3.Cross(c.Position - a.Position, d.Position - b.Position).Direction();
                var tone = 1 + rough * 0.16f * (Noise.Hash(i, course, 3) - 0.5f);
                int Add(Vertex corner) =>
                    mesh.Add(corner with { Normal = normal, Colour = (corner.Colour * tone) with { A = 1 } });
                mesh.Quad(Add(a), Add(b), Add(c), Add(d));
            }
            along = further;
        }

        Vertex Corner(int i, int course, float distance)
        {
            var (spot, share) = (border[i], (float)course / courses);
            // The top row stays put, to meet the ground above. At a roughness of 1 the others
            // shift by at most a quarter of a course, so no two rows cross.
            var unevenness = course == 0 ? 0 : rough * (Noise.Hash(i, course, 1) - 0.5f) * 0.5f / courses;
            // Where the ground below is higher than the top, the face shrinks to nothing and
            // doesn't turn upside down.
            var height = float.Lerp(topAt(spot), Math.Min(footAt(spot), topAt(spot)), share + unevenness);
            var jut =
                course == 0 ? 0 : 0.2f * Noise.Hash(i, 0, 2) + 0.12f * Noise.Hash(i, course, 2) + 0.3f * share * share;
            var colour = cover.ColourAt(new(distance, height * 4)) * Colour.Lerp(Colour.White, AtFoot, share);
            return new((spot + Outward(border, i) * jut * rough).AtHeight(height), default, colour)
            {
                Uv = cover.Uv(new(distance, height)),
            };
        }
    }

    void AddOverhang(Level level, Vector2[] border)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < border.Length; i++)
        {
            var (spot, outward) = (border[i], Outward(border, i));
            // At a pool or a crossing every row's distance is negative, which cuts the cover away.
            // Elsewhere it passes zero between the last two rows, about 0.2 below the top.
            var bare = relief.PoolAt(spot - outward * Certain) is not null || relief.CrossingAt(spot) is not null;
            var colour = level.Cover.ColourAt(spot) * Dimming(level, spot);
            foreach (var (jut, down, inside) in Overhang)
            {
                var at = spot + outward * jut;
                var height = lattice.Read(level.Heights, jut < 0 ? at : spot) - down;
                var normal = (outward * down * 5).AtHeight(1).Direction();
                mesh.Add(
                    new(at.AtHeight(height), normal, WithEdge(colour, bare ? -0.4f : inside))
                    {
                        Uv = level.Cover.Uv(at + outward * down),
                    }
                );
            }
            var (here, next) = (i * Overhang.Length, (i + 1) % border.Length * Overhang.Length);
            for (var step = 0; step < Overhang.Length - 1; step++)
                mesh.Quad(here + step, next + step, next + step + 1, here + step + 1);
        }
        Show(
            mesh,
            level.Cover.Material(relief.Levels.Max(any => any.Coats.Count) + 1, occludes: false),
            castsShadow: false
        );
    }

    /// <summary>Water that reaches a cliff's edge pours over it.</summary>
    void AddFall(Pool pool, Vector2[] border, Func<Vector2, float> footAt)
    {
        const int Rows = 6;
        const float Leap = 0.75f;
        var mesh = new MeshBuilder();
        for (var i = 0; i < border.Length; i++)
        {
            int[] ends = [i, (i + 1) % border.Length];
            if (ends.All(end => lattice.Read(pool.Inside, border[end]) <= 0))
                continue;
            var first = mesh.Vertices.Count;
            foreach (var end in ends)
                for (var row = 0; row < Rows; row++)
                {
                    // Going out evenly but down by the square of the share makes the arc of
                    // falling water: row 3 has a share of 0.6, so 0.36 of the drop and 0.4
                    // outward. Row 0 starts 0.05 inside the edge, to overlap the pool.
                    var (spot, share) = (border[end], row / (Rows - 1f));
                    var height = float.Lerp(pool.Height, footAt(spot), share * share);
                    var at = (spot + Outward(border, end) * (share * Leap - 0.05f)).AtHeight(height);
                    var fromFoam = 0.17f - 0.09f * share;
                    mesh.Add(
                        new(at, Vector3.UnitY, pool.Water.Colours[pool.Water.Colours.Length / 2])
                        {
                            Uv = new(lattice.Read(pool.Inside, spot), fromFoam),
                        }
                    );
                }
            for (var top = first; top < first + Rows - 1; top++)
                mesh.Quad(top, top + Rows, top + Rows + 1, top + 1);
        }
        Show(mesh, pool.Water.Material(falling: true), castsShadow: false);
    }

    /// <summary>
    /// Square to the line between the corner's two neighbours, which must lie apart to give a
    /// direction. The border's winding decides the side: run the other way, it would point into the
    /// land.
    /// </summary>
    static Vector2 Outward(Vector2[] border, int i) =>
        -Vector2.Normalize(border[(i + 1) % border.Length] - border[(i + border.Length - 1) % border.Length]).Left();
}
