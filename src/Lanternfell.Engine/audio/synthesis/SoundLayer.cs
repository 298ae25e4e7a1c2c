namespace Lanternfell.Engine;

/// <summary>What a layer's oscillator makes. The last three are white, pink and brown noise.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Hiss,
    Rush,
    Rumble,
}

/// <summary>One ingredient of a sound: a wave, notes on an instrument, or another sound; once or many times.</summary>
public sealed partial class SoundLayer
{
    public Waveform Wave;
    public Instrument? Play;
    public SoundRecipe? Use;

    public float At;
    public float Length = 0.3f;
    public float Gain = 1;
    public float Pan;

    /// <summary>Semitones higher, and times as long.</summary>
    public float Transpose;
    public float Stretch = 1;

    public Glide Pitch = new([440]);

    /// <summary>Played in turn, <see cref="Every"/> so many seconds, in place of <see cref="Pitch"/>.</summary>
    public string Notes = "";

    /// <summary>Copies follow <see cref="Every"/> so many seconds, or are strewn <see cref="Over"/> a time.</summary>
    public int Count = 1;
    public float Every;
    public float Over;

    /// <summary>The last copy's gain, and its semitones above the first.</summary>
    public float Fade = 1;
    public float Climb;

    /// <summary>Semitones by which each copy strays at random.</summary>
    public float Scatter;

    int[]? keys;

    int[] Keys => keys ??= [.. Notation.Words(Notes).Select(Notation.Key)];
    int Copies => Keys.Length > 0 && Over == 0 ? Keys.Length * Count : Count;

    /// <summary>When the last copy has ended, in seconds before stretching.</summary>
    internal float End => At + Over + Every * (Copies - 1) + (Use?.DryLength ?? Length) * Stretch;

    internal void Render(Span<Vector2> into, Rendition rendition, Random random)
    {
        for (var copy = 0; copy < Copies; copy++)
        {
            var progress = copy / MathF.Max(1, Copies - 1);
            var start = At + Every * copy + Over * (copy + random.NextSingle()) / Copies;
            var gain = Gain * MathF.Pow(Fade, progress) * (Over > 0 ? 0.4f + 0.6f * random.NextSingle() : 1);
            var pan = Signal.Pan(Pan + (Copies > 1 ? random.Signed() * 0.5f : 0));
            var shift = rendition.Transpose + Transpose + Climb * progress + Scatter * random.Signed();
            var pitch =
                Keys.Length == 0
                    ? Pitch.At(0)
                    : Signal.Hertz(Keys[Over > 0 ? random.Next(Keys.Length) : copy % Keys.Length]);
            var place = into[Math.Min(into.Length, Signal.Frames(start * rendition.Stretch))..];
            var varied = new Rendition(shift, rendition.Stretch * Stretch);
            if (Use is not null)
                Signal.Mix(Use.RenderDry(varied, random), pan * gain, place);
            else
                Signal.Mix(RenderOnce(pitch, varied, random), pan * gain, place);
        }
    }

    float[] RenderOnce(float pitch, Rendition rendition, Random random)
    {
        var samples = new float[Signal.Frames(Length * rendition.Stretch)];
        var shift = Signal.Interval(rendition.Transpose);
        if (Play is not null)
            Play.Play(samples, pitch * shift, 1, random);
        else
        {
            Oscillate(samples, pitch / Pitch.At(0) * shift, random);
            Filter(samples, shift);
            Shape(samples, rendition.Stretch, random);
        }
        return samples;
    }
}

/// <summary>How a recipe is varied: so many semitones higher, so many times as long.</summary>
readonly record struct Rendition(float Transpose, float Stretch);
