namespace Lanternfell.Tools;

/// <summary>Takes the readings that <see cref="Workload"/>s give.</summary>
sealed class WorkloadMeter(Rehearsal rehearsal, Platform platform)
{
    const int Ticks = 10 * Clock.TicksPerSecond;
    const int BattleTicks = 60 * Clock.TicksPerSecond;
    const int SpotsTried = 24;
    const int MomentsTried = 120;

    readonly Resources resources = rehearsal.Resources;

    /// <summary>Where to save a picture of every frame that is looked at, so that a change can be seen beside its cost.</summary>
    public string? Frames { get; init; }

    /// <summary>One frame's cost, and how to see that frame again.</summary>
    sealed record Sample(string Where, int Draws, int Triangles, double Milliseconds, Func<World> Return);

    public IEnumerable<Reading> Measure(string name)
    {
        var workload =
            Workload.All(resources).FirstOrDefault(known => known.Name == name)
            ?? throw new ContentException($"there is no workload \"{name}\"");
        var idle = workload.Begin is null;
        var studio = new Studio(resources, night: false);
        yield return Budget.SceneLoad.Read(
            Timing.Of(() => rehearsal.Draw(studio.Visit(workload.Scene, at: null, yaw: null).World)),
            name
        );
        // As the game does on leaving the title. The world just loaded was only timed: the place is played in another.
        new Housekeeper(rehearsal.Display).LetGo();
        // Logic as it runs once all has been made the first time, as in a place that has been played a while: what a
        // first time adds is the hitches' row. A battle's course matters, so it is fought once first, then again.
        if (!idle)
            Run(workload.Start(resources, platform).World, BattleTicks);
        var game = workload.Start(resources, platform);
        var world = game.World;
        Run(world, idle ? Ticks : 0);
        var times = Enumerable.Range(0, idle ? Ticks : BattleTicks).Select(_ => Timing.Of(world.Tick));
        yield return Budget.Tick.Read(Timing.Percentile(times, 99), name);
        // Idle scenes are drawn 30 s in, well into any opening that they play.
        Run(world, idle ? Ticks : 0);

        List<Sample> samples =
        [
            .. idle
                ? LookRound(game, () => Run(workload.Start(resources, platform).World, 3 * Ticks))
                : Watch(workload),
        ];
        // Before the yardstick is made, which is no part of the game.
        yield return Budget.Memory.Read(Rehearsal.PeakMegabytes, name);
        foreach (var reading in MeasureDrawing(samples))
            yield return reading;

        var (plain, overgrown) = (workload.Start(resources, platform).World, workload.Start(resources, platform).World);
        MultiplyScenery(overgrown);
        yield return Budget.Scenery.Read(Timing.Ratio(overgrown.Tick, plain.Tick, Ticks), name);
        if (idle)
            yield return Budget.IdleBytes.Read(IdleBytesPerTick(workload), name);
    }

    /// <summary>
    /// The frame at each of these moments of a battle, timed three times against the yardstick: timing rows move by a
    /// third on a busy machine, so two builds are best compared moment by moment, in the same minute.
    /// </summary>
    public IEnumerable<Reading> MeasureAt(string name, int[] moments)
    {
        var workload =
            Workload.All(resources).FirstOrDefault(known => known.Name == name && known.Begin is not null)
            ?? throw new ContentException($"there is no battle \"{name}\"");
        var yardstick = Calibration.Make(resources);
        foreach (var line in Profile(yardstick))
            Console.WriteLine($"  yardstick {line}");
        foreach (var ticks in moments)
        {
            var world = Run(workload.Start(resources, platform).World, ticks);
            var where = $"{name} after {ticks.ToText()} ticks";
            // The first frames have things to send to the card.
            Take(world, where, () => world);
            var ratios = Enumerable
                .Range(0, 3)
                .Select(_ => Timing.Ratio(() => rehearsal.Draw(world), () => rehearsal.Draw(yardstick), rounds: 15))
                .Order()
                .ToList();
            yield return Budget.Frame.Read(
                ratios[1],
                $"{where}, least {((float)ratios[0]).ToText("0.00")}, most {((float)ratios[2]).ToText("0.00")}"
            );
            foreach (var line in Profile(world))
                Console.WriteLine($"  {line}");
        }
    }

    /// <summary>What a tick allocates while she stands in the field, once the scene's opening has been played through.</summary>
    double IdleBytesPerTick(Workload workload)
    {
        var game = workload.Start(resources, platform);
        var world = game.World;
        Workload.PlayThroughOpening(game);
        Run(world, Ticks);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(world, Ticks);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Ticks;
    }

    /// <summary>The memory that one long sitting takes: every place in turn, with a look round each.</summary>
    public IEnumerable<Reading> Tour()
    {
        var housekeeper = new Housekeeper(rehearsal.Display);
        foreach (var place in Workload.Places(resources))
        {
            var game = place.Start(resources, platform);
            housekeeper.Update(game.World);
            _ = Roam(game, SpotsTried / 4).ToList();
        }
        yield return Budget.Memory.Read(Rehearsal.PeakMegabytes, "tour");
    }

    IEnumerable<Reading> MeasureDrawing(List<Sample> samples)
    {
        var (most, busiest) = (samples.MaxBy(each => each.Draws)!, samples.MaxBy(each => each.Triangles)!);
        yield return Budget.Draws.Read(most.Draws, most.Where);
        yield return Budget.Triangles.Read(busiest.Triangles, busiest.Where);

        var yardstick = Calibration.Make(resources);
        foreach (var sample in samples.OrderBy(each => each.Milliseconds).TakeLast(1).Union([busiest]))
        {
            var world = sample.Return();
            var ratio = Timing.Ratio(() => rehearsal.Draw(world), () => rehearsal.Draw(yardstick), rounds: 15);
            yield return Budget.Frame.Read(ratio, $"{sample.Where}, {Timing.Of(() => rehearsal.Draw(world)):0} ms");
            foreach (var line in Profile(world))
                Console.WriteLine($"  {line}");
        }
        foreach (var line in Profile(yardstick))
            Console.WriteLine($"  yardstick {line}");
    }

    void SaveFrame(World world, string where)
    {
        Directory.CreateDirectory(Frames!);
        var name = string.Concat(where.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        using var picture = rehearsal.Display.Capture(world, Rehearsal.Width, Rehearsal.Height);
        ContactSheet.Save(picture, Path.Combine(Frames!, name + ".png"));
    }

    /// <summary>Where that frame's time goes, for --verbose: no budget reads it.</summary>
    IEnumerable<string> Profile(World world)
    {
        var profile = rehearsal.Display.Profile = new();
        for (var frame = 0; frame < 8; frame++)
            rehearsal.Draw(world);
        rehearsal.Display.Profile = null;
        return profile
            .Passes.Select(pass =>
                $"{pass.Pass}: {((float)pass.Milliseconds).ToText("0.0")} ms, {(int)pass.Draws} draws, {(int)pass.Triangles} triangles, {Millions(pass.Shaded)} M pixels shaded"
            )
            .Append($"in all: {Millions(profile.Passes.Sum(pass => pass.Shaded))} M pixels shaded");

        static string Millions(double count) => ((float)(count / 1e6)).ToText("0.00");
    }

    /// <summary>
    /// The place as it is now, opening and all, where she stands; then at spots over its floor, once no script holds the
    /// camera: moved with her while a scene's opening aims it, the camera would show what no player ever sees.
    /// </summary>
    /// <param name="again">The place as it is now, made anew.</param>
    IEnumerable<Sample> LookRound(DataSet game, Func<World> again)
    {
        yield return Take(game.World, Where(game, game.playerObj.Position), again);
        Workload.PlayThroughOpening(game);
        foreach (var sample in Roam(game, SpotsTried))
            yield return sample;
    }

    static string Where(DataSet game, Vector3 spot) =>
        $"{game.World.SceneName} at {spot.X.ToText("0")},{spot.Z.ToText("0")}";

    IEnumerable<Sample> Roam(DataSet game, int spots)
    {
        var floor = game.World.Navigation.Vertices;
        return floor
            .Where((_, i) => i % (floor.Count / spots + 1) == 0)
            .Select(spot => Take(MoveTo(spot), Where(game, spot), () => MoveTo(spot)));

        World MoveTo(Vector3 spot)
        {
            game.cm.Owner.Position += spot - game.playerObj.Position;
            game.playerObj.Position = spot;
            return game.World;
        }
    }

    // A world plays the same every time, so a moment is found again by playing up to it.
    IEnumerable<Sample> Watch(Workload workload)
    {
        const int Stride = BattleTicks / MomentsTried;
        var world = PlayFor(0);
        foreach (var ticks in Enumerable.Range(1, MomentsTried).Select(moment => moment * Stride))
            yield return Take(
                Run(world, Stride),
                $"{workload.Name} after {ticks.ToText()} ticks",
                () => PlayFor(ticks)
            );

        World PlayFor(int ticks) => Run(workload.Start(resources, platform).World, ticks);
    }

    Sample Take(World world, string where, Func<World> again)
    {
        // The first frame has things to send to the card.
        rehearsal.Draw(world);
        var time = Timing.Of(() => rehearsal.Draw(world));
        var sample = new Sample(where, rehearsal.Display.Counts.Draws, rehearsal.Display.Counts.Triangles, time, again);
        if (Frames is not null)
            SaveFrame(world, where);
        return sample;
    }

    static World Run(World world, int ticks)
    {
        for (; ticks > 0; ticks--)
            world.Tick();
        return world;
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
}
