using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>Takes every reading that one <see cref="Workload"/> gives.</summary>
sealed class WorkloadMeter(string name, Platform platform)
{
    const int Width = 1280;
    const int Height = 720;
    const int Ticks = 10 * Clock.TicksPerSecond;
    const int SpotsTried = 24;

    readonly Resources resources = GameContent.Open();

    public IEnumerable<Reading> Measure()
    {
        var workload =
            Workload.All(resources).FirstOrDefault(known => known.Name == name)
            ?? throw new ContentException(null, $"there is no workload \"{name}\"");
        using var window = new Window(hidden: true);
        var display = new Display(window);
        while (display.WarmUp(resources)) { }

        // As cold as a player can meet it: just after the title, behind which the models were read.
        Preloader.Start(resources).Join();
        Enter(Scenes.Title);
        yield return Budget.SceneLoad.Read(Timing.Of(() => Enter(workload.Scene)), name);
        var game = workload.Start(resources, platform);
        var world = game.World;
        Run(world, Ticks);
        var times = Enumerable.Range(0, Ticks).Select(_ => Timing.Of(world.Tick));
        yield return Budget.Tick.Read(Timing.Percentile(times, 99), name);
        if (workload.Begin is null)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Run(world, Ticks);
            yield return Budget.IdleBytes.Read((GC.GetAllocatedBytesForCurrentThread() - before) / (double)Ticks, name);
        }

        foreach (var reading in MeasureDrawing(display, game, roams: workload.Begin is null))
            yield return reading;
        yield return Budget.Memory.Read(Process.GetCurrentProcess().PeakWorkingSet64 >> 20, name);

        var (plain, overgrown) = (workload.Start(resources, platform).World, workload.Start(resources, platform).World);
        MultiplyScenery(overgrown);
        yield return Budget.Scenery.Read(Timing.Ratio(overgrown.Tick, plain.Tick, Ticks), name);

        void Enter(string scene) =>
            display.Rehearse(
                new Studio(resources, night: false).Visit(scene, at: null, yaw: null).World,
                Width,
                Height
            );
    }

    IEnumerable<Reading> MeasureDrawing(Display display, DataSet game, bool roams)
    {
        var world = game.World;
        var floor = world.Navigation.Vertices.ToArray();
        Vector3[] spots = roams ? [.. floor.Where((_, i) => i % (floor.Length / SpotsTried + 1) == 0)] : [];
        var counts = spots.Prepend(game.playerObj.Position).ToList().Select(CountAt).ToList();
        var (most, busiest) = (counts.MaxBy(count => count.Draws), counts.MaxBy(count => count.Triangles));
        yield return Budget.Draws.Read(most.Draws, Describe(most.Spot));
        yield return Budget.Triangles.Read(busiest.Triangles, Describe(busiest.Spot));

        CountAt(busiest.Spot);
        var yardstick = Calibration(resources);
        var ratio = Timing.Ratio(
            () => display.Rehearse(world, Width, Height),
            () => display.Rehearse(yardstick, Width, Height),
            rounds: 9
        );
        yield return Budget.Frame.Read(
            ratio,
            $"{Describe(busiest.Spot)}, {Timing.Of(() => display.Rehearse(world, Width, Height)):0} ms"
        );

        (Vector3 Spot, int Draws, int Triangles) CountAt(Vector3 spot)
        {
            game.cm.Owner.Position += spot - game.playerObj.Position;
            game.playerObj.Position = spot;
            display.Rehearse(world, Width, Height);
            return (spot, display.Counts.Draws, display.Counts.Triangles);
        }
    }

    string Describe(Vector3 spot) => $"{name} at {spot.X.ToText("0")},{spot.Z.ToText("0")}";

    static void Run(World world, int ticks)
    {
        for (; ticks > 0; ticks--)
            world.Tick();
    }

    static void MultiplyScenery(World world)
    {
        foreach (
            var view in world
                .Active<MeshView>()
                .Where(view => view is { Bones: [], Owner: { Components: [_], Children: [] } })
                .ToList()
        )
            for (var copy = 1; copy < 10; copy++)
                world.Copy(view.Owner, view.Owner.Position);
    }

    /// <summary>One mesh of 60,000 toon-shaded triangles that covers the screen, with no outline or shadow of its own.</summary>
    static World Calibration(Resources resources)
    {
        const int Across = 200;
        const int Up = 150;
        var stage = new Stage(resources);
        var sheet = new MeshBuilder();
        for (var y = 0; y <= Up; y++)
        for (var x = 0; x <= Across; x++)
        {
            var corner = sheet.Add(
                new(
                    stage.Camera.ScreenToWorld(Input.ScreenSize * new Vector2(x, y) / new Vector2(Across, Up), 10),
                    -Vector3.UnitZ,
                    Colour.White
                )
                {
                    Outline = 0,
                }
            );
            if (x > 0 && y > 0)
                sheet.Quad(corner - Across - 2, corner - 1, corner, corner - Across - 1);
        }
        stage.World.MakeEmpty("sheet").Add(new MeshView { Mesh = sheet.Build(), CastsShadow = false });
        return stage.World;
    }
}
