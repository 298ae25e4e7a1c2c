namespace Lanternfell.Desktop;

/// <summary>The stages of a camera's drawing, in order.</summary>
enum Queue
{
    Solid,

    /// <summary>The ground: drawn before the solids, and like them unblended.</summary>
    Floor,

    /// <summary>From here on things are blended over what is behind them.</summary>
    GroundPaint,
    Water,

    /// <summary>Toon surfaces with a picture, such as faces.</summary>
    Decal,
    SeeThrough,
}

/// <summary>One mesh as one camera finds it in one frame.</summary>
readonly record struct MeshItem(MeshView View, GpuMesh Mesh, Bounds Bounds)
{
    public GpuTexture? Texture { get; init; }
    public float Depth { get; init; }

    /// <summary>By how many pixels its coarse triangles would stray.</summary>
    public float CoarseError { get; init; }

    /// <summary>It shows through what stands in front of it.</summary>
    public bool ShowsThrough { get; init; }

    /// <summary>It shows through scenery alone, and not through a creature.</summary>
    public bool OnlySceneryHides { get; init; }

    /// <summary>How high the ground is under a figure that shows through: the ground hides what is below it.</summary>
    public float Floor { get; init; }
    public Material Material => View.Material;
    public Colour Paint => Material.Colour * Material.Tint;
    public bool Skinned => View.Bones.Length > 0;

    public Queue Queue =>
        Material.Shading switch
        {
            Shading.Ground => Material.Plain || !Mesh.SeeThrough && Material.Order == 0
                ? Queue.Floor
                : Queue.GroundPaint,
            Shading.Water => Queue.Water,
            Shading.Additive => Queue.SeeThrough,
            _ when Mesh.SeeThrough || Paint.A < 1 => Queue.SeeThrough,
            _ when Material.Texture is null => Queue.Solid,
            Shading.Toon => Queue.Decal,
            _ => Queue.SeeThrough,
        };

    public bool CastsShadow =>
        View.CastsShadow
        && Material.Shading is Shading.Toon or Shading.Ground
        && Paint.A > 0.5f
        && Material.Dissolve < 0.5f
        && Queue != Queue.GroundPaint;

    public bool HasOutline => Material is { Shading: Shading.Toon, OutlineWidth: > 0 } && Mesh.Outlined && Paint.A >= 1;

    public bool HasBorder => Material is { Shading: Shading.Unlit, OutlineColour: not null, OutlineWidth: > 0 };

    public bool Glows =>
        Mesh.Glows
        || Material.Shading == Shading.Additive
        || Material.Dissolve > 0
        || Material.Emission.Vector.AsVector3() != default;

    public static Bounds Measure(MeshView view, GpuMesh mesh)
    {
        var box = Bounds.Empty;
        if (view.Bones.Length == 0)
            box = view.Mesh!.Bounds.Transformed(view.Owner.ToWorld);
        for (var bone = 0; bone < Math.Min(view.Bones.Length, mesh.BoneBounds.Count); bone++)
            if (!mesh.BoneBounds[bone].IsEmpty)
                box = box.With(mesh.BoneBounds[bone].Transformed(view.PoseOf(bone)));
        return box;
    }
}
