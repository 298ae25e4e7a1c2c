/*
 * Paints glyphs and SVG pictures with Skia and keeps them in one square texture, found again by
 * shape or by picture and size. Get answers from a dictionary or goes through Add to Paint, which
 * draws into a bitmap, has Reserve find room on a shelf and uploads it. When no room is left,
 * StartOver empties the atlas, so a patch should be drawn before the next Get rather than kept.
 */
using Raylib_cs;
using SkiaSharp;

namespace Lanternfell.Desktop;

/// <summary>A part of a texture, in texture coordinates with v running down.</summary>
readonly record struct Patch(uint Texture, Vector2 TopLeft, Vector2 BottomRight);

/// <summary>A glyph at one size in pixels, shifted right by a fraction of a pixel and perhaps thickened.</summary>
readonly record struct GlyphShape(Glyph Glyph, int Size, float Shift, float Thickening);

/// <summary>One texture for all glyphs and small pictures, so that a panel is one draw. Starts over when full.</summary>
sealed class UiAtlas
{
    public const int LargestPicture = 400;
    const int Side = 2048;
    /// <summary>
    /// Clear pixels around each painting, so that bilinear filtering at its edge doesn't pick up a
    /// neighbour.
    /// </summary>
    const int Margin = 1;

    readonly Texture2D texture;
    readonly Dictionary<(SvgPicture, int, int), Patch> pictures = [];
    readonly Dictionary<GlyphShape, (Patch, Area)> glyphs = [];
    /// <summary>
    /// Rows from the top of the texture downwards; Used is where the next painting on that row
    /// starts.
    /// </summary>
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public UiAtlas()
    {
        var blank = Raylib.GenImageColor(Side, Side, Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        StartOver();
    }

    /// <summary>
    /// Both corners are the same point, so a rectangle of any size samples plain white.
    /// </summary>
    public Patch White { get; private set; }

    public Patch Get(SvgPicture picture, int width, int height) =>
        pictures.TryGetValue((picture, width, height), out var patch) ? patch : Add(picture, width, height);

    /// <summary>The glyph's patch, and its place in pixels around the start of its baseline.</summary>
    public (Patch Patch, Area Area) Get(GlyphShape shape) => glyphs.TryGetValue(shape, out var ink) ? ink : Add(shape);

    /// <summary>
    /// Paint may start the atlas over, but the entry is stored after it returns and so survives the
    /// clearing.
    /// </summary>
    Patch Add(SvgPicture picture, int width, int height) =>
        pictures[(picture, width, height)] = Paint(width, height, canvas => picture.Draw(canvas, width, height));

    (Patch, Area) Add(GlyphShape shape)
    {
        using var font = new SKFont(shape.Glyph.Face, shape.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(shape.Glyph.Id);
        // A space has no outline. The default is stored too, and its empty area tells the caller
        // to draw nothing.
        if (path is null || path.IsEmpty)
            return glyphs[shape] = default;
        // Half of a stroke falls outside the outline, so twice the thickening as width adds the
        // thickening on every side.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * shape.Thickening,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The extra pixel leaves room for the shift, which is less than one pixel, and for soft
        // edges.
        var reach = shape.Thickening + 1;
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);
        var patch = Paint(
            ink.Width,
            ink.Height,
            canvas =>
            {
                canvas.Translate(shape.Shift - ink.Left, -ink.Top);
                canvas.DrawPath(path, paint);
            }
        );
        // Skia's y runs down and the area's runs up: ink from -9 to 2 becomes an area from -2 to
        // 9.
        return glyphs[shape] = (patch, new(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)));
    }

    unsafe Patch Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(
            width + 2 * Margin,
            height + 2 * Margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(new(0, 0, width, height));
        draw(canvas);
        // Reserve can call StartOver, which comes back here for the white patch. That ends there,
        // as the emptied atlas has room for it.
        var corner = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(texture, new(corner, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        // Steps over the margin, so the patch holds only the painting itself.
        corner += new Vector2(Margin);
        return new(texture.Id, corner / Side, (corner + new Vector2(width, height)) / Side);
    }

    Vector2 Reserve(int width, int height)
    {
        // Takes the first shelf that is tall enough but not wastefully tall: a height of 20
        // accepts shelves from 20 to 38.
        var index = shelves.FindIndex(s =>
            s.Height >= height && s.Height <= height * 3 / 2 + 8 && s.Used + width <= Side
        );
        if (index < 0)
        {
            if (NextShelfTop + height > Side)
                StartOver();
            index = shelves.Count;
            // Heights go up to a multiple of 8, so that similar sizes share a shelf: 21 makes 24.
            // The last shelf gets just what is left.
            shelves.Add((NextShelfTop, Math.Min((height + 7) / 8 * 8, Side - NextShelfTop), 0));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return new(shelf.Used, shelf.Top);
    }

    int NextShelfTop => shelves is [.., var last] ? last.Top + last.Height : 0;

    void StartOver()
    {
        // What is waiting to be drawn still needs the old contents.
        Rlgl.DrawRenderBatchActive();
        pictures.Clear();
        glyphs.Clear();
        shelves.Clear();
        // The first painting in the empty atlas: 6 pixels square with its margin, it covers 1 to
        // 5, so White points at pixel 3, 3.
        var white = Paint(4, 4, canvas => canvas.DrawColor(SKColors.White));
        var middle = (white.TopLeft + white.BottomRight) / 2;
        White = white with { TopLeft = middle, BottomRight = middle };
    }
}
