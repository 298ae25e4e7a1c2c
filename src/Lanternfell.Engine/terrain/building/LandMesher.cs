namespace Lanternfell.Engine;

/// <summary>
/// Makes the meshes of land and water. Each coat of paint is the same triangles again, with the distance to its edge in
/// the vertices' alpha, from which the shader cuts a crisp, frayed line.
/// </summary>
sealed partial class LandMesher(Relief relief, Scenery scenery, SceneObject parent)
{
    const int TileCells = 24;

    /// <summary>The lattice's outermost cells are stretched this far, so that a low camera never sees the land end.</summary>
    const float Horizon = 150;

    /// <summary>So far inside a terrace, nothing under it shows.</summary>
    const float Certain = 0.45f;

    readonly Lattice lattice = relief.Lattice;
    readonly List<(Mesh Mesh, Material Material, bool CastsShadow, string? Name)> made = [];

    public void AddLevel(Level level)
    {
        var above = relief.Levels[(relief.Levels.IndexOf(level) + 1)..];
        var hidden = new bool[lattice.Count];
        foreach (var terrace in above)
            Hide(terrace.Inside, Certain);
        foreach (var pool in level.Pools)
            AddWater(level, pool, above, [.. hidden]);
        foreach (var pool in level.Pools.Where(pool => pool.Water is { Name: null, Wade: false }))
            Hide(pool.Inside, pool.Water.Shelf);

        for (var coat = level.Coats.Count; coat > 0; coat--)
        {
            var (cover, inside) = level.Coats[coat - 1];
            AddCoat(level, cover, coat, inside, [.. hidden]);
            Hide(inside, cover.Stray);
        }
        AddCoat(level, level.Cover, 0, lattice.Filled(Relief.Reach), hidden);
        if (level.Terrace is { } raised)
            AddCliff(level, raised);

        void Hide(float[] inside, float from)
        {
            for (var node = 0; node < hidden.Length; node++)
                hidden[node] |= inside[node] > from;
        }
    }

    void AddCoat(Level level, Cover cover, int coat, float[] inside, bool[] hidden) =>
        AddTiles(
            cover.Material(coat),
            level.Inside,
            node => !hidden[node],
            node => inside[node] > -cover.Stray,
            node =>
            {
                var spot = SpotOf(node);
                var colour = cover.ColourAt(lattice[node]) * Dimming(level, lattice[node]);
                return new(spot.AtHeight(level.Heights[node]), NormalAt(level, node), WithEdge(colour, inside[node]))
                {
                    Uv = cover.Uv(spot),
                };
            },
            // So far inside its outline that its edge neither frays nor lightens it there, a coat of paint is plain
            // ground of its cover, drawn with the ground and before all that is blended: in a paved forecourt the
            // paint is all the ground there is.
            plain: coat == 0 ? null : new(cover.Material(coat, plain: true), node => inside[node] > cover.Plain)
        );

    /// <summary>The triangles of a coat that are drawn as plain ground: those with every corner where this holds.</summary>
    sealed record Plain(Material Material, Predicate<int> Holds);

    /// <summary>The ground is darker where it is wet, round the feet of things, and where one can't go.</summary>
    Colour Dimming(Level level, Vector2 spot)
    {
        var room = lattice.Read(scenery.Room, spot);
        for (var higher = relief.Levels.Count - 1; relief.Levels[higher] != level; higher--)
            room = Math.Min(room, -lattice.Read(relief.Levels[higher].Inside, spot) - 0.3f);
        var dimmed =
            0.6f * (1 - Ramps.Smooth(room / 0.6f + 0.45f))
            + 0.4f * Ramps.Smooth(-lattice.Read(scenery.Walkable, spot) / 3);
        var wet = 0f;
        foreach (var pool in level.Pools)
            wet = Math.Max(wet, Ramps.Smooth(lattice.Read(pool.Inside, spot) / pool.Water.Bank * 2.4f + 1.3f));
        return Colour.Lerp(Colour.White, new(0.72f, 0.72f, 0.82f), dimmed)
            * Colour.Lerp(Colour.White, new(0.9f, 0.86f, 0.83f), wet);
    }

    void AddWater(Level level, Pool pool, List<Level> above, bool[] hidden)
    {
        var water = pool.Water;
        AddTiles(
            water.Material(falling: false),
            level.Inside,
            node => !hidden[node],
            node => pool.Inside[node] > 0 || water.Name is not null,
            node =>
            {
                var depth = Math.Clamp(pool.Inside[node] / water.Shelf, 0, 1);
                var colour = water.Colours.At(depth);
                var fromRocks = above.Aggregate(
                    scenery.Room[node] + 0.15f,
                    (least, l) => Math.Min(least, -l.Inside[node] - 0.25f)
                );
                var opacity = water.Wade ? 0.6f : float.Lerp(0.68f, 1, Ramps.Smooth(depth * 1.3f));
                return new(SpotOf(node).AtHeight(pool.Height), Vector3.UnitY, colour with { A = opacity })
                {
                    Uv = new(pool.Inside[node], fromRocks),
                };
            },
            water.Name
        );
    }

    /// <summary>
    /// Meshes the cells that have a corner which is covered and one inside the level, by their triangles that have a
    /// corner in sight.
    /// </summary>
    /// <param name="name">Makes them one mesh, on a root object of this name.</param>
    /// <param name="plain">Where a coat is drawn as plain ground.</param>
    void AddTiles(
        Material material,
        float[] inside,
        Predicate<int> inSight,
        Predicate<int> covered,
        Func<int, Vertex> vertexAt,
        string? name = null,
        Plain? plain = null
    )
    {
        var tiles = new Dictionary<(int, int), List<int>>();
        Predicate<int> within = node => inside[node] > 0;
        for (var row = 0; row < lattice.Rows - 1; row++)
        for (var column = 0; column < lattice.Columns - 1; column++)
        {
            var node = row * lattice.Columns + column;
            if (!AtACorner(node, covered) || !AtACorner(node, within) || !AtACorner(node, inSight))
                continue;
            var key =
                name is not null || lattice.IsOutermost(node) || lattice.IsOutermost(node + lattice.Columns + 1)
                    ? (-1, -1)
                    : (row / TileCells, column / TileCells);
            if (!tiles.TryGetValue(key, out var cells))
                tiles[key] = cells = [];
            cells.Add(node);
        }

        foreach (var cells in tiles.Values)
        {
            var (tile, plainTile) = (new TileBuilder(vertexAt, inside), new TileBuilder(vertexAt, inside));
            foreach (var node in cells)
            {
                Add(node, node + lattice.Columns + 1, node + 1);
                Add(node, node + lattice.Columns, node + lattice.Columns + 1);
            }
            Show(tile.Mesh, material, castsShadow: false, name);
            if (plain is not null)
                Show(plainTile.Mesh, plain.Material, castsShadow: false);

            // What a higher coat or terrace certainly hides at all three corners is left out.
            void Add(int a, int b, int c)
            {
                if (!inSight(a) && !inSight(b) && !inSight(c))
                    return;
                var plainly = plain is not null && plain.Holds(a) && plain.Holds(b) && plain.Holds(c);
                (plainly ? plainTile : tile).Add(a, b, c);
            }
        }
    }

    bool AtACorner(int node, Predicate<int> holds) =>
        holds(node) || holds(node + 1) || holds(node + lattice.Columns) || holds(node + lattice.Columns + 1);

    Vector2 SpotOf(int node)
    {
        var spot = lattice[node];
        var within = Vector2.Clamp(
            spot,
            lattice.Low + new Vector2(Lattice.Step),
            lattice.High - new Vector2(Lattice.Step)
        );
        return spot + (spot - within) * (Horizon / Lattice.Step);
    }

    Vector3 NormalAt(Level level, int node)
    {
        if (lattice.IsOutermost(node))
            return Vector3.UnitY;
        var (heights, row) = (level.Heights, lattice.Columns);
        return new Vector3(
            heights[node - 1] - heights[node + 1],
            2 * Lattice.Step,
            heights[node - row] - heights[node + row]
        ).Direction();
    }

    static Colour WithEdge(Colour colour, float inside) => colour with { A = 0.5f + inside / Relief.Reach / 2 };

    void Show(MeshBuilder mesh, Material material, bool castsShadow, string? name = null)
    {
        if (mesh.Indices.Count > 0)
            made.Add((mesh.Build(), material, castsShadow, name));
    }

    /// <summary>Puts what was meshed in the scene, in the order in which it was made.</summary>
    public void Hang()
    {
        foreach (var (mesh, material, castsShadow, name) in made)
            (name is null ? parent.AddChild("land") : parent.Root.AddChild(name)).Add(
                new MeshView
                {
                    Mesh = mesh,
                    Material = material,
                    CastsShadow = castsShadow,
                }
            );
        made.Clear();
    }
}
