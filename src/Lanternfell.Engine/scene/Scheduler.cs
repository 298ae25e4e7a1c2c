namespace Lanternfell.Engine;

/// <summary>The delayed calls and routines of one world.</summary>
sealed class Scheduler(World world)
{
    /// <summary>Sorted by due time; calls due together keep the order in which they were made.</summary>
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];
    long serial;

    public void Add(Entity owner, float seconds, Action action)
    {
        var call = new DelayedCall(owner, action, world.Clock.Now + Math.Max(seconds, 0), serial++);
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
    }

    public void Cancel(Entity owner, Action? action) =>
        calls.RemoveAll(call => call.Owner == owner && (action is null || call.Action == action));

    public Routine Run(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    public void RunDue()
    {
        // A call made from here waits for the next tick, so a method that calls itself with no delay can't hang.
        var firstNew = serial;
        while (calls is [var call, ..] && call.Serial < firstNew && world.Clock.HasReached(call.Due))
        {
            calls.RemoveAt(0);
            if (!call.Owner.Gone)
                world.Guard(call.Owner, call.Action, static (_, action) => action());
        }
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.Done);
    }

    readonly record struct DelayedCall(Entity Owner, Action Action, double Due, long Serial);
}
