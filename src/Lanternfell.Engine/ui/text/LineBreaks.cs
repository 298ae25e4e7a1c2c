namespace Lanternfell.Engine;

/// <summary>Where a line may end: between words, and between most Japanese and Chinese characters.</summary>
static class LineBreaks
{
    const string NeverStartALine =
        "、。，．・：；？！ー〜～…‥）」』】〕〉》｝］”’ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞ％·‧,.:;?!)]}%";
    const string NeverEndALine = "（「『【〔〈《｛［“‘([{";

    public static bool IsBlank(int character) => character is ' ' or '\u3000';

    public static bool Allowed(int before, int after)
    {
        if (IsBlank(after))
            return false;
        if (IsBlank(before))
            return true;
        if (Holds(NeverStartALine, after) || Holds(NeverEndALine, before))
            return false;
        return IsWrittenWithoutBlanks(before)
            || IsWrittenWithoutBlanks(after)
            || (before is '-' or '—' && after >= 'A');
    }

    static bool Holds(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    // Hangul is left out on purpose: Korean has blanks, and breaks at them.
    static bool IsWrittenWithoutBlanks(int character) =>
        character
            is (>= 0x2E80 and <= 0x312F)
                or (>= 0x3400 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF9F)
                or (>= 0x20000 and <= 0x3FFFF);
}
