using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternfell.Engine;

/// <summary>A vector picture. Its view box is its natural size; it is built when it is first drawn.</summary>
public sealed class SvgPicture : FlatPicture
{
    /// <summary>A picture is painted on as many cores as it has this many pixels.</summary>
    const int PixelsPerCore = 100_000;

    readonly Lazy<SKPicture> drawing;

    internal SvgPicture(XElement root)
    {
        Size = NumbersOf(root, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException("expected a viewBox of four numbers");
        Slice = NumbersOf(root, "data-slice") is [var across, ..] slice ? new(across, slice[^1]) : Vector2.Zero;
        Bleed = NumbersOf(root, "data-bleed").FirstOrDefault();
        MostPixels = NumbersOf(root, "data-pixels").FirstOrDefault();
        Density = NumbersOf(root, "data-density").FirstOrDefault();
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        drawing = new(() => Record(root));
    }

    public override Vector2 Size { get; }

    /// <summary>The width of the side borders and the height of the top and bottom ones, which don't stretch.</summary>
    public Vector2 Slice { get; }

    /// <summary>The margin that lies outside the image's box, for shadows and glows.</summary>
    public float Bleed { get; }

    /// <summary>A soft picture needs no more pixels a side than this, however large it is shown; 0 for no limit.</summary>
    public float MostPixels { get; }

    /// <summary>A large picture that zooms is painted only once, as for this zoom; 0 to follow its size.</summary>
    public float Density { get; }

    /// <summary>The size less the bleed.</summary>
    public Vector2 BodySize => Size - new Vector2(2 * Bleed);

    public static new SvgPicture Load(ContentFile file) =>
        file.Part is { } id ? file.Resources.Load<SvgSheet>(file.Path)[id] : new(Parse(file));

    /// <summary>
    /// How large the borders are drawn in a box: as they are, unless they don't fit. Borders at the sides alone follow
    /// the box's height, so that round ends stay round.
    /// </summary>
    public float BorderScale(Vector2 box)
    {
        var fit = box / Vector2.Max(2 * (Slice - new Vector2(Bleed)), Vector2.One);
        return Math.Min(Slice.Y == 0 ? box.Y / BodySize.Y : 1, Math.Min(fit.X, fit.Y));
    }

    /// <summary>Builds it now, so that its first drawing is quick.</summary>
    public void Build() => _ = drawing.Value;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(drawing.Value);
    }

    public override SKBitmap Rasterise(int width, int height, Range? rows = null)
    {
        var (top, count) = (rows ?? Range.All).GetOffsetAndLength(height);
        var bitmap = new SKBitmap(width, count, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = bitmap.PeekPixels();
        var bands = Math.Clamp(width * count / PixelsPerCore, 1, Environment.ProcessorCount);
        Parallel.For(0, bands, band => Paint(new(0, count * band / bands, width, count * (band + 1) / bands)));
        return bitmap;

        void Paint(SKRectI band)
        {
            using var surface = SKSurface.Create(pixels);
            surface.Canvas.ClipRect(band);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            Draw(surface.Canvas, width, height);
        }
    }

    internal static XElement Parse(ContentFile file)
    {
        try
        {
            return XElement.Parse(file.ReadText());
        }
        catch (XmlException fault)
        {
            throw new Place(file.Name, fault.LineNumber).Error(fault.Message);
        }
    }

    // The parsed document takes a hundred times the memory of its drawing commands, so only those are kept.
    static SKPicture Record(XElement root)
    {
        using var svg = SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        svg.Picture!.Playback(recorder.BeginRecording(svg.Picture.CullRect));
        return recorder.EndRecording();
    }

    static float[] NumbersOf(XElement element, string attribute) =>
        [
            .. (element.Attribute(attribute)?.Value ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => number.ToFloat()),
        ];
}
