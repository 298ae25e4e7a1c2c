namespace Lanternfell.Engine;

/// <summary>A word of a written line, with its start and length in bars.</summary>
readonly record struct Written(string Word, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>
/// The one notation of melodies, chords and patterns: "|" parts the bars, the words of a bar share it equally,
/// "-" holds the word before it and "." rests.
/// </summary>
static class Notation
{
    public const int Octave = 12;
    const string Letters = "C.D.EF.G.A.B";

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static int Bars(string line) => line.Count('|') + 1;

    public static List<Written> Read(string line, int beats)
    {
        List<Written> written = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var words = Words(text);
            if (words.Length == 0 || (beats * 4 % words.Length != 0 && words.Length != beats * 3))
                throw new FormatException($"the bar \"{text.Trim()}\" does not divide into {beats} beats");
            var step = 1.0 / words.Length;
            foreach (var (place, word) in words.Index())
                if (word == "-" && written.Count > 0)
                    written[^1] = written[^1] with { Length = written[^1].Length + step };
                else
                    written.Add(new(word, bar + place * step, step));
        }
        written.RemoveAll(each => each.Word == ".");
        return written;
    }

    /// <summary>The number of a note such as "F#4", where middle C, "C4", is 60.</summary>
    public static int Key(string note) =>
        PitchClass(note, out var rest) is var pitch && rest is [>= '0' and <= '8']
            ? pitch + (rest[0] - '0' + 1) * Octave
            : throw new FormatException($"expected a note such as F#4, not \"{note}\"");

    /// <summary>Reads the letter and accidental that a word starts with, as semitones above C.</summary>
    public static int PitchClass(string word, out string rest)
    {
        if (word is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"expected \"{word}\" to start with a letter from A to G");
        var accidental =
            word is [_, '#', ..] ? 1
            : word is [_, 'b', ..] ? -1
            : 0;
        rest = word[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(word[0]) + accidental;
    }
}
