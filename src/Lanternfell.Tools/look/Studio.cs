namespace Lanternfell.Tools;

/// <summary>Sets subjects out on stages, under neutral light.</summary>
sealed class Studio(Resources resources, bool night)
{
    public const float GameDistance = 24.5f;

    const float AnyDistance = 1000;

    readonly Mesh tiles = MakeTiles();

    /// <summary>The angles of the game's default camera.</summary>
    public static Framing GameView => new() { Pitch = 37 };

    public Resources Resources => resources;

    /// <summary>A template on a plain floor, turned so that yaw 0 faces the camera. Panels get a canvas.</summary>
    public (Stage Stage, SceneObject Subject) Show(Subject subject, float yaw = 0, string? clip = null)
    {
        var stage = new Stage(resources);
        var template = resources.Load<Template>(subject.Path);
        (stage.Camera.Backdrop, stage.Camera.Background) = (Backdrop.Colour, Colour.Hex(night ? 0x1B2140u : 0x9DB4A6));
        if (night)
            (stage.World.Atmosphere.Sunlight, stage.World.Atmosphere.Shade) = (
                Colour.Hex(0x707CB8),
                Colour.Hex(0x3C3C74)
            );

        var shown =
            subject.Kind == Kind.Panel ? OnCanvas(stage.World, template) : stage.Add(template, default, 180 - yaw);
        stage.World.Tick();
        if (subject.Kind != Kind.Panel)
            LayFloor(
                stage.World,
                subject.Kind == Kind.Thing ? Math.Min(0, Stage.Extent([shown], Quaternion.Identity).Min.Y + 0.15f) : 0
            );
        Stage.Play(shown, clip);
        return (stage, shown);
    }

    /// <summary>A scene through the game's camera, aimed at a spot on its floor or else where its own camera looks.</summary>
    public Stage Visit(string scene, Vector2? at, float? yaw, float? pitch = null, float distance = GameDistance)
    {
        var stage = new Stage(resources, scene);
        var own = stage.SceneView;
        var spot = at is { } given ? new(given.X, 0, given.Y) : own?.At(GameDistance) ?? default;
        if (at is null && own is null)
            stage.World.Navigation.Sample(spot, AnyDistance, out spot);
        spot = OnFloor(stage.World, spot);
        var view = GameView with { Yaw = yaw ?? (own is { } ray ? Space.YawOf(ray.Direction) : 0) };
        stage.Aim(spot + Vector3.UnitY / 2, view with { Pitch = pitch ?? view.Pitch }, distance);
        return stage;
    }

    /// <summary>All of a scene's walkable area from above, with no fog.</summary>
    public Stage Survey(string scene, float aspect, float? yaw = null, float? pitch = null)
    {
        const float Surroundings = 4;
        var stage = new Stage(resources, scene);
        var framing = new Framing
        {
            Pitch = pitch ?? 50,
            Yaw = yaw ?? 0,
            Zoom = 1,
        };
        var toViewer = Quaternion.Inverse(framing.Rotation);
        var walkable = stage.World.Navigation.Vertices.Aggregate(
            Bounds.Empty,
            (box, point) => box.With(point.Turned(toViewer))
        );
        var extent = walkable.IsEmpty
            ? Stage.Extent(stage.World.AllObjects.Where(o => o.Parent is null), framing.Rotation)
            : new(walkable.Min - new Vector3(Surroundings), walkable.Max + new Vector3(Surroundings));
        stage.World.Atmosphere.Fog = false;
        stage.Frame(extent, framing, aspect);
        return stage;
    }

    /// <summary>How long an effect lasts, up to a limit for those that go on, and the room that it takes meanwhile.</summary>
    public (float Seconds, Bounds Extent) Follow(Subject subject, Framing framing, float yaw, string? clip, float limit)
    {
        const float Stride = 0.05f;
        var (stage, shown) = Show(subject, yaw, clip);
        var (seconds, extent) = (Stride, Bounds.Empty);
        for (var time = 0f; time < limit && shown.Exists(); time += Stride)
        {
            if (Stage.Extent([shown], framing.Rotation) is { IsEmpty: false } now)
                (seconds, extent) = (time + Stride, extent.With(now));
            stage.Wait(Stride);
        }
        return (seconds, extent);
    }

    /// <summary>At the height of the walkable floor that is nearest when seen from above.</summary>
    public static Vector3 OnFloor(World world, Vector3 spot)
    {
        if (world.Navigation.Vertices is not { Count: > 0 } corners)
            return spot;
        spot.Y = corners.MinBy(corner => corner.Flat().DistanceTo(spot.Flat())).Y;
        return world.Navigation.Sample(spot, AnyDistance, out var floor) ? spot with { Y = floor.Y } : spot;
    }

    public static SceneObject MakeCanvas(World world)
    {
        var canvas = world.MakeEmpty("canvas");
        canvas.Add<Box>();
        canvas.Add<Canvas>();
        return canvas;
    }

    static SceneObject OnCanvas(World world, Template template) =>
        world.Make(template, parent: template.Root.Get<Canvas>() is null ? MakeCanvas(world) : null);

    void LayFloor(World world, float height) =>
        world.MakeEmpty("floor", new(0, height - 0.01f, 0)).Add(new MeshView { Mesh = tiles, CastsShadow = false });

    static Mesh MakeTiles()
    {
        const int Tiles = 24;
        var floor = new MeshBuilder();
        for (var x = -Tiles; x < Tiles; x++)
        for (var z = -Tiles; z < Tiles; z++)
        {
            // Chequered by whole units, to judge sizes by.
            var colour = Colour.Hex((x + z) % 2 == 0 ? 0xA3B894u : 0x9DB28F);
            floor.Quad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));

            int Corner(int atX, int atZ) => floor.Add(new(new(atX, 0, atZ), Vector3.UnitY, colour) { Outline = 0 });
        }
        return floor.Build();
    }
}
