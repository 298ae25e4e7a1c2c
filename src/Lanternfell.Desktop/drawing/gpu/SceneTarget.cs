/*
 * Holds multisampled renderbuffers, which a shader cannot read as a texture, so what is drawn
 * after Bind reaches a readable picture only through Resolve.
 */
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A multisampled colour and depth buffer, and the smooth picture that it resolves to.</summary>
sealed class SceneTarget : IDisposable
{
    public const uint Samples = 4;

    readonly GL gl;
    readonly uint handle;
    readonly uint colour;
    readonly uint depth;

    public SceneTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        // Made first, since Width and Height, which Attach reads, come from its texture.
        Resolved = new(gl, width, height);
        handle = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this comes before it.
        Bind();
        colour = Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        depth = Attach(GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    public RenderTarget Resolved { get; }
    public int Width => Resolved.Texture.Width;
    public int Height => Resolved.Texture.Height;

    public uint Handle => handle;

    /// <summary>
    /// Unlike RenderTarget's, this leaves the viewport as it was.
    /// </summary>
    public void Bind() => gl.BindFramebuffer(GLEnum.Framebuffer, handle);

    /// <summary>Smooths the samples into its own picture, or into another target from this column on.</summary>
    public void Resolve(RenderTarget? into = null, int left = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        // Both bindings stay changed afterwards, so call Bind before drawing here again.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, (into ?? Resolved).Handle);
        const ClearBufferMask Colours = ClearBufferMask.ColorBufferBit;
        // A multisampled blit may not scale, so both areas are the same size and left only shifts:
        // 640 wide with left at 640 fills columns 640 to 1279. Depth is not copied.
        gl.BlitFramebuffer(0, 0, Width, Height, left, 0, left + Width, Height, Colours, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        Resolved.Dispose();
    }

    uint Attach(GLEnum format, GLEnum attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
