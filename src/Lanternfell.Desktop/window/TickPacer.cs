using System.Diagnostics;

namespace Lanternfell.Desktop;

/// <summary>Turns real time into ticks at a fixed rate, whatever the display does.</summary>
public sealed class TickPacer
{
    const double Tick = 1.0 / Clock.TicksPerSecond;
    const double LongestCatchUp = 0.2;

    /// <summary>A tick may run this early, so that a 60 Hz display gets one in every frame despite its jitter.</summary>
    const double Leeway = Tick / 4;

    long lastLook = Stopwatch.GetTimestamp();
    double owed;

    /// <summary>Sleeps until at least one tick is due, and returns how many are.</summary>
    public int WaitForTicks()
    {
        while (true)
        {
            var (before, now) = (lastLook, Stopwatch.GetTimestamp());
            lastLook = now;
            if (TicksAfter(Stopwatch.GetElapsedTime(before, now)) is > 0 and var ticks)
                return ticks;
            Thread.Sleep(TimeSpan.FromSeconds(Tick - owed));
        }
    }

    /// <summary>How many ticks to run, now that this much more time has passed.</summary>
    public int TicksAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds, LongestCatchUp);
        var ticks = (int)((owed + Leeway) / Tick);
        owed -= ticks * Tick;
        return ticks;
    }
}
