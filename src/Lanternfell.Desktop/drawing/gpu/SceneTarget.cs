using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>
/// A multisampled colour and depth buffer, and the smooth picture that it resolves to. What is blended may be drawn
/// over the smooth picture, once a pixel in place of once a sample, behind the nearest sample of each pixel.
/// </summary>
sealed class SceneTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint handle;
    readonly uint colour;
    readonly uint depth;
    uint smoothHandle;
    uint smoothDepth;

    public SceneTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Resolved = new(gl, width, height);
        handle = gl.GenFramebuffer();
        Bind();
        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, colour);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, GLEnum.Rgba8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, colour);
        // A texture, so that the nearest of its samples can be read for the smooth picture's depth.
        depth = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2DMultisample, depth);
        gl.TexImage2DMultisample(
            GLEnum.Texture2DMultisample,
            Samples,
            GLEnum.DepthComponent24,
            (uint)width,
            (uint)height,
            true
        );
        gl.BindTexture(GLEnum.Texture2DMultisample, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2DMultisample, depth, 0);
    }

    public RenderTarget Resolved { get; }
    public int Width => Resolved.Texture.Width;
    public int Height => Resolved.Texture.Height;

    public uint Handle => handle;

    public void Bind() => gl.BindFramebuffer(GLEnum.Framebuffer, handle);

    /// <summary>Smooths the samples into its own picture, or into another target from this column on.</summary>
    public void Resolve(RenderTarget? into = null, int left = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, (into ?? Resolved).Handle);
        const ClearBufferMask Colours = ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, left, 0, left + Width, Height, Colours, GLEnum.Nearest);
    }

    /// <summary>
    /// Smooths the samples into its own picture and binds that to be drawn over, with the depth of each pixel's nearest
    /// sample: so what is behind an edge stays behind the whole of that edge's pixel.
    /// </summary>
    /// <param name="nearest">Writes the depth of the nearest sample, from the depth texture bound in its first unit.</param>
    public void BindSmooth(ScreenTriangle screen, ShaderProgram nearest, PixelRect area)
    {
        Resolve();
        if (smoothHandle == 0)
        {
            smoothHandle = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, smoothHandle);
            gl.FramebufferTexture2D(
                GLEnum.Framebuffer,
                GLEnum.ColorAttachment0,
                GLEnum.Texture2D,
                Resolved.Texture.Handle,
                0
            );
            smoothDepth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(GLEnum.Renderbuffer, smoothDepth);
            gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)Width, (uint)Height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, smoothDepth);
        }
        gl.BindFramebuffer(GLEnum.Framebuffer, smoothHandle);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
        gl.BindTexture(GLEnum.Texture2DMultisample, depth);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Always);
        nearest.Use();
        screen.Draw();
        gl.BindTexture(GLEnum.Texture2DMultisample, 0);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteTexture(depth);
        if (smoothHandle != 0)
        {
            gl.DeleteFramebuffer(smoothHandle);
            gl.DeleteRenderbuffer(smoothDepth);
        }
        Resolved.Dispose();
    }
}
