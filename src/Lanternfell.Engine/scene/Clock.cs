namespace Lanternfell.Engine;

/// <summary>Game time. Ticks come at a fixed rate; the time scale changes how much game time each is worth.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickTime = 1f / TicksPerSecond;
    public const double StepTime = 0.02;

    /// <summary>Sums of frame times fall a hair short of round moments; this much early counts as on time.</summary>
    const double Tolerance = 1e-5;

    long steps;

    public float Scale { get; set; } = 1;
    public long Ticks { get; private set; }

    /// <summary>Game seconds since the world began.</summary>
    public double Now { get; private set; }

    public float FrameTime { get; private set; } = TickTime;

    /// <summary>Seconds since the world began, whatever the time scale.</summary>
    public double RealTime => (double)Ticks / TicksPerSecond;

    public bool HasReached(double moment) => Now >= moment - Tolerance;

    internal void Advance()
    {
        Ticks++;
        FrameTime = TickTime * Scale;
        Now += (double)Scale / TicksPerSecond;
    }

    internal bool TakeStep()
    {
        if (!HasReached((steps + 1) * StepTime))
            return false;
        steps++;
        return true;
    }
}
