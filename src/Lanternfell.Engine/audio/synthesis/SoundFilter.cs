/*
 * Splits a signal into low, band and high parts, one sample per Feed. Tune must come first, and
 * can be repeated between samples because it leaves the memory in first and second alone.
 */
namespace Lanternfell.Engine;

/// <summary>A resonant two-pole filter that stays stable while its frequency is swept.</summary>
struct SoundFilter
{
    float feedback,
        step,
        scale,
        first,
        second;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        // The clamp, about 9 to 19845 Hz, keeps the tangent positive and finite.
        step = MathF.Tan(MathF.PI * Math.Clamp(hertz / Signal.Rate, 0.0002f, 0.45f));
        feedback = 1 / resonance + step;
        scale = 1 / (1 + step * feedback);
    }

    public void Feed(float sample)
    {
        High = (sample - feedback * first - second) * scale;
        Band = step * High + first;
        Low = step * Band + second;
        first = step * High + Band;
        second = step * Band + Low;
    }
}
