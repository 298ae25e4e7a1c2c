using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternfell.Engine;

/// <summary>One character's shape in one face. The advance is for a font size of 1.</summary>
public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>A typeface of the system, chosen by family so that each language gets its own glyph forms.</summary>
public sealed class Font : IResource<Font>
{
    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly SKTypeface face;
    readonly SKFontStyle style;

    Font(Choice choice)
    {
        style = choice.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var installed = choice
            .Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(match => match is not null);
        SpellsOutEllipsis = choice.SpellsOutEllipsis;
        face = installed ?? SKTypeface.Default;
        if (installed is null)
            Complaint = $"The font {choice.Families[0]} is missing; install the package {choice.Package}.";
    }

    public static string[] Suffixes => [".font.yaml"];

    /// <summary>What to tell the player when the system's default face stands in for this font.</summary>
    public string? Complaint { get; }

    /// <summary>Whether the chosen face itself draws the character, with no stand-in face borrowed for it.</summary>
    public bool Covers(int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    /// <summary>Shows an ellipsis as three full stops, where the face's own would float at mid-height.</summary>
    internal bool SpellsOutEllipsis { get; }

    public static string PathOf(string language, bool serif) => $"Fonts/basicFont_{(serif ? "serif_" : "")}{language}";

    public static Font Load(ContentFile file) => new(file.Bind<Choice>());

    public Glyph GlyphOf(int character) => glyphs.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    Glyph Measure(int character)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character))
            font.Typeface = SKFontManager.Default.MatchCharacter(face.FamilyName, style, null, character) ?? face;
        var id = font.GetGlyph(character);
        return new(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The first of the families that is installed is used.</summary>
    sealed class Choice
    {
        public string[] Families { get; set; } = [];
        public bool Bold { get; set; }
        public bool SpellsOutEllipsis { get; set; }
        public string Package { get; set; } = "";
    }
}
