namespace Lanternfell.Engine;

/// <summary>The colour tags of a text: &lt;color=#rrggbb&gt; and &lt;/color&gt;.</summary>
public static class Markup
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>The length of the tag that the text starts with, also of one that is cut short; 0 if there is none.</summary>
    public static int TagLength(ReadOnlySpan<char> text)
    {
        if (text.Length < 2 || text[0] != '<')
            return 0;
        var end = text[1..].IndexOfAny("<> \n") + 1;
        var tag = end == 0 ? text : text[..(text[end] == '>' ? end + 1 : end)];
        var known = tag.StartsWith(Opening) || Opening.AsSpan().StartsWith(tag) || Closing.AsSpan().StartsWith(tag);
        return known && tag.Length > 1 ? tag.Length : 0;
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

    static Colour? Read(ReadOnlySpan<char> value) => Colour.TryParse(value, out var colour) ? colour : null;
}
