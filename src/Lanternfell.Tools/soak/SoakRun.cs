namespace Lanternfell.Tools;

/// <summary>
/// One run of a soak: the story is played properly up to a moment that the seed chooses, and from there at random.
/// Afterwards she must still be able to walk on, and so must the game that the autosave holds.
/// </summary>
public sealed partial class SoakRun
{
    public const int Minutes = 5;

    const int TicksPerMinute = 60 * Clock.TicksPerSecond;

    readonly Dice dice;
    readonly TextWriter? trace;
    World world = null!;
    Autoplayer player = null!;
    Monkey monkey = null!;
    Func<bool>? interruption;
    string beat = "";
    string earliestBeat = "";

    SoakRun(int seed, TextWriter? trace) => (Seed, dice, this.trace) = (seed, new(seed), trace);

    public int Seed { get; }
    public World World => world;
    public List<string> Faults { get; } = [];
    public string? Stall { get; private set; }

    /// <summary>The faults and the stall, each with the arguments that repeat it.</summary>
    public IEnumerable<string> Findings =>
        Faults.Select(fault => Report("fault", fault)).Concat(Stall is null ? [] : [Report("stall", Stall)]);

    /// <summary>The scenes and panels that random play came to.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>Null on the way to the title, and there.</summary>
    DataSet? Game =>
        world.Find(GameComponent.SystemObjectName)?.Get<DataSet>() is { titleMode: false, pc.fmp: not null } game
            ? game
            : null;

    string? PressedThing => world.Input.Pressed ? world.Ui.PressTargetAt(world.Input.Pointer)?.Name : "Escape";

    /// <param name="trace">Is told of every press, and of the state that it met.</param>
    /// <param name="earliest">The first leg at which the run may break off the story.</param>
    /// <param name="beats">The beats that the legs were played from; the whole story where none are given.</param>
    public static SoakRun Play(
        Resources resources,
        List<Leg> legs,
        int seed,
        TextWriter? trace = null,
        int earliest = 0,
        Func<Autoplayer, IEnumerable<Beat>>? beats = null
    )
    {
        var run = new SoakRun(seed, trace);
        using var sandbox = new Sandbox();
        try
        {
            run.TakeSeatAt(sandbox.Launch(resources, seed));
            run.PlayStory(legs, earliest, beats ?? Playthrough.Beats);
            run.PlayAtRandom();
            run.WalkOn();
            run.TakeSeatAt(sandbox.Launch(resources, seed));
            run.WalkOnFromAutosave();
        }
        catch (StuckException stuck)
        {
            run.Stall = stuck.Message;
        }
        run.Faults.AddRange(sandbox.Problems.Distinct());
        return run;
    }

    string Report(string kind, string what) =>
        $"{kind} (--minutes {Minutes} --seed {Seed}{earliestBeat}, from {beat}): {what}";

    void TakeSeatAt(World launched) =>
        (world, player, monkey) = (launched, new(launched, Tick), new(launched, dice, Tick));

    void Tick()
    {
        world.Tick();
        if (world.Input is { Pressed: true } or { Key: Key.Escape })
            trace?.WriteLine($"{world.Clock.Ticks} {PressedThing}: {Describe()}");
        if (interruption?.Invoke() == true)
            throw new OperationCanceledException();
    }

    /// <summary>Breaks the play off wherever it is when the time is up or the condition holds.</summary>
    void PlayFor(int ticks, Action play, Func<bool> unless)
    {
        var end = world.Clock.Ticks + ticks;
        interruption = () => world.Clock.Ticks >= end || unless();
        try
        {
            play();
        }
        catch (OperationCanceledException) { }
        interruption = null;
    }

    void PlayStory(List<Leg> legs, int earliest, Func<Autoplayer, IEnumerable<Beat>> story)
    {
        var chosen = dice.Range(earliest, legs.Count);
        earliestBeat = earliest > 0 ? $" --from {legs[earliest].Beat}" : "";
        var first = Math.Max(legs.FindLastIndex(chosen, leg => leg.Start is not null), 0);
        beat = legs[chosen].Beat;
        if (legs[first].Start is { } bookmark)
        {
            world.Platform.Preferences.Write((Diary.Key(Diary.AutosaveSlot), bookmark.Record));
            Continue();
            world.Platform.Preferences.Write((Diary.Key(Diary.AutosaveSlot), bookmark.Autosave));
            player.Settle();
        }
        var beats = story(player).ToList();
        // On other dice she may lose a battle, and then the monkey takes over there.
        for (var i = first; i <= chosen && !IsLost(); i++)
            PlayFor(i == chosen ? dice.Range(0, legs[i].Ticks) : int.MaxValue, beats[i].Play, unless: IsLost);
        player.Answers.Clear();

        bool IsLost() => Game is { eo.gameOver: true };
    }

    void Continue()
    {
        player.WaitUntil(() => world.SceneName == Scenes.Title, "the title is shown", atMost: 60);
        player.Click("button_recent");
        player.WaitUntil(() => Game is { checkLoading: false }, "the autosave is loaded");
    }

    void PlayAtRandom()
    {
        var end = world.Clock.Ticks + Minutes * TicksPerMinute;
        var (state, since) = ("", 0L);
        // Some runs hardly leave the menus, and others get about.
        var restlessness = dice.Range(1, 12);
        while (world.Clock.Ticks < end)
        {
            if (dice.Range(0, 100) < restlessness)
                PlaySensibly(dice.Range(1, 8 * Clock.TicksPerSecond));
            else
                monkey.Act();
            Reached.Add(world.SceneName);
            Reached.UnionWith(Panels);
            if (Describe() is var now && now != state)
                (state, since) = (now, world.Clock.Ticks);
            else if (world.Clock.Ticks - since > TicksPerMinute)
                throw new StuckException($"Nothing answers: {state}");
        }
    }

    /// <summary>Heads for some gate or event point, and reads and fights what comes.</summary>
    void PlaySensibly(int ticks)
    {
        if (Game is not { playerObj: var heroine } || !heroine.Exists())
            return;
        List<Component> sights = [.. world.Active<EventLoader>(), .. world.Active<MapGate>()];
        var goal = sights.Count > 0 ? dice.Pick(sights).Owner : heroine;
        PlayFor(ticks, () => player.Roam(goal.Position), unless: () => Game is null);
    }
}
