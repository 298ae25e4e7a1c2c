/*
 * Turns marked-up text into coloured letters, then breaks them into lines measured for a font size
 * of 1. Read must come first, since it fills the letter list and leaves the line widths alone;
 * Wrap then sets each letter's line and X and rebuilds the widths. Wrap can run again with another
 * width without a new Read.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lanternfell.Engine;

/// <summary>A character on its line. X is for a font size of 1; the colour is that of the markup around it.</summary>
public record struct Letter(int Character, Glyph Glyph, Colour? Colour, int Line = 0, float X = 0);

/// <summary>A text broken into lines, measured in font sizes. Reused from text to text.</summary>
public sealed class TextLayout
{
    // A text measured and then given exactly that width must not wrap through rounding.
    const float Slack = 0.001f;

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    readonly Stack<Colour?> colours = [];

    /// <summary>
    /// A view straight into the list, so it must not be kept across a Read, which clears and
    /// refills that list.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int Lines => lineWidths.Count;
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public float WidthOf(int line) => lineWidths[line];

    public void Read(ReadOnlySpan<char> text, Font font, Typing? typing = null)
    {
        letters.Clear();
        colours.Clear();
        for (var at = 0; at < text.Length; )
        {
            var rest = text[at..];
            var length = Markup.TagLength(rest);
            if (length > 0)
                Markup.Apply(rest[..length], colours);
            else
            {
                // A broken surrogate still yields a length of 1 or more, so the loop moves on.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                // The index counts UTF-16 units of the raw text, tags included, as Typing.Length
                // does.
                Add(rune, font, ColourAt(at, typing));
            }
            at += length;
        }
    }

    public void Wrap(float width)
    {
        lineWidths.Clear();
        (Width, CutsAWord) = (0, false);
        var rest = CollectionsMarshal.AsSpan(letters);
        bool more;
        // The body runs at least once, so an empty text has one line of width 0. A final newline
        // earns an empty line after it: "a\n" makes two.
        do
        {
            var line = rest[..LettersThatFit(rest, width + Slack)];
            Place(line);
            rest = rest[line.Length..];
            more = !rest.IsEmpty || line is [.., { Character: '\n' }];
        } while (more);
    }

    Colour? ColourAt(int index, Typing? typing) =>
        typing is not { } typed ? Markup.Current(colours)
        : index < typed.Length ? Markup.Current(colours) ?? typed.Typed
        : typed.Waiting;

    void Add(Rune rune, Font font, Colour? colour)
    {
        if (rune.Value == '\n')
            letters.Add(new('\n', default, null));
        else if (rune.Value == '…' && font.SpellsOutEllipsis)
            for (var dot = 0; dot < 3; dot++)
                Add(new('.'), font, colour);
        else if (!Rune.IsControl(rune))
            letters.Add(new(rune.Value, font.GlyphOf(rune.Value), colour));
    }

    int LettersThatFit(ReadOnlySpan<Letter> text, float width)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i].Character;
            if (character == '\n')
                return i + 1;
            // A break at i puts letter i on the next line. Position 0 is no break, so 0 can mean
            // that none was found.
            if (i > 0 && LineBreaks.Allowed(text[i - 1].Character, character))
                lastBreak = i;
            x += text[i].Glyph.Advance;
            // The first letter is taken even if too wide, or Wrap would never advance. Blanks may
            // hang over the edge. With advances of 1 and a width of 4, "ab cd" overflows at d and
            // breaks before c, if that is allowed.
            if (x <= width || i == 0 || LineBreaks.IsBlank(character))
                continue;
            CutsAWord |= lastBreak == 0;
            return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }

    void Place(Span<Letter> line)
    {
        var (x, inkWidth) = (0f, 0f);
        // By reference, so that line and X are written into the list's own letters. Lines is still
        // the index of this line, as its width is added last.
        foreach (ref var letter in line)
        {
            (letter.Line, letter.X) = (Lines, x);
            x += letter.Glyph.Advance;
            if (letter.Character != '\n' && !LineBreaks.IsBlank(letter.Character))
                inkWidth = x;
        }
        lineWidths.Add(inkWidth);
        Width = Math.Max(Width, inkWidth);
    }
}
