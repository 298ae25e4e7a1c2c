using SkiaSharp;

namespace Lanternfell.Engine;

/// <summary>Anything that can be shown flat: on a panel, a particle or a mesh.</summary>
public abstract class Picture : IResource<Picture>
{
    public static string[] Suffixes => [".svg", ".picture.yaml"];

    /// <summary>The natural size in screen units, known without drawing it.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>On a quad, its mid-grey takes the quad's colour while white and black stay. Others are multiplied.</summary>
    public bool TakesColour { get; private set; }

    public static Picture Load(ContentFile file)
    {
        Picture picture = file.Suffix.EndsWith(".svg", StringComparison.Ordinal)
            ? SvgPicture.Load(file)
            : PosedPicture.Read(file);
        picture.TakesColour = file.Path.StartsWith("Particles/", StringComparison.Ordinal);
        return picture;
    }

    /// <summary>The resource path of every picture in a sheet or an album, with the file that holds it.</summary>
    public static IEnumerable<(string Path, string File)> ListHeld(Resources resources) =>
        SvgSheet.ListPictures(resources).Concat(Album.ListPictures(resources));

    static ContentFile? IResource<Picture>.LocateInside(Resources resources, string path) =>
        SvgSheet.Holding(resources, path) ?? Album.Holding(resources, path);
}

/// <summary>A picture that can be drawn without the renderer, at any size and on any thread.</summary>
public abstract class FlatPicture : Picture
{
    /// <summary>RGBA with premultiplied alpha: all its rows at this size, or some, counted from the top.</summary>
    public abstract SKBitmap Rasterise(int width, int height, Range? rows = null);
}
