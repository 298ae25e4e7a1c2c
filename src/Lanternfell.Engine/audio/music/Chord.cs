namespace Lanternfell.Engine;

/// <summary>A chord such as "Dm7" or "C/E": its root, its bass note and its semitones above the root.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    public static Chord Parse(string word)
    {
        var halves = word.Split('/');
        var root = Notation.PitchClass(halves[0], out var quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7b5" => [0, 3, 6, 10],
            "dim" => [0, 3, 6],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{word}\" is not a chord: use m, 7, m7, maj7, m7b5, dim, sus2 or sus4"),
        };
        return new(root, halves.Length > 1 ? Notation.PitchClass(halves[1], out _) : root, intervals);
    }

    /// <summary>
    /// The keys that a word of a pattern asks for. "x" is the whole chord, kept within the octave from
    /// <paramref name="lowest"/> so that its voices move by small steps; a number is one degree of it.
    /// </summary>
    public IEnumerable<int> Keys(string word, int lowest)
    {
        var root = NextUp(Root, lowest);
        return word switch
        {
            "x" => Intervals.Select(interval => NextUp(Root + interval, lowest)),
            "1" => [NextUp(Bass, lowest)],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : Notation.Octave)],
            "8" => [root + Notation.Octave],
            "10" => [root + Notation.Octave + Intervals[1]],
            "12" => [root + Notation.Octave + Intervals[2]],
            "15" => [root + 2 * Notation.Octave],
            _ => throw new FormatException($"expected x, 1, 3, 5, 7, 8, 10, 12 or 15 in a pattern, not \"{word}\""),
        };
    }

    /// <summary>The second voice to a melody note: the nearest note of the chord that is a third or more below.</summary>
    public int Under(int key) => Intervals.Max(interval => NextUp(Root + interval, key - 2 - Notation.Octave));

    static int NextUp(int pitchClass, int lowest) =>
        lowest + ((pitchClass - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
