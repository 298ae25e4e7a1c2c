namespace Lanternfell.Engine;

/// <summary>
/// How loud a stretch of sound is, in decibels below full scale: over its loudest fifth of a second, and on average.
/// </summary>
public readonly record struct SoundMeasures(float Peak, float Loudest, float Average)
{
    const int Slice = Signal.Rate / 50;
    const int SlicesInWindow = 10;

    // The ear hears little of the deep bass and much of the treble.
    const float BassPole = 0.985f;
    const float TrebleLift = 1.2f;

    public static SoundMeasures Of(ReadOnlySpan<Vector2> frames)
    {
        Span<float> window = stackalloc float[SlicesInWindow];
        Vector2 peak = default,
            previous = default,
            heard = default;
        float loudest = 0,
            total = 0;
        for (var start = 0; start < frames.Length; start += Slice)
        {
            var energy = 0f;
            foreach (var frame in frames.Slice(start, Math.Min(Slice, frames.Length - start)))
            {
                var change = frame - previous;
                heard = heard * BassPole + change + new Vector2(1e-12f);
                previous = frame;
                peak = Vector2.Max(peak, Vector2.Abs(frame));
                energy += (heard + change * TrebleLift).LengthSquared() / 2;
            }
            total += energy;
            window[start / Slice % SlicesInWindow] = energy;
            var recent = 0f;
            foreach (var slice in window)
                recent += slice;
            loudest = MathF.Max(loudest, recent);
        }
        return new(
            Signal.Decibels(MathF.Max(peak.X, peak.Y)),
            Signal.Decibels(MathF.Sqrt(loudest / (Slice * SlicesInWindow))),
            Signal.Decibels(MathF.Sqrt(total / frames.Length))
        );
    }
}
