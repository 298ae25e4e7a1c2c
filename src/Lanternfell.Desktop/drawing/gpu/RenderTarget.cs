using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A texture that can be drawn into.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Texture = new(gl, width, height);
        Handle = gl.GenFramebuffer();
        // Set up as the one to read from, which leaves any drawing that is under way alone.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.FramebufferTexture2D(GLEnum.ReadFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
    }

    public uint Handle { get; }
    public GpuTexture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        Texture.Dispose();
    }
}
