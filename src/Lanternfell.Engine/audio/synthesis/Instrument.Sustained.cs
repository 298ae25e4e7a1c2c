/*
 * Renders a held note from one stored cycle of its waveform. Sustain sums the partials into the
 * cycle, AddPlayer reads it at the note's pitch for one or three players, AddBreath adds filtered
 * noise, and Mellow reworks the opening last, so that it covers them all. Partials are whole
 * multiples of the note here, since the cycle must join its own start.
 */
using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

public sealed partial class Instrument
{
    const int CycleBits = 11;
    const int CycleLength = 1 << CycleBits;
    const int ControlFrames = 64;
    const float VibratoDelay = 0.45f;

    void Sustain(Span<float> note, float hertz, ReadOnlySpan<float> levels, Random random)
    {
        Span<float> cycle = stackalloc float[CycleLength + 1];
        for (var i = 0; i < levels.Length; i++)
            if (levels[i] > 0)
                AddHarmonic(cycle[..CycleLength], i + 1, levels[i]);
        // The extra sample lets AddPlayer interpolate past index 2047 without wrapping.
        cycle[CycleLength] = cycle[0];

        // Three players at 0.38, 0.84 and 0.38 sum to a power of about 0.99, close to the single
        // player's 1.
        if (Chorus == 0)
            AddPlayer(note, cycle, hertz, 1, random);
        else
            for (var side = -1; side <= 1; side++)
                AddPlayer(note, cycle, hertz * Signal.Interval(side * Chorus / 100), side == 0 ? 0.84f : 0.38f, random);

        if (Noise > 0)
            AddBreath(note, hertz, random);
        Mellow(note, hertz);
    }

    static void AddHarmonic(Span<float> cycle, int harmonic, float level)
    {
        // Spread phases keep a rich tone from piling up into one spike per cycle.
        var turn = MathF.Tau * harmonic / CycleLength;
        var angles = Vector<float>.Indices * turn + new Vector<float>(harmonic * harmonic * 0.4f);
        // The cast drops any samples beyond the last whole vector; a power of two for the length
        // leaves none over.
        foreach (ref var samples in MemoryMarshal.Cast<float, Vector<float>>(cycle))
        {
            samples += Vector.Sin(angles) * level;
            angles += new Vector<float>(turn * Vector<float>.Count);
        }
    }

    void AddPlayer(Span<float> note, ReadOnlySpan<float> cycle, float hertz, float level, Random random)
    {
        const int FractionBits = 32 - CycleBits;
        var phase = (uint)random.Next() * 2;
        var (vibratoRate, vibratoPhase) = (5.1f + random.Signed() * 0.6f, random.NextSingle());
        for (var start = 0; start < note.Length; start += ControlFrames)
        {
            var time = (float)start / Signal.Rate;
            var sway = MathF.Sin(MathF.Tau * (time * vibratoRate + vibratoPhase)) * MathF.Min(1, time / VibratoDelay);
            // The whole uint range is one cycle, so overflow in the phase wraps it to the start.
            // At 441 Hz without vibrato, a step is a hundredth of that range.
            var step = (uint)(hertz * Signal.Interval(sway * Vibrato / 100) / Signal.Rate * uint.MaxValue);
            var gain = level * (0.8f + 0.25f / (1 + time * 2)) * (1 + sway * Vibrato / 200);
            foreach (ref var sample in note.Slice(start, Math.Min(ControlFrames, note.Length - start)))
            {
                var index = (int)(phase >> FractionBits);
                var fraction = (int)(phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits));
                sample += (cycle[index] + (cycle[index + 1] - cycle[index]) * fraction) * gain;
                phase += step;
            }
        }
    }

    void AddBreath(Span<float> note, float hertz, Random random)
    {
        var filter = new SoundFilter();
        filter.Tune(hertz * 2, 2);
        var chiff = 3f;
        foreach (ref var sample in note)
        {
            filter.Feed(random.Signed());
            // Falls from 3 towards 1, covering about 63% of the way in 2000 frames, or 45 ms.
            chiff += (1 - chiff) * 0.0005f;
            sample += filter.Band * Noise * chiff;
        }
    }

    /// <summary>The upper partials speak later than the fundamental, as they do in a real pipe or string.</summary>
    void Mellow(Span<float> note, float hertz)
    {
        // The smoothing coefficient climbs almost to 1, where input passes unchanged, so the
        // untouched rest of the note follows without a jump.
        var opening = Math.Min(note.Length, Signal.Frames(Attack * 2));
        var closed = MathF.Min(1, MathF.Tau * hertz / Signal.Rate);
        var heard = 0f;
        for (var i = 0; i < opening; i++)
            note[i] = heard += (note[i] - heard) * float.Lerp(closed, 1, MathF.Pow((float)i / opening, 3));
    }
}
