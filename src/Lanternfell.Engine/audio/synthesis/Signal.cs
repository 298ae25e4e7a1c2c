/*
 * Converts between the units of the synthesis code (seconds, decibels, semitones, keys, pan
 * places) and its frames, gains and frequencies, and mixes, measures and limits buffers. It keeps
 * no state; Mix adds to its target and Limit works in place.
 */
namespace Lanternfell.Engine;

/// <summary>Arithmetic on samples. A frame is a <see cref="Vector2"/>: left, then right.</summary>
public static class Signal
{
    public const int Rate = 44100;

    /// <summary>No sample that leaves <see cref="Limit"/> is larger.</summary>
    const float Ceiling = 0.95f;

    /// <summary>
    /// Samples up to this size pass Limit unbent.
    /// </summary>
    const float Knee = 0.65f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// The floor makes silence -120 dB instead of minus infinity.
    /// </summary>
    public static float Decibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));

    internal static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    internal static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>
    /// Key 69 is 440 Hz, and twelve keys double it: key 60 gives about 261.63.
    /// </summary>
    internal static float Hertz(float key) => 440 * Interval(key - 69);

    /// <summary>The gains of both sides for a place between -1 (left) and 1 (right), at constant power.</summary>
    internal static Vector2 Pan(float place)
    {
        // The centre gives both sides a gain of 1; a far side gives 1.41 and 0.
        var (right, left) = MathF.SinCos((Math.Clamp(place, -1, 1) + 1) * MathF.PI / 4);
        return new Vector2(left, right) * MathF.Sqrt(2);
    }

    internal static float Signed(this Random random) => random.NextSingle() * 2 - 1;

    internal static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        // An empty span yields 0 rather than a division by zero.
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    internal static void Mix(ReadOnlySpan<float> samples, Vector2 gain, Span<Vector2> into)
    {
        // What reaches past the end of the target is dropped.
        for (var i = 0; i < Math.Min(samples.Length, into.Length); i++)
            into[i] += samples[i] * gain;
    }

    internal static void Mix(ReadOnlySpan<Vector2> frames, Vector2 gain, Span<Vector2> into)
    {
        for (var i = 0; i < Math.Min(frames.Length, into.Length); i++)
            into[i] += frames[i] * gain;
    }

    /// <summary>Amplifies, and rounds off what would clip.</summary>
    internal static void Limit(Span<Vector2> frames, float gain)
    {
        foreach (ref var frame in frames)
            frame = new(Soften(frame.X * gain), Soften(frame.Y * gain));
    }

    static float Soften(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        // The curve leaves the knee at slope 1, so there is no kink: 0.95 becomes about 0.88.
        return over <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(over / Headroom), sample);
    }
}
