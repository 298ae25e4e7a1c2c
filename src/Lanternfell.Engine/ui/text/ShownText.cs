namespace Lanternfell.Engine;

/// <summary>A laid-out text at its final size, aligned in its label's box.</summary>
public readonly record struct ShownText(TextLayout Layout, float Size, float LineHeight, Area Area, Vector2 Align)
{
    // How far the middle of a capital or an ideograph lies above the baseline, in font sizes.
    const float Middle = 0.36f;

    /// <summary>The left end of a line's baseline.</summary>
    public Vector2 StartOf(int line)
    {
        var block = new Vector2(Layout.WidthOf(line) * Size, Layout.Lines * LineHeight);
        var corner = Area.At(Align) - block * Align;
        return corner + new Vector2(0, block.Y - (line + 0.5f) * LineHeight - Middle * Size);
    }

    /// <summary>Where the next typed character would go.</summary>
    public Vector2 End =>
        Layout.Letters is [.., var last]
            ? StartOf(last.Line) + new Vector2((last.X + last.Glyph.Advance) * Size, 0)
            : StartOf(0);
}
