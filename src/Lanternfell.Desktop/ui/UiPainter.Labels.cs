/*
 * Draws a label in up to three passes, back to front: shadow, outline, letters, and then the caret
 * if the label's input has focus. Each pass is a Pen given to DrawLetters, which takes every glyph
 * from the atlas at its size in pixels and places it by changing the batch's transform.
 */
namespace Lanternfell.Desktop;

sealed partial class UiPainter
{
    const int LargestGlyph = 256;
    const int ShiftsPerPixel = 3;
    const float ShadowDrop = 0.07f;

    void Draw(Label label, Vector4 tint)
    {
        var text = label.Shown();
        tint *= Math.Min(label.Alpha, 1);
        var outline = label.Outline.A > 0 ? label.OutlineWidth : 0;
        // The shadow is thickened like the outline, so it matches the outlined shape.
        if (label.Shadow.A > 0)
            DrawLetters(text, new(label.Shadow, outline, Drop: text.Size * ShadowDrop), tint);
        if (outline > 0)
            DrawLetters(text, new(label.Outline, outline), tint);
        // The label's alpha is already in the tint, so the colour's own is set to 1.
        DrawLetters(text, new(label.Colour with { A = 1 }, MarkupTint: label.MarkupTint), tint);

        if (label.World.Ui.Focus is { CaretShows: true } input && input.Label == label)
        {
            var caret = new Area(
                text.End + new Vector2(2, -0.15f * text.Size),
                text.End + new Vector2(5, 0.9f * text.Size)
            );
            batch.Draw(caret, atlas.White, Premultiplied(label.Colour) * tint);
        }
    }

    void DrawLetters(ShownText text, Pen pen, Vector4 tint)
    {
        // Density reads the batch's transform, so this comes before the loop changes it. Larger
        // glyphs are painted at the limit and stretched.
        var size = Math.Clamp((int)MathF.Round(text.Size * Density()), 1, LargestGlyph);
        // A text of 20 units painted at 30 pixels has 2/3 of a unit per pixel, so a thickening of
        // 2 units becomes 3 pixels.
        var unitsPerPixel = text.Size / size;
        var toWindow = batch.Transform;

        // Upright text at its painted size is put on whole pixels, which keeps it crisp.
        var crisp =
            MathF.Abs(toWindow.M12) + MathF.Abs(toWindow.M21) < 0.001f
            && MathF.Abs(toWindow.M11 * text.Size - size) < 0.51f
            && MathF.Abs(toWindow.M22 * text.Size + size) < 0.51f;

        foreach (var letter in text.Layout.Letters)
        {
            if (letter.Character == '\n')
                continue;
            var origin = text.StartOf(letter.Line) + new Vector2(letter.X * text.Size, -pen.Drop);
            var pixel = Vector2.Transform(origin, toWindow);
            // Rounds down to thirds: at x 10.7 the glyph painted with a shift of 2/3 is placed at
            // 10.
            var shift = crisp ? MathF.Floor((pixel.X - MathF.Floor(pixel.X)) * ShiftsPerPixel) / ShiftsPerPixel : 0;
            var (patch, area) = atlas.Get(new(letter.Glyph, size, shift, pen.Thickening / unitsPerPixel));
            if (area == default)
                continue;
            // The crisp case maps painted pixels one to one and only turns y over. Masks still
            // hold, as cuts are kept in window pixels.
            batch.Transform = crisp
                ? new(1, 0, 0, -1, MathF.Floor(pixel.X), MathF.Round(pixel.Y))
                : new Matrix3x2(unitsPerPixel, 0, 0, unitsPerPixel, origin.X, origin.Y) * toWindow;
            batch.Draw(area, patch, Premultiplied(pen.ColourOf(letter)) * tint);
        }
        // The caret and the object's mask still need the object's own transform.
        batch.Transform = toWindow;
    }

    /// <summary>One pass over a text. Shadows and outlines have no markup tint: they only take the markup's alpha.</summary>
    readonly record struct Pen(Colour Colour, float Thickening = 0, float Drop = 0, Colour? MarkupTint = null)
    {
        public Colour ColourOf(Letter letter) =>
            letter.Colour is not { } marked ? Colour : marked * MarkupTint ?? Colour with { A = Colour.A * marked.A };
    }
}
