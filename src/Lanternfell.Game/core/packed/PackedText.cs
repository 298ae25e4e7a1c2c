namespace Lanternfell.Game;

/// <summary>Takes apart the texts that pack several values between separators.</summary>
public static class PackedText
{
    /// <summary>What stands before the first separator; the whole text when there is none.</summary>
    public static string Before(this string text, char separator) =>
        text.IndexOf(separator) is >= 0 and var at ? text[..at] : text;

    /// <summary>What stands after the first separator; nothing when there is none.</summary>
    public static string After(this string text, char separator) =>
        text.IndexOf(separator) is >= 0 and var at ? text[(at + 1)..] : "";
}
