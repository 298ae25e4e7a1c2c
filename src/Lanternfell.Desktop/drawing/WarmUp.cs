namespace Lanternfell.Desktop;

/// <summary>
/// Draws every kind of surface once, out of sight and one kind a frame, while the game is starting. Drivers compile a
/// shader when it is first used, which would otherwise stall the first spell or lantern.
/// </summary>
sealed class WarmUp(Gpu gpu, Resources resources)
{
    const int Side = 16;

    readonly Renderer renderer = new(gpu);
    readonly RenderTarget target = new(gpu.Gl, Side, Side);
    readonly IEnumerator<World> sights = Sights(resources).GetEnumerator();

    /// <summary>False once all is done.</summary>
    public bool Step()
    {
        if (!sights.MoveNext())
            return false;
        renderer.Draw(sights.Current, target.Handle, new(0, 0, Side, Side));
        return true;
    }

    static IEnumerable<World> Sights(Resources resources)
    {
        var world = new Stage(resources).World;
        var thing = world.MakeEmpty("thing", Vector3.UnitZ);
        var lamp = thing.Add<Light>();
        // Both ways round, so that the outline has pixels too.
        Vertex corner = new(default, -Vector3.UnitZ, Colour.White);
        var mesh = new Mesh(
            [corner, corner with { Position = Vector3.UnitY }, corner with { Position = Vector3.UnitX }],
            [0, 1, 2, 0, 2, 1]
        );
        var view = thing.Add(new MeshView { Mesh = mesh, BindPoses = [Matrix4x4.Identity] });
        thing.Add<Spark>();
        thing.Add<ShowThrough>();
        // Partly in front of it, so that its silhouette is drawn too.
        world.MakeEmpty("screen", new(0.2f, 0.2f, 0.6f)).Add(new MeshView { Mesh = mesh });

        Colour faint = Colour.White with { A = 0.9f };
        Material[] onScenery =
        [
            new() { Shading = Shading.Ground },
            new() { Shading = Shading.Ground, Order = 1 },
            new() { Shading = Shading.Water },
            // As grass on cards is drawn: blended at its edges, stood up facing the eye.
            new() { Colour = faint, FacesEye = true },
        ];
        Material[] onAnything =
        [
            new(),
            new() { Dissolve = 0.01f },
            new() { Colour = faint },
            new() { Colour = faint, Dissolve = 0.01f },
            new() { Shading = Shading.Unlit },
            new() { Shading = Shading.Additive },
        ];
        foreach (var lit in (bool[])[false, true])
        foreach (var skinned in (bool[])[false, true])
        foreach (var material in skinned ? onAnything : [.. onScenery, .. onAnything])
        {
            (lamp.Enabled, view.Bones, view.Material) = (lit, skinned ? [thing] : [], material);
            yield return world;
        }
    }

    sealed class Spark : Component, IQuadSource
    {
        public void WriteQuads(in Viewpoint view, IQuadSink sink) =>
            sink.Add(null, additive: 1, new(At(0, 0), At(0, -1), At(-1, -1), At(-1, 0)));

        static QuadCorner At(float x, float y) => new(new(x, y, 1), default, Colour.White);
    }
}
