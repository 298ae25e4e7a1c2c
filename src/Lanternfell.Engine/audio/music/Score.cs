namespace Lanternfell.Engine;

/// <summary>A tune: sections of melody over chords, the order they come in, and the band that plays them.</summary>
public sealed class Score
{
    /// <summary>Beats a minute, and beats a bar.</summary>
    public float Tempo = 100;
    public int Beats = 4;

    /// <summary>In semitones.</summary>
    public int Transpose;

    /// <summary>The names of the sections in the order of playing.</summary>
    public string Form = "";
    public Dictionary<string, ScoreSection> Sections = [];
    public Dictionary<string, Musician> Band = [];

    /// <summary>Decibels below full scale, on average.</summary>
    public float Loudness = -22;

    /// <summary>How much of the hall is heard, and for how many seconds it rings.</summary>
    public float Room = 0.4f;
    public float Tail = 2.2f;

    /// <summary>A tune that ends is given time to ring out; any other runs straight into its own beginning.</summary>
    public bool Ends;

    public float Length => (float)(Passages.Sum(section => section.Bars) * BarSeconds) + (Ends ? Tail + 1 : 0);

    internal List<PlayedNote> Notes { get; private set; } = [];
    internal double BarSeconds => 60.0 * Beats / Tempo;

    IEnumerable<ScoreSection> Passages =>
        Notation
            .Words(Form)
            .Select(name =>
                Sections.GetValueOrDefault(name)
                ?? throw new FormatException($"the form names a section \"{name}\" that is not there")
            );

    internal static Score Load(ContentFile file)
    {
        var score = file.Bind<Score>();
        score.Notes = score.Arrange();
        return score;
    }

    /// <summary>Every note in the order of playing. Throws <see cref="FormatException"/> at a slip of the pen.</summary>
    List<PlayedNote> Arrange()
    {
        List<PlayedNote> notes = [];
        var bar = 0;
        foreach (var (index, section) in Passages.Index())
        {
            foreach (var musician in Band.Values.Where(musician => musician.PlaysIn(index + 1)))
            foreach (var note in musician.Read(section, Beats))
                notes.Add(
                    new(
                        musician,
                        note.Key + Transpose,
                        (bar + note.Start) * BarSeconds,
                        (float)(note.Length * BarSeconds),
                        note.Force
                    )
                );
            bar += section.Bars;
        }
        return notes.Count > 0
            ? [.. notes.OrderBy(note => note.Start)]
            : throw new FormatException("nobody plays a note");
    }
}

/// <summary>Some bars of a tune. The melody and the counter-melody are optional.</summary>
public sealed class ScoreSection
{
    public string Chords = "";
    public string Melody = "";
    public string Counter = "";

    internal int Bars => Notation.Bars(Chords);
}

/// <summary>A note of an arranged score; times are in seconds.</summary>
readonly record struct PlayedNote(Musician Musician, int Key, double Start, float Length, float Force);
