namespace Lanternfell.Engine;

/// <summary>Merges the props of a place into a few meshes for each square of it, so that the renderer can cull them.</summary>
static class SceneryChunks
{
    const float ChunkSize = 5;

    public static void AddTo(SceneObject parent, List<PlacedProp> props)
    {
        var (inked, plain) = (new Material(), new Material { OutlineWidth = 0 });
        var shown = props.Where(placed => placed.Prop.Mesh is not null).ToList();
        var withOutline = shown.Select(placed => placed.Prop).Distinct().Where(HasOutline).ToHashSet();
        foreach (
            var chunk in shown.GroupBy(p => (Vector2.Round(p.Spot / ChunkSize), Inked: withOutline.Contains(p.Prop)))
        )
            parent
                .AddChild("props")
                .Add(
                    new MeshView
                    {
                        // Nearest the field camera first, so that what is hidden behind costs no shading.
                        Mesh = Merged([.. chunk.OrderBy(placed => placed.Spot.Y)], chunk.Key.Inked),
                        Material = chunk.Key.Inked ? inked : plain,
                        CastsShadow = chunk.Key.Inked,
                    }
                );
    }

    /// <summary>What has no outline at all, such as grass, casts no shadow either, and so is drawn once, not thrice.</summary>
    static bool HasOutline(Prop prop)
    {
        foreach (var vertex in prop.Mesh!.Vertices)
            if (vertex.Outline > 0)
                return true;
        return false;
    }

    static Mesh Merged(PlacedProp[] props, bool inked) =>
        new(
            props.Aggregate(Bounds.Empty, (box, placed) => box.With(placed.Prop.Mesh!.Bounds.Transformed(placed.Pose))),
            props.Sum(placed => placed.Prop.Mesh!.Triangles),
            builder =>
            {
                foreach (var placed in props)
                    builder.Add(placed.Prop.Mesh!, placed.Pose);
                // Lit like the ground that they grow from, thin blades don't flicker between light and shade.
                for (var i = 0; i < builder.Vertices.Count && !inked; i++)
                    builder.Vertices[i] = builder.Vertices[i] with { Normal = Vector3.UnitY };
            }
        );
}
