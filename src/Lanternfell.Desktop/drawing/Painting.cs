using System.Diagnostics;
using SkiaSharp;

namespace Lanternfell.Desktop;

/// <summary>A picture at a size in pixels. On meshes it may be seen from any distance, in the UI only at that size.</summary>
readonly record struct TextureOrder(Picture Picture, int Width, int Height, bool ForMeshes);

/// <summary>
/// The texture of a picture that never changes. A large one is made in strips, and one that takes long is painted on
/// other threads while a coarser one stands in, so that no frame waits for it.
/// </summary>
sealed class Painting : IDisposable
{
    /// <summary>A picture of up to this many pixels is made in one piece.</summary>
    const int MostAtOnce = 1_200_000;
    const int PixelsPerStrip = 300_000;

    /// <summary>Up to this many pixels a picture is painted at once, so that icons and small portraits never blink.</summary>
    const int MostInFrame = 150_000;

    static readonly TimeSpan ShareOfFrame = TimeSpan.FromMilliseconds(8);

    readonly Gpu gpu;
    readonly int width;
    readonly int height;
    readonly IEnumerator<GpuTexture?> steps;
    IDisposable? made;
    GpuTexture? finished;
    Task<SKBitmap>? painting;
    long lastFrame = -1;

    /// <summary>It gets no further in this frame, however long one waits: for a backdrop, or for other threads.</summary>
    bool waits;

    public Painting(Gpu gpu, TextureOrder order)
    {
        (this.gpu, width, height) = (gpu, order.Width, order.Height);
        steps = order.Picture is PosedPicture posed
            ? Render(posed)
            : Paint((FlatPicture)order.Picture, order.ForMeshes);
    }

    bool Large => width * height > MostAtOnce;

    public static bool IsLarge(TextureOrder order) => order.Width * order.Height > MostAtOnce;

    /// <summary>Works on it for this frame's share of time; null until it is finished.</summary>
    public GpuTexture? Continue(long frame)
    {
        if (finished is not null || frame == lastFrame)
            return finished;
        lastFrame = frame;
        var start = Stopwatch.GetTimestamp();
        while (steps.MoveNext() && (finished = steps.Current) is null && !waits)
        {
            if (!Large)
                continue;
            gpu.Gl.Finish();
            if (Stopwatch.GetElapsedTime(start) > ShareOfFrame)
                break;
        }
        return finished;
    }

    public void Dispose()
    {
        made?.Dispose();
        painting?.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    IEnumerator<GpuTexture?> Paint(FlatPicture picture, bool forMeshes)
    {
        GpuTexture? texture = null;
        // Painting goes on several cores, so its strips can be wider.
        var rows = Large ? 2 * PixelsPerStrip / width : height;
        for (var top = 0; top < height; top += rows)
        {
            yield return null;
            var band = top..Math.Min(top + rows, height);
            painting =
                width * height <= MostInFrame
                    ? Task.FromResult(picture.Rasterise(width, height, band))
                    : Task.Run(() => picture.Rasterise(width, height, band));
            while (waits = !painting.IsCompleted)
                yield return null;
            using var strip = painting.GetAwaiter().GetResult();
            painting = null;
            // Made only now, since making a large one takes software GL as long as painting a small one.
            made = texture ??= new GpuTexture(gpu.Gl, width, height);
            texture.Write(top, strip.Height, strip.GetPixelSpan());
            // What is large is a backdrop, and never seen small; what is not is made in one strip.
            if (forMeshes && !Large)
                texture.WithMipmaps(strip.GetPixelSpan());
        }
        // Every picture has a row.
        yield return texture!;
    }

    IEnumerator<GpuTexture?> Render(PosedPicture picture)
    {
        var camera = picture.SetUp();
        yield return null;
        var photo = new Photograph(gpu, width, height);
        made = photo;
        yield return null;
        while (waits = picture.Background is { } backdrop && !gpu.Textures.Prepare(backdrop))
            yield return null;
        // Its models go to the card first, a share of a frame at a time, or the first strip would take them all.
        foreach (var shown in camera.World.Active<MeshView>())
        {
            if (shown.Mesh is { Triangles: > 0 } mesh)
                gpu.MeshFor(mesh);
            yield return null;
        }
        var columns = Large ? PixelsPerStrip / height : width;
        for (var left = 0; left < width; left += columns)
        {
            yield return null;
            photo.Take(camera, left, columns);
        }
        // A large picture is made once, so its backdrop and the target of its strips would only wait to fade.
        if (Large)
        {
            gpu.DropTarget(columns, height);
            if (picture.Background is { } backdrop)
                gpu.Textures.Forget(backdrop);
        }
        yield return photo.Texture;
    }
}
