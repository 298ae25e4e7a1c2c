namespace Lanternfell.Engine;

/// <summary>Merges the props of a place into a few meshes for each square of it, so that the renderer can cull them.</summary>
static class SceneryChunks
{
    const float ChunkSize = 10;

    /// <summary>
    /// Smaller, for a chunk of trees is drawn as pictures only once all of it is far enough off, and the battles'
    /// cameras see many trees just beyond that.
    /// </summary>
    const float TreeChunkSize = 5;

    public static void AddTo(SceneObject parent, List<PlacedProp> props)
    {
        var (inked, plain) = (new Material(), new Material { OutlineWidth = 0 });
        var shown = props.Where(placed => placed.Prop.Mesh is not null).ToList();
        var carded = shown.Where(placed => PlantCards.Suits(placed.Prop, placed.Pose.Y.Length())).ToList();
        shown = [.. shown.Except(carded)];
        var withOutline = shown.Select(placed => placed.Prop).Distinct().Where(HasOutline).ToHashSet();
        var trees = shown.Where(placed => TreeCards.Suits(placed.Prop)).Select(placed => placed.Prop).ToHashSet();
        var treeCards = new Lazy<(TreeCards Cards, Material Material)>(() =>
        {
            var cards = new TreeCards(trees);
            return (
                cards,
                new()
                {
                    OutlineWidth = 0,
                    Texture = cards,
                    FacesEye = true,
                    Relief = true,
                }
            );
        });
        foreach (
            var chunk in shown.GroupBy(p =>
                (
                    Vector2.Round(p.Spot / (trees.Contains(p.Prop) ? TreeChunkSize : ChunkSize)),
                    Inked: withOutline.Contains(p.Prop),
                    Tree: trees.Contains(p.Prop)
                )
            )
        )
        {
            PlacedProp[] nearestFirst = [.. chunk.OrderBy(placed => placed.Spot.Y)];
            var owner = parent.AddChild("props");
            var view = owner.Add(
                new MeshView
                {
                    Mesh = Merged(nearestFirst, chunk.Key.Inked),
                    Material = chunk.Key.Inked ? inked : plain,
                    CastsShadow = chunk.Key.Inked,
                }
            );
            if (chunk.Key.Tree)
                view.FarLook = owner.Add(
                    new MeshView
                    {
                        Mesh = Carded([.. nearestFirst.Reverse()], treeCards.Value.Cards.AddTo),
                        Material = treeCards.Value.Material,
                        CastsShadow = false,
                        IsFarLook = true,
                    }
                );
        }
        if (carded.Count == 0)
            return;
        var cards = new PlantCards(carded.Select(placed => placed.Prop));
        var material = new Material
        {
            OutlineWidth = 0,
            Texture = cards,
            FacesEye = true,
        };
        foreach (var chunk in carded.GroupBy(placed => Vector2.Round(placed.Spot / ChunkSize)))
            parent
                .AddChild("plants")
                .Add(
                    new MeshView
                    {
                        Mesh = Carded([.. chunk.OrderByDescending(placed => placed.Spot.Y)], cards.AddTo),
                        Material = material,
                        CastsShadow = false,
                    }
                );
    }

    /// <summary>What has no outline at all, such as grass, casts no shadow either, and so is drawn once, not thrice.</summary>
    static bool HasOutline(Prop prop) => PlantCards.HasOutline(prop.Mesh!);

    /// <summary>Blended at their edges, so drawn from the furthest.</summary>
    static Mesh Carded(PlacedProp[] props, Action<MeshBuilder, PlacedProp> card) =>
        new(
            props.Aggregate(Bounds.Empty, (box, placed) => box.With(placed.Prop.Mesh!.Bounds.Transformed(placed.Pose))),
            2 * props.Length,
            builder =>
            {
                foreach (var placed in props)
                    card(builder, placed);
            }
        );

    /// <summary>
    /// Puts the triangles from the one at <paramref name="first"/> on in the order in which the field camera meets them.
    /// The props are in that order too, so that what is hidden, behind another tree or behind a tree's own leaves,
    /// fails the depth test before it is shaded.
    /// </summary>
    static void NearestFirst(List<Vertex> vertices, List<int> indices, int first)
    {
        var ahead = new Vector3(0, -1, Prop.HiddenPerHeight);
        var triangles = (indices.Count - first) / 3;
        var (depths, order) = (new float[triangles], new int[triangles]);
        for (var i = 0; i < triangles; i++)
        {
            var corner = first + 3 * i;
            var centre =
                vertices[indices[corner]].Position
                + vertices[indices[corner + 1]].Position
                + vertices[indices[corner + 2]].Position;
            (depths[i], order[i]) = (Vector3.Dot(centre, ahead), i);
        }
        Array.Sort(depths, order);
        var sorted = new int[3 * triangles];
        for (var i = 0; i < triangles; i++)
        for (var k = 0; k < 3; k++)
            sorted[3 * i + k] = indices[first + 3 * order[i] + k];
        for (var i = 0; i < sorted.Length; i++)
            indices[first + i] = sorted[i];
    }

    static Mesh Merged(PlacedProp[] props, bool inked) =>
        new(
            props.Aggregate(Bounds.Empty, (box, placed) => box.With(placed.Prop.Mesh!.Bounds.Transformed(placed.Pose))),
            props.Sum(placed => placed.Prop.Mesh!.Triangles),
            builder =>
            {
                foreach (var placed in props)
                {
                    var (fine, coarse) = (builder.Indices.Count, builder.CoarseIndices.Count);
                    builder.Add(placed.Prop.Mesh!, placed.Pose);
                    NearestFirst(builder.Vertices, builder.Indices, fine);
                    NearestFirst(builder.Vertices, builder.CoarseIndices, coarse);
                }
                // Lit like the ground that they grow from, thin blades don't flicker between light and shade.
                for (var i = 0; i < builder.Vertices.Count && !inked; i++)
                    builder.Vertices[i] = builder.Vertices[i] with { Normal = Vector3.UnitY };
            }
        );
}
