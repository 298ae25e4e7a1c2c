using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;
using SkiaSharp;
using MatrixMode = Raylib_cs.MatrixMode;

namespace Lanternfell.Desktop;

/// <summary>Draws whole frames, the 3D picture with the UI over it: on the window, or into a bitmap.</summary>
public sealed class Display
{
    readonly Window window;
    readonly Gpu gpu = new();
    readonly Renderer renderer;
    readonly UiPainter uiPainter;
    RenderTarget? offscreen;
    WarmUp? warmUp;

    /// <summary>
    /// Whether grass and flowers are drawn unblended, covering a share of each pixel's samples, where GL can. They can
    /// be blended instead, to see that they look the same.
    /// </summary>
    public bool CardsCoverSamples
    {
        get => gpu.Painter.MasksSamples;
        set => gpu.Painter.MasksSamples = value;
    }

    public Display(Window window)
    {
        this.window = window;
        renderer = new(gpu);
        uiPainter = new(gpu.Textures);
    }

    public DrawCounts Counts => gpu.Counts;

    /// <summary>Where the time of each frame goes, while one is kept.</summary>
    public PassProfile? Profile
    {
        get => gpu.Profile;
        set => gpu.Profile = value;
    }

    /// <summary>Whether the last frame lacked a large picture that is still being made.</summary>
    public bool Behind => gpu.Textures.Behind;

    public void Show(World world)
    {
        var (width, height) = window.Size;
        if (PixelRect.Letterbox(width, height) is { IsEmpty: false } frame)
            Draw(world, framebuffer: 0, width, height, frame);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Prepares one more shader for its first use; false when all are ready.</summary>
    public bool WarmUp(Resources resources) => (warmUp ??= new(gpu, resources)).Step();

    /// <summary>Frees all meshes on the card at once, and the outlines that the last frame did not draw.</summary>
    /// <remarks>Those still in use are sent again.</remarks>
    public void DropMeshes() => gpu.DropMeshes();

    /// <summary>Frees the backdrops, which belong to a place. One that is still in use is painted again.</summary>
    public void DropBackdrops() => gpu.Textures.DropBackdrops();

    /// <summary>Frees the pictures that the last frame did not show. One that is wanted again is painted again.</summary>
    public void DropIdlePictures() => gpu.Textures.DropIdle();

    /// <summary>Frees what cameras drew. A camera that is still in use draws again.</summary>
    public void DropPhotographs() => gpu.Textures.DropPhotographs();

    /// <summary>Draws a frame out of sight, and waits until it is done.</summary>
    public void Rehearse(World world, int width, int height)
    {
        if (offscreen?.Texture.Width != width || offscreen.Texture.Height != height)
        {
            offscreen?.Dispose();
            offscreen = new(gpu.Gl, width, height);
        }
        Draw(world, offscreen.Handle, width, height, new(0, 0, width, height));
        gpu.Gl.Finish();
    }

    public SKBitmap Capture(World world, int width, int height)
    {
        do Rehearse(world, width, height);
        while (Behind);
        var bitmap = Read(offscreen!.Texture, SKAlphaType.Opaque);
        var words = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // GL's rows run from the bottom up: turn the whole round, then each row back.
        words.Reverse();
        for (var row = 0; row < height; row++)
            words.Slice(row * width, width).Reverse();
        return bitmap;
    }

    /// <summary>A picture at its natural size.</summary>
    public SKBitmap Capture(Picture picture)
    {
        GpuTexture texture;
        do
        {
            gpu.NextFrame();
            texture = gpu.Textures.Get(picture);
        } while (Behind);
        return Read(texture, SKAlphaType.Premul);
    }

    void Draw(World world, uint framebuffer, int width, int height, PixelRect frame)
    {
        gpu.NextFrame();
        // Before the frame, not when a panel asks for them: software GL must finish what a picture shows before that is
        // shown, and once the frame is under way, that is the whole frame so far.
        gpu.Textures.TakeLive();
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        renderer.Draw(world, framebuffer, frame, hidden: UiPainter.CoversTheScreen(world));

        gpu.HandBack(framebuffer, new(0, 0, width, height));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        uiPainter.Draw(world, frame);
        Rlgl.DrawRenderBatchActive();
        gpu.EndPass("panels");
    }

    unsafe SKBitmap Read(GpuTexture texture, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
        texture.Bind(ShaderProgram.PictureUnit);
        gpu.Gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }
}
