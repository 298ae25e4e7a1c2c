namespace Lanternfell.Engine;

/// <summary>The written line that a musician follows. The harmony is derived from the melody and the chords.</summary>
public enum ScoreLine
{
    Melody,
    Harmony,
    Counter,
}

/// <summary>One member of a band: plays a line of the score, or repeats a pattern over its chords or on a drum.</summary>
public sealed class Musician
{
    const double Slack = 1e-6;
    const float GhostForce = 0.45f;

    public Instrument? Play;
    public SoundRecipe? Drum;

    public ScoreLine Line;
    public string Pattern = "";

    /// <summary>The lowest note of a pattern.</summary>
    public string From = "C3";
    public int Octave;

    /// <summary>The places in the form, from 1, at which this musician plays; all when empty.</summary>
    public int[] In = [];

    public float Gain = 1;
    public float Pan;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Legato = 1;

    internal bool PlaysIn(int place) => Gain > 0 && (In.Length == 0 || In.Contains(place));

    /// <summary>This musician's notes in a section, timed in bars.</summary>
    internal IEnumerable<(int Key, double Start, double Length, float Force)> Read(ScoreSection section, int beats)
    {
        if ((Play is null) == (Drum is null))
            throw new FormatException("a musician needs either `play` or `drum`");
        var chords = Notation.Read(section.Chords, beats);
        var notes = Pattern == "" ? ReadLine(section, chords, beats) : ReadPattern(section, chords, beats);
        return from note in notes
            let force = Stress(note.Written.Start, beats) * (note.Written.Word == "o" ? GhostForce : 1)
            select (note.Key + Octave * Notation.Octave, note.Written.Start, note.Written.Length * Legato, force);
    }

    IEnumerable<(int Key, Written Written)> ReadLine(ScoreSection section, List<Written> chords, int beats)
    {
        var line = Line == ScoreLine.Counter ? section.Counter : section.Melody;
        if (line == "")
            yield break;
        if (Notation.Bars(line) != section.Bars)
            throw new FormatException($"expected {section.Bars} bars, as the chords have, in \"{line}\"");
        foreach (var note in Notation.Read(line, beats))
        {
            var key = Notation.Key(note.Word);
            if (Line != ScoreLine.Harmony)
                yield return (key, note);
            else if (chords.Find(chord => chord.End > note.Start + Slack).Word is { } chord)
                yield return (Chord.Parse(chord).Under(key), note);
        }
    }

    /// <summary>A note held across a change of chord is played anew in the new chord.</summary>
    IEnumerable<(int Key, Written Written)> ReadPattern(ScoreSection section, List<Written> chords, int beats)
    {
        var pattern = Notation.Read(Pattern, beats);
        for (var bar = 0; bar < section.Bars; bar += Notation.Bars(Pattern))
            foreach (var step in pattern)
            foreach (var chord in chords)
            {
                var start = Math.Max(bar + step.Start, chord.Start);
                var length = Math.Min(bar + step.End, chord.End) - start;
                if (length < Slack || (Drum is not null && start > bar + step.Start + Slack))
                    continue;
                foreach (var key in Drum is null ? Chord.Parse(chord.Word).Keys(step.Word, Notation.Key(From)) : [0])
                    yield return (key, new(step.Word, start, length));
            }
    }

    /// <summary>Leans on the first beat of a bar, and swells towards the middle of every four bars.</summary>
    static float Stress(double bar, int beats)
    {
        var beat = bar % 1 * beats;
        var metre =
            beat < Slack ? 1
            : Math.Abs(beat - Math.Round(beat)) < Slack ? 0.9
            : 0.8;
        return (float)(metre * (0.88 + 0.12 * Math.Sin(bar % 4 / 4 * Math.PI)));
    }
}
