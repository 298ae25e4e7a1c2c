namespace Lanternfell.Tools;

/// <summary>
/// One run of a soak: the first act is played properly up to a moment that the seed chooses, and from there at random.
/// </summary>
public sealed class SoakRun(Resources resources, int seed)
{
    public const int Minutes = 5;

    const int TicksPerMinute = 60 * Clock.TicksPerSecond;

    /// <summary>Random play takes over within this many seconds of the chosen beat's beginning.</summary>
    const int LatestTakeOver = 90;

    public List<string> Faults { get; } = [];
    public string? Stall { get; private set; }

    public SoakRun Play()
    {
        using var sandbox = new Sandbox();
        var dice = new Dice(seed);
        // The story is always played on the same dice, on which the playthrough is known to arrive.
        var world = sandbox.Launch(resources, seed: 1);
        try
        {
            PlayStory(world, dice);
            PlayAtRandom(world, dice);
        }
        catch (StuckException stuck)
        {
            Stall = stuck.Message;
        }
        Faults.AddRange(sandbox.Problems.Distinct());
        return this;
    }

    static void PlayStory(World world, Dice dice)
    {
        var takeOver = long.MaxValue;
        var beats = new FirstAct(new(world, Tick)).Beats.ToList();
        var chosen = dice.Pick(beats);
        try
        {
            foreach (var beat in beats)
            {
                if (beat == chosen)
                    takeOver = world.Clock.Ticks + dice.Range(0, LatestTakeOver * Clock.TicksPerSecond);
                beat.Play();
            }
        }
        catch (OperationCanceledException) { }

        void Tick()
        {
            world.Tick();
            if (world.Clock.Ticks >= takeOver)
                throw new OperationCanceledException();
        }
    }

    void PlayAtRandom(World world, Dice dice)
    {
        var monkey = new Monkey(world, dice, world.Tick);
        var end = world.Clock.Ticks + Minutes * TicksPerMinute;
        var (state, since) = ("", 0L);
        while (world.Clock.Ticks < end && Stall is null)
        {
            monkey.Act();
            if (Describe(world) is var now && now != state)
                (state, since) = (now, world.Clock.Ticks);
            else if (world.Clock.Ticks - since > TicksPerMinute)
                Stall = state;
        }
    }

    /// <summary>All by which a player could tell that the game still answers.</summary>
    static string Describe(World world)
    {
        if (world.Find(GameComponent.SystemObjectName)?.Get<DataSet>() is not { } game)
            return world.SceneName;
        var panels = game.ui.panelList.Where(panel => panel.Exists()).Select(panel => panel.Name);
        var place = game.playerObj.IfAlive()?.Position * 2 ?? default;
        return $"scene {world.SceneName}, at {Vector3.Round(place) / 2}, panels [{string.Join(", ", panels)}], "
            + $"fan {game.pc.fmp?.opened}, turn {game.bs.battleTurnCount} of {game.bs.Acting?.myID}, "
            + $"menu {game.bs.nowActPanel.IfAlive()?.Name}, script {game.eo.eventOperating}/{game.eo.eventOperating_2} "
            + world.FaultContext?.Invoke();
    }
}
