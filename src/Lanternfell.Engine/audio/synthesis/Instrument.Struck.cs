using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

public sealed partial class Instrument
{
    // A note that dies away must start louder to be heard beside one that is held.
    const float StrikeLevel = 1.7f;
    const float KnockSeconds = 0.025f;

    void Strike(Span<float> note, float hertz, ReadOnlySpan<float> levels, Random random)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] == 0)
                continue;
            var partial = hertz * Ratio(i);
            var ring = RingAt(hertz) / MathF.Pow(MathF.Max(1, Ratio(i)), Damping);
            var level = levels[i] * StrikeLevel * (i % 3 == 2 ? -1 : 1);

            // A quick fall over a long after-sound, which beats against it when the two are tuned apart.
            AddPartial(note, partial, level * 0.6f, ring);
            AddPartial(note, partial * Signal.Interval(Chorus / 100), level * 0.4f, ring * 0.45f);
        }

        var filter = new SoundFilter();
        filter.Tune(MathF.Min(Brightness, hertz * 5), 1);
        var knock = Math.Min(note.Length, Signal.Frames(KnockSeconds));
        for (var i = 0; i < knock; i++)
        {
            filter.Feed(random.Signed());
            note[i] += filter.Band * Noise * 4 * MathF.Pow(1 - (float)i / knock, 3);
        }
    }

    /// <summary>Adds a dying sine, by turning and shrinking one point per vector lane.</summary>
    static void AddPartial(Span<float> note, float hertz, float level, float ring)
    {
        var width = Vector<float>.Count;
        var turn = MathF.Tau * hertz / Signal.Rate;
        var shrink = Signal.Gain(-50 / (ring * Signal.Rate));
        var (y, x) = Vector.SinCos(Vector<float>.Indices * turn);
        (x, y) = (x * level, y * level);
        var (sin, cos) = MathF.SinCos(turn * width);
        (sin, cos) = (sin * MathF.Pow(shrink, width), cos * MathF.Pow(shrink, width));
        var audible = note[..Math.Min(note.Length, Signal.Frames(ring * 1.6f))];
        foreach (ref var samples in MemoryMarshal.Cast<float, Vector<float>>(audible))
        {
            samples += y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
