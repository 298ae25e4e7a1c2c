namespace Lanternfell.Engine;

/// <summary>
/// A tone described by its partials. With a <see cref="Ring"/> it is struck or plucked and dies away; without, it is
/// blown, bowed or sung for as long as the note lasts.
/// </summary>
public sealed partial class Instrument : IResource<Instrument>
{
    const float MiddleC = 261.63f;
    const float HighestPartial = 12000;

    /// <summary>The number of partials, unless <see cref="Levels"/> lists them.</summary>
    public int Harmonics = 1;

    /// <summary>The level of each partial; else the n-th has 1 / n to the power of <see cref="Rolloff"/>.</summary>
    public float[] Levels = [];
    public float Rolloff = 1;

    /// <summary>The frequency of each partial over that of the note, for bars, bells and skins.</summary>
    public float[] Ratios = [];

    /// <summary>Resonances of the body, in hertz, and the frequency above which it grows dull.</summary>
    public float[] Formants = [];
    public float Brightness = 6000;

    /// <summary>Seconds until middle C has died away. Higher notes, and partials by <see cref="Damping"/>, die sooner.</summary>
    public float Ring;
    public float Damping = 0.7f;

    public float Attack = 0.002f;
    public float Release = 0.3f;

    /// <summary>Cents between the strings of a course or the players of a section.</summary>
    public float Chorus;

    /// <summary>Depth in cents.</summary>
    public float Vibrato;

    /// <summary>The level of the hammer, finger, bow or breath.</summary>
    public float Noise;

    public static string[] Suffixes { get; } = [".instrument.yaml"];

    int Partials => Levels.Length > 0 ? Levels.Length : Harmonics;

    public static Instrument Load(ContentFile file) => file.Bind<Instrument>();

    /// <summary>Seconds that a note held for so long can be heard.</summary>
    internal float Sounds(float hertz, float held) =>
        Ring > 0 ? MathF.Min(RingAt(hertz), held + Release) : held + Release;

    /// <summary>Fills the span, which is as long as the note <see cref="Sounds"/>. Force, up to 1, brightens it.</summary>
    internal void Play(Span<float> note, float hertz, float force, Random random)
    {
        note.Clear();
        Span<float> levels = stackalloc float[Partials];
        Voice(levels, hertz, force);
        if (Ring > 0)
            Strike(note, hertz, levels, random);
        else
            Sustain(note, hertz, levels, random);
        Ease(note, Signal.Frames(Attack), Signal.Frames(Release));
    }

    float RingAt(float hertz) => Ring * MathF.Pow(MiddleC / hertz, 0.35f);

    float Ratio(int partial) => partial < Ratios.Length ? Ratios[partial] : partial + 1;

    /// <summary>Sets the levels of a note's partials, at equal power for every note of every instrument.</summary>
    void Voice(Span<float> levels, float hertz, float force)
    {
        var power = 1e-9f;
        for (var i = 0; i < levels.Length; i++)
        {
            var partial = hertz * Ratio(i);
            if (i > 0 && partial > HighestPartial)
                continue;
            var body = 1f;
            foreach (var formant in Formants)
                body += 3 / (1 + MathF.Pow(MathF.Log2(partial / formant) * 5, 2));
            var dullness = 1 + MathF.Pow(partial / (Brightness * (0.5f + force / 2)), 2);
            levels[i] = (Levels.Length > 0 ? Levels[i] : MathF.Pow(i + 1, -Rolloff)) * body / dullness;
            power += levels[i] * levels[i];
        }
        foreach (ref var level in levels)
            level /= MathF.Sqrt(power);
    }

    static void Ease(Span<float> note, int attack, int release)
    {
        attack = Math.Min(attack, note.Length / 2);
        release = Math.Min(release, note.Length - attack);
        for (var i = 0; i < attack; i++)
            note[i] *= i * (2f * attack - i) / attack / attack;
        for (var i = 0; i < release; i++)
            note[^(i + 1)] *= (float)i * i / release / release;
    }
}
