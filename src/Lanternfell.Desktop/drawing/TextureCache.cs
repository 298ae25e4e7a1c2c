using Texture2D = Raylib_cs.Texture2D;

namespace Lanternfell.Desktop;

/// <summary>Turns every kind of <see cref="Picture"/> into a texture: premultiplied, with its top row first.</summary>
sealed class TextureCache(Gpu gpu)
{
    const int LargestOnMeshes = 2048;
    const int LargestRendered = 1920;

    /// <summary>A rendered picture is shown up to this much larger before it is rendered at twice the size.</summary>
    const float Stretch = 1.1f;

    readonly FadingCache<TextureOrder, Painting> paintings = new();
    readonly FadingCache<TextureOrder, Photograph> live = new();
    readonly GpuTexture blank = new(gpu.Gl, 1, 1, [0, 0, 0, 0]);
    long frame;

    // With mipmaps like any other, or software GL would compile each shader once more for it.
    public GpuTexture White { get; } =
        new GpuTexture(gpu.Gl, 2, 2, [.. Enumerable.Repeat(byte.MaxValue, 16)]).WithMipmaps();

    /// <summary>Whether this frame has asked for a picture that is not finished yet.</summary>
    public bool Behind { get; private set; }

    /// <summary>For flat drawing, at about this size in pixels.</summary>
    public Texture2D Get(Picture picture, int width, int height)
    {
        var texture = Find(new(picture, Math.Max(width, 1), Math.Max(height, 1), ForMeshes: false));
        return new()
        {
            Id = texture.Handle,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
    }

    /// <summary>For meshes and quads, at the picture's natural size, or with all the pixels that it asks for.</summary>
    public GpuTexture Get(Picture? picture) => picture is null ? White : Find(OnMeshes(picture));

    /// <summary>Works on a flat picture for meshes and quads without showing it; true once it is finished.</summary>
    public bool Prepare(FlatPicture picture) => Painted(OnMeshes(picture)) is not null;

    /// <summary>Frees what <see cref="Prepare"/> made.</summary>
    public void Forget(FlatPicture picture) => paintings.Forget(OnMeshes(picture));

    /// <summary>Frees the large pictures on meshes, which are backdrops and belong to a place.</summary>
    public void DropBackdrops() => paintings.Forget(static order => order.ForMeshes && Painting.IsLarge(order));

    /// <summary>
    /// Frees the pictures on meshes that the frame just drawn did not show, which belonged to the place left: its
    /// ground, leaves and signs. Those of panels are kept, or each would be painted anew on its first showing there.
    /// </summary>
    public void DropIdle() => paintings.ForgetIdle(static order => order.ForMeshes);

    /// <summary>Frees what cameras drew, each of which belongs to the world of its camera.</summary>
    public void DropPhotographs() => live.Clear();

    public void NextFrame()
    {
        frame++;
        Behind = false;
        paintings.NextFrame();
        live.NextFrame();
    }

    static TextureOrder OnMeshes(Picture picture)
    {
        var side = Math.Max(picture.Size.X, picture.Size.Y);
        var pixels = Math.Max(side, (picture as SvgPicture)?.MostPixels ?? 0);
        var size = picture.Size * (Math.Min(pixels, LargestOnMeshes) / side);
        return new(picture, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), ForMeshes: true);
    }

    GpuTexture Find(TextureOrder order)
    {
        var picture = order.Picture;
        // While a large one is being painted, a coarser one stands in.
        if (picture is FlatPicture)
            return Painted(order) ?? Find(order with { Width = order.Width / 3, Height = order.Height / 3 });

        // In coarse steps, or a panel that grows as it opens would have its portrait rendered in every frame.
        var scale = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(order.Height / picture.Size.Y / Stretch)), -2, 1));
        scale = Math.Min(scale, LargestRendered / Math.Max(picture.Size.X, picture.Size.Y));
        var size = Vector2.Max(picture.Size * scale, Vector2.One);
        order = new(picture, (int)size.X, (int)size.Y, ForMeshes: false);
        return picture is CameraPicture seen ? Filmed(order, seen.Camera) : Painted(order) ?? blank;
    }

    GpuTexture? Painted(TextureOrder order)
    {
        var texture = paintings.Get(order, gpu, static (order, gpu) => new(gpu, order)).Continue(frame);
        Behind |= texture is null;
        return texture;
    }

    /// <summary>Takes the live pictures that the last frame showed, before this frame's cameras draw.</summary>
    public void TakeLive()
    {
        foreach (var (order, photo) in live.All)
            if (photo.Shown == frame - 1 && order.Picture is CameraPicture seen)
                Take(photo, order, seen.Camera);
    }

    GpuTexture Filmed(TextureOrder order, Camera camera)
    {
        var photo = live.Get(order, gpu, static (order, gpu) => new(gpu, order.Width, order.Height));
        photo.Shown = frame;
        Take(photo, order, camera);
        return photo.Texture;
    }

    void Take(Photograph photo, TextureOrder order, Camera camera)
    {
        if (camera.Running && photo.Frame != frame)
        {
            photo.Frame = frame;
            photo.Take(camera, 0, order.Width);
        }
    }
}
