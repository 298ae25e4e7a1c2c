namespace Lanternfell.Engine;

public sealed partial class SoundLayer
{
    const int ControlFrames = 16;

    /// <summary>Seconds to swell. Then the wave dies away, or is held level for <see cref="Hold"/> and fades.</summary>
    public float Attack = 0.002f;
    public float Hold;

    /// <summary>Filters: what lies under <see cref="Below"/>, over <see cref="Above"/> or near <see cref="Around"/> passes.</summary>
    public Glide? Below;
    public Glide? Above;
    public Glide? Around;
    public float Resonance = 0.8f;

    /// <summary>The modulator's frequency over the pitch, and its depth.</summary>
    public Vector2 Fm;

    /// <summary>Times a second, and depth: semitones for the vibrato, up to 1 for the tremolo and the uneven flutter.</summary>
    public Vector2 Vibrato;
    public Vector2 Tremolo;
    public Vector2 Flutter;

    /// <summary>Saturation: 1 is warm, 5 is torn.</summary>
    public float Drive;

    void Oscillate(Span<float> samples, float shift, Random random)
    {
        float phase = 0,
            modulator = 0,
            step = 0;
        Vector3 poles = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (Wave >= Waveform.Hiss)
            {
                samples[i] = Colour(random.Signed(), ref poles);
                continue;
            }
            if (i % ControlFrames == 0)
            {
                var sway = Vibrato.Y * MathF.Sin(MathF.Tau * Vibrato.X * i / Signal.Rate);
                step = Pitch.At((float)i / samples.Length) * shift * Signal.Interval(sway) / Signal.Rate;
            }
            var bent = Fm.Y == 0 ? phase : Wrap(phase + Fm.Y * MathF.Sin(MathF.Tau * modulator) / MathF.Tau);
            samples[i] = Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * bent),
                Waveform.Triangle => 4 * MathF.Abs(Wrap(bent + 0.75f) - 0.5f) - 1,
                Waveform.Saw => Saw(bent, step),
                _ => Saw(bent, step) - Saw(Wrap(bent + 0.5f), step),
            };
            phase = Wrap(phase + step);
            modulator = Wrap(modulator + step * Fm.X);
        }
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A ramp whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    float Colour(float white, ref Vector3 poles)
    {
        poles = poles * new Vector3(0.995f, 0.963f, 0.57f) + white * new Vector3(0.1f, 0.3f, 1.05f);
        return Wave switch
        {
            Waveform.Hiss => white,
            Waveform.Rush => poles.X + poles.Y + poles.Z + white * 0.18f,
            _ => poles.X + poles.Y * 0.2f,
        };
    }

    void Filter(Span<float> samples, float shift)
    {
        Sweep(samples, Below, shift, static filter => filter.Low);
        Sweep(samples, Above, shift, static filter => filter.High);
        Sweep(samples, Around, shift, static filter => filter.Band);
    }

    void Sweep(Span<float> samples, Glide? hertz, float shift, Func<SoundFilter, float> output)
    {
        if (hertz is null)
            return;
        var filter = new SoundFilter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlFrames == 0)
                filter.Tune(hertz.At((float)i / samples.Length) * shift, Resonance);
            filter.Feed(samples[i]);
            samples[i] = output(filter);
        }
    }

    /// <summary>Brings the wave to the level of a plain sine, whatever the filters took, and gives it its envelope.</summary>
    void Shape(Span<float> samples, float stretch, Random random)
    {
        var level = MathF.Sqrt(0.5f) / MathF.Max(1e-6f, Signal.Rms(samples));
        var flutterFrames = Flutter.X > 0 ? Math.Max(1, Signal.Frames(1 / Flutter.X)) : int.MaxValue;
        float gain = 0,
            slope = 0,
            flutterFrom = 0,
            flutterTo = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % flutterFrames == 0)
                (flutterFrom, flutterTo) = (flutterTo, 1 + Flutter.Y * random.Signed());
            if (i % ControlFrames == 0)
            {
                var time = (float)(i + ControlFrames) / Signal.Rate;
                var tremolo = 1 - Tremolo.Y * (1 - MathF.Cos(MathF.Tau * Tremolo.X * time)) / 2;
                var flutter = float.Lerp(flutterFrom, flutterTo, (float)(i % flutterFrames) / flutterFrames);
                slope = (Envelope(time / stretch) * tremolo * flutter - gain) / ControlFrames;
            }
            var sample = samples[i] * level;
            samples[i] = (Drive > 0 ? MathF.Tanh(sample * Drive) / MathF.Tanh(Drive) : sample) * gain;
            gain += slope;
        }
    }

    float Envelope(float time)
    {
        var rise = MathF.Min(1, time / Attack);
        var fall = Math.Clamp((time - Attack - Hold) / MathF.Max(1e-4f, Length - Attack - Hold), 0, 1);

        // A held wave comes and goes at constant power, so that its two ends can overlap in a loop.
        return Hold > 0
            ? MathF.Sin(rise * MathF.PI / 2) * MathF.Cos(fall * MathF.PI / 2)
            : rise * rise * MathF.Exp(-2.5f * fall) * (1 - fall);
    }
}
