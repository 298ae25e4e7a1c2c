/*
 * Steps an iterator forward over several ticks, each yielded Wait deciding when the next step may
 * come. Resume takes one step at most, then notes the tick and due time that WaitIsOver checks on
 * later calls. A routine is done when its iterator ends, when it is stopped, after an exception or
 * once its owner is gone.
 */
namespace Lanternfell.Engine;

/// <summary>What a routine waits for. Every wait lasts until the next tick at least.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine other) => Until(() => other.Done);

    public static Wait For(Task request) => Until(() => request.IsCompleted);
}

/// <summary>A method that runs over several ticks; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    long pausedOnTick;
    double resumeAt;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool Done
    {
        get => field || owner.Gone;
        private set;
    }

    public void Stop() => Done = true;

    internal void Resume(bool first = false)
    {
        var clock = owner.World.Clock;
        try
        {
            // The first call must bypass WaitIsOver, since Current holds no wait before the first
            // MoveNext.
            if (Done || !(first || WaitIsOver(clock)))
                return;
            if (steps.MoveNext())
                (pausedOnTick, resumeAt) = (clock.Ticks, clock.Now + steps.Current.Duration);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            owner.World.ReportFault(owner, fault);
        }
    }

    /// <summary>
    /// The condition comes last, so it is asked only once the time is up; if it throws, Resume's
    /// catch ends the routine.
    /// </summary>
    bool WaitIsOver(Clock clock) =>
        clock.Ticks > pausedOnTick && clock.HasReached(resumeAt) && (steps.Current.Condition?.Invoke() ?? true);
}
