using Silk.NET.OpenGL;
using Texture2D = Raylib_cs.Texture2D;

namespace Lanternfell.Desktop;

/// <summary>Turns every kind of <see cref="Picture"/> into a texture: premultiplied, with its top row first.</summary>
sealed class TextureCache(Gpu gpu)
{
    const int LargestOnMeshes = 2048;
    const int LargestRendered = 1920;

    /// <summary>A rendered picture is shown up to this much larger before it is rendered at twice the size.</summary>
    const float Stretch = 1.1f;

    readonly FadingCache<(Picture Picture, int Width, int Height), GpuTexture> flat = new();
    readonly FadingCache<(Picture Picture, int Width, int Height), Rendered> rendered = new();
    long frame;

    // With mipmaps like any other, or software GL would compile each shader once more for it.
    public GpuTexture White { get; } =
        new GpuTexture(gpu.Gl, 2, 2, [.. Enumerable.Repeat(byte.MaxValue, 16)]).WithMipmaps();

    /// <summary>For flat drawing, at about this size in pixels.</summary>
    public Texture2D Get(Picture picture, int width, int height)
    {
        var texture = Find(picture, Math.Max(width, 1), Math.Max(height, 1));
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
    public GpuTexture Get(Picture? picture)
    {
        if (picture is null)
            return White;
        var side = Math.Max(picture.Size.X, picture.Size.Y);
        var pixels = Math.Max(side, (picture as SvgPicture)?.MostPixels ?? 0);
        var size = picture.Size * (Math.Min(pixels, LargestOnMeshes) / side);
        return Find(picture, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    public void NextFrame()
    {
        frame++;
        flat.NextFrame();
        rendered.NextFrame();
    }

    GpuTexture Find(Picture picture, int width, int height)
    {
        if (picture is FlatPicture)
            return flat.Get(
                (picture, width, height),
                gpu.Gl,
                static (key, gl) => Upload(gl, (FlatPicture)key.Picture, key.Width, key.Height)
            );

        // In coarse steps, or a panel that grows as it opens would have its portrait rendered in every frame.
        var scale = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(height / picture.Size.Y / Stretch)), -2, 1));
        scale = Math.Min(scale, LargestRendered / Math.Max(picture.Size.X, picture.Size.Y));
        var size = Vector2.Max(picture.Size * scale, Vector2.One);
        var entry = rendered.Get(
            (picture, (int)size.X, (int)size.Y),
            gpu,
            static (key, gpu) => new(gpu, key.Width, key.Height)
        );
        if (picture is CameraPicture { Camera: { Running: true } camera } && entry.Frame != frame)
            entry.Render(camera, frame);
        else if (picture is PosedPicture posed && entry.Frame is null)
            entry.Render(posed.SetUp(), frame);
        return entry.Target.Texture;
    }

    static GpuTexture Upload(GL gl, FlatPicture picture, int width, int height)
    {
        using var bitmap = picture.Rasterise(width, height);
        return new GpuTexture(gl, width, height, bitmap.GetPixelSpan()).WithMipmaps();
    }

    /// <summary>A picture that a camera draws. It may be asked for in the middle of other drawing.</summary>
    sealed class Rendered(Gpu gpu, int width, int height) : IDisposable
    {
        readonly CameraPass pass = new(gpu);

        public RenderTarget Target { get; } = new(gpu.Gl, width, height);
        public long? Frame { get; private set; }

        public void Render(Camera camera, long frame)
        {
            Frame = frame;
            var gl = gpu.Gl;
            Span<int> viewport = stackalloc int[4];
            gl.GetInteger(GLEnum.Viewport, viewport);
            var before = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);

            var scene = gpu.TargetOf(width, height);
            pass.Draw(camera, scene, new(0, 0, width, height), keepsOpacity: true);
            scene.Resolve();
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, scene.Resolved.Handle);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, Target.Handle);
            gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                height,
                width,
                0,
                ClearBufferMask.ColorBufferBit,
                GLEnum.Nearest
            );
            gpu.HandBack(before, new(viewport[0], viewport[1], viewport[2], viewport[3]));
        }

        public void Dispose() => Target.Dispose();
    }
}
