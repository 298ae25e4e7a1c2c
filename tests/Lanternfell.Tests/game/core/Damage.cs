using CsCheck;

namespace Lanternfell.Tests;

static class Damage
{
    /// <summary>A text after a few cuts, insertions and swaps of characters that matter to the formats.</summary>
    public static Gen<string> To(string text)
    {
        string[] scraps = ["", "|", "$", ",", "+", ":", "}", "-", "x", "7", "NaN", "1e99", "99999999999"];
        var edit =
            from at in Gen.Int[0, text.Length]
            from cut in Gen.Frequency((9, Gen.Int[0, 3]), (1, Gen.Int[0, 900]))
            from scrap in Gen.Int[0, scraps.Length - 1]
            select (At: at, End: at + cut, Scrap: scraps[scrap]);
        return edit.Array[1, 3]
            .Select(edits =>
                edits.Aggregate(
                    text,
                    (rest, e) => string.Concat(rest.Take(e.At).Concat(e.Scrap).Concat(rest.Skip(e.End)))
                )
            );
    }
}
