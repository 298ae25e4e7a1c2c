namespace Lanternfell.Engine;

/// <summary>Shows a text in its box. The text may hold colour tags, and may run over the box.</summary>
public sealed class Label : Widget
{
    const float Leading = 1.25f;
    const float SmallestShrink = 0.45f;

    /// <summary>On the 1080 lines of the canvas, the least that a shrunk text may be and still read well.</summary>
    const float SmallestReadableSize = 20;

    readonly TextLayout layout = new();
    (string Text, Typing? Typing, Font Font, float FontSize, float LineSpacing, Vector2 Room) laidOut;
    float shownSize;

    /// <summary>Setting it shows the new text whole, whatever <see cref="Typing"/> said.</summary>
    [Main]
    public string Text
    {
        get;
        set
        {
            field = value;
            Typing = null;
        }
    } = "";

    /// <summary>A typewriter's progress through the text; it changes the colours, never the lines.</summary>
    [NotData]
    public Typing? Typing { get; set; }

    public float FontSize { get; set; } = 34;
    public float LineSpacing { get; set; } = 1;
    public Colour Colour { get; set; } = new(0.98f, 0.95f, 0.87f, 1);
    public Anchor Align { get; set; }
    public bool Wrap { get; set; } = true;
    public bool ShrinkToFit { get; set; }

    /// <summary>
    /// Whether what it is drawn on is made as tall as its text, so that lines beyond its box's height still sit inside.
    /// </summary>
    public bool GrowsWithText { get; set; }
    public Colour Outline { get; set; }
    public float OutlineWidth { get; set; } = 3;
    public Colour Shadow { get; set; }

    /// <summary>Multiplies the colours of the markup, which are chosen for dark grounds, so that they read on light ones.</summary>
    public Colour MarkupTint { get; set; } = Colour.White;

    /// <summary>Without a font of its own, a label uses the sans or the serif font of the current language.</summary>
    public Font? Font { get; set; }
    public bool Serif { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth => Arranged(new(float.PositiveInfinity)).Width * FontSize;

    /// <summary>The height of the text at the box's width when nothing shrinks.</summary>
    public float PreferredHeight => Arranged(new(WrapWidth, float.PositiveInfinity)).Lines * LineHeight(FontSize);

    float WrapWidth => Wrap ? Box.Width : float.PositiveInfinity;

    /// <summary>The text as it is shown now; valid until the label is next measured.</summary>
    public ShownText Shown()
    {
        Arranged(ShrinkToFit ? Box.Area.Size : new(WrapWidth, float.PositiveInfinity));
        return new(layout, shownSize, LineHeight(shownSize), Box.Area, Align.Point());
    }

    float LineHeight(float size) => size * Leading * LineSpacing;

    /// <summary>
    /// Whether the text runs out of its box: a word cut, lines wider or taller than the box, or shrunk below reading
    /// size. A box with no height takes any number of lines, as a text that scrolls does. A little room is allowed for
    /// the glyphs' own margins.
    /// </summary>
    public bool Overflows
    {
        get
        {
            const float Slack = 2;
            if (Text == "")
                return false;
            var room = Box.Area.Size + new Vector2(Slack);
            Shown();
            return layout.CutsAWord
                || layout.Width * shownSize > room.X
                || (Box.Height > 0 && !GrowsWithText && layout.Lines * LineHeight(shownSize) > room.Y)
                || shownSize < Math.Min(FontSize, SmallestReadableSize);
        }
    }

    TextLayout Arranged(Vector2 room)
    {
        var font = Font ?? (Serif ? World.Ui.SerifFont : World.Ui.SansFont);
        var wanted = (Text, Typing, font, FontSize, LineSpacing, room);
        if (wanted == laidOut)
            return layout;
        laidOut = wanted;
        World.Ui.NoteIfMissing(font);
        layout.Read(Text, font, Typing);
        for (shownSize = FontSize; ; shownSize--)
        {
            layout.Wrap(Wrap ? room.X / shownSize : float.PositiveInfinity);
            if (float.IsInfinity(room.Y) || Fits(room) || shownSize - 1 < FontSize * SmallestShrink)
                return layout;
        }
    }

    bool Fits(Vector2 room) =>
        !layout.CutsAWord && layout.Width * shownSize <= room.X && layout.Lines * LineHeight(shownSize) <= room.Y;
}
