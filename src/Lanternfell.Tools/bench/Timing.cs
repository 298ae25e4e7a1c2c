using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>Stopwatch work, in milliseconds.</summary>
static class Timing
{
    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median of one's time over the other's. They take turns, so a busy machine slows both alike.</summary>
    public static double Ratio(Action work, Action yardstick, int rounds) =>
        Percentile(Enumerable.Range(0, rounds).Select(_ => Of(work) / Of(yardstick)), 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
