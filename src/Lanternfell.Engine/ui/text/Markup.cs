namespace Lanternfell.Engine;

/// <summary>The colour tags of a text: &lt;color=#rrggbb&gt; and &lt;/color&gt;.</summary>
public static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, also of one that is cut short; 0 if there is none.</summary>
    internal static int TagLength(ReadOnlySpan<char> text)
    {
        if (text.Length < 2 || text[0] != '<')
            return 0;
        var end = text[1..].IndexOfAny("<> \n") + 1;
        var tag = end == 0 ? text : text[..(text[end] == '>' ? end + 1 : end)];
        var known = tag.StartsWith(Opening) || Opening.AsSpan().StartsWith(tag) || Closing.AsSpan().StartsWith(tag);
        return known && tag.Length > 1 ? tag.Length : 0;
    }

    /// <summary>The first place from an index on at which the text can be cut without cutting a tag.</summary>
    public static int PastTag(string text, int index)
    {
        var start = text.AsSpan(0, index).LastIndexOf('<');
        return start < 0 ? index : Math.Max(index, start + TagLength(text.AsSpan(start)));
    }

    /// <summary>Opens or closes a colour. A colour that can't be read leaves the text as it is.</summary>
    internal static void Apply(ReadOnlySpan<char> tag, Stack<Colour?> colours)
    {
        if (tag is Closing)
            colours.TryPop(out _);
        else if (tag.StartsWith(Opening) && tag[^1] == '>')
            colours.Push(Read(tag[Opening.Length..^1].Trim('"')) ?? Current(colours));
    }

    internal static Colour? Current(Stack<Colour?> colours) => colours.TryPeek(out var colour) ? colour : null;

    /// <summary>The colour that a tag gives, as in "#ffd700"; null where it can't be read.</summary>
    public static Colour? Read(ReadOnlySpan<char> value) => Colour.TryParse(value, out var colour) ? colour : null;
}
