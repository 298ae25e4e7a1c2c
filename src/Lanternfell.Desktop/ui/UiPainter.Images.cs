/*
 * Draws an image component as one or more rectangles through the batch, whose transform must
 * already be that of the image's object. Draw settles the colour, DrawFilled adds cuts for a
 * partly filled image, and DrawPicture chooses between plain white, a stretched picture and nine
 * slices. PatchOf decides at how many pixels a picture is painted and whether it comes from the
 * atlas or from a texture of its own.
 */
namespace Lanternfell.Desktop;

sealed partial class UiPainter
{
    const int LargestTexture = 4096;

    void Draw(Image image, Shade shade)
    {
        if (image is { KeepAspect: true, Picture: null })
            return;
        var colour = Premultiplied(image.Colour) * shade.Tint;
        // With premultiplied colours an alpha of 0 leaves what is behind undimmed, so the image
        // adds to it.
        if (image.Additive)
            colour.W = 0;
        DrawFilled(image, colour);
        // A hovered button's image is drawn again, adding a fifth of its colour as light.
        if (shade.Lit)
            DrawFilled(image, (colour * HoverLight) with { W = 0 });
    }

    void DrawFilled(Image image, Vector4 colour)
    {
        // The count of cuts on entry, so that undoing removes those made here and keeps the masks
        // of parents.
        var (area, fill, cuts) = (image.ShownArea, image.Fill, batch.Cuts);
        if (area.Size is not { X: > 0, Y: > 0 })
            return;
        if (fill < 1 && image.Fills is (FillDirection.Clockwise or FillDirection.Anticlockwise))
        {
            // A wedge of more than half a turn is not convex, so it is drawn in two halves.
            var (centre, side) = (area.At(new(0.5f)), image.Fills == FillDirection.Clockwise ? 1 : -1);
            if (fill > 0.5f)
            {
                batch.Cut(centre, new(side, 0));
                DrawPicture(image.Picture, area, colour);
                batch.UndoCuts(cuts);
            }
            var (sin, cos) = MathF.SinCos(fill * MathF.Tau);
            // The wedge starts at twelve o'clock. Clockwise at 0.25, the first cut keeps the right
            // half and the second, with sin 1 and cos 0, the upper half. At 0.75 the right half is
            // already drawn, and these cuts keep the lower left quarter.
            batch.Cut(centre, new(fill > 0.5f ? -side : side, 0));
            batch.Cut(centre, new(-cos * side, sin));
        }
        else if (fill < 1)
        {
            var growth = Growth(image.Fills);
            // Growing right at 0.3, the cut goes through 0.3 of the width and keeps the left;
            // growing left, it goes through 0.7 and keeps the right.
            batch.Cut(area.At(new Vector2(0.5f) + growth * (fill - 0.5f)), -growth);
        }
        DrawPicture(image.Picture, area, colour);
        batch.UndoCuts(cuts);
    }

    static Vector2 Growth(FillDirection direction) =>
        direction switch
        {
            FillDirection.Left => -Vector2.UnitX,
            FillDirection.Up => Vector2.UnitY,
            FillDirection.Down => -Vector2.UnitY,
            _ => Vector2.UnitX,
        };

    void DrawPicture(Picture? picture, Area area, Vector4 colour)
    {
        if (picture is null)
            batch.Draw(area, atlas.White, colour);
        else if (picture is not SvgPicture svg)
            batch.Draw(area, PatchOf(picture, area.Size), colour);
        else if (svg.Slice == Vector2.Zero)
        {
            // The bleed stretches with the body: a body 100 wide shown at 200 doubles it.
            area = area.Grown(area.Size / svg.BodySize * svg.Bleed);
            batch.Draw(area, PatchOf(svg, area.Size), colour);
        }
        else
            DrawSliced(svg, area, colour);
    }

    void DrawSliced(SvgPicture picture, Area area, Vector4 colour)
    {
        var scale = picture.BorderScale(area.Size);
        var patch = PatchOf(picture, picture.Size * scale);
        area = area.Grown(new(picture.Bleed * scale));
        var (border, share) = (picture.Slice * scale, picture.Slice / picture.Size);
        var inset = (patch.BottomRight - patch.TopLeft) * share;
        // Corners keep their size while edges and middle stretch. With a picture of 60, a slice of
        // 20, scale 1 and a grown area of 100, the columns are 20, 60 and 20 wide, each showing a
        // third of the patch. The y values run from the top down, as v does.
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + border.X, area.Max.X - border.X, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Y, area.Min.Y + border.Y, area.Min.Y];
        ReadOnlySpan<Vector2> uv = [patch.TopLeft, patch.TopLeft + inset, patch.BottomRight - inset, patch.BottomRight];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (x[column] < x[column + 1] && y[row + 1] < y[row])
                batch.Draw(
                    new(new(x[column], y[row + 1]), new(x[column + 1], y[row])),
                    new(patch.Texture, new(uv[column].X, uv[row].Y), new(uv[column + 1].X, uv[row + 1].Y)),
                    colour
                );
    }

    Patch PatchOf(Picture picture, Vector2 size)
    {
        // A picture with its own density is painted at one size whatever its area; others follow
        // the area and the current transform.
        size = picture is SvgPicture { Density: > 0 and var own } ? picture.Size * own * windowScale : size * Density();
        if (picture is SvgPicture { MostPixels: > 0 and var most })
            size = Vector2.Min(size, new(most));
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        // The sizes compared are already rounded, so 401 pixels become 416 and get their own
        // texture, shown whole.
        return picture is SvgPicture svg && Math.Max(width, height) <= UiAtlas.LargestPicture
            ? atlas.Get(svg, width, height)
            : new(textures.Get(picture, width, height).Id, Vector2.Zero, Vector2.One);
    }

    // Rounded up by a sixteenth at most, so that a box which keeps changing size needs only a few paintings.
    static int Pixels(float length)
    {
        var pixels = Math.Clamp((int)MathF.Round(length), 1, LargestTexture);
        // A sixteenth of the power of two below: 101 has a step of 4 and becomes 104, while sizes
        // under 32 stay exact. Rounding can't pass 4096, which is itself a multiple of its step.
        var step = Math.Max(1, (1 << int.Log2(pixels)) / 16);
        return (pixels + step - 1) / step * step;
    }
}
