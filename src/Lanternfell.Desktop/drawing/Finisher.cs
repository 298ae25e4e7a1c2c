/*
 * Draws a picture into a given framebuffer, adding a halo when told that something glows. Present
 * then first sends the picture through Filter three times, between two small targets. Without glow
 * those steps are skipped and a plainer shader draws.
 */
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Puts the 3D picture on the screen, with a halo round whatever glows.</summary>
sealed class Finisher(GL gl, ScreenTriangle screen)
{
    // The halo is worked out this small whatever the window, which makes it cheap and keeps its size.
    const int HaloWidth = 320;
    const int HaloHeight = 180;

    readonly ShaderProgram gather = new(gl, "screen", "glow");
    readonly ShaderProgram blur = new(gl, "screen", "blur");
    readonly ShaderProgram plain = new(gl, "screen", "present");
    readonly ShaderProgram glowing = new(gl, "screen", "present", "GLOW");
    readonly RenderTarget halo = new(gl, HaloWidth, HaloHeight);
    readonly RenderTarget spare = new(gl, HaloWidth, HaloHeight);

    public void Present(GpuTexture picture, bool glows, uint framebuffer, PixelRect frame)
    {
        // A camera's pass leaves both on, and either could spoil triangles meant to replace every
        // pixel.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (glows)
        {
            Filter(gather, picture, halo, new(0.25f / HaloWidth, 0.25f / HaloHeight));
            // One halo pixel sideways (1/320), then one down (1/180). No pass reads the target it
            // draws into, and the result ends in halo, which is bound below.
            Filter(blur, halo.Texture, spare, new(1f / HaloWidth, 0));
            Filter(blur, spare.Texture, halo, new(0, 1f / HaloHeight));
            halo.Texture.Bind(ShaderProgram.SecondPictureUnit);
        }
        // Filter leaves its own small target bound.
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(frame.X, frame.Y, (uint)frame.Width, (uint)frame.Height);
        picture.Bind(ShaderProgram.PictureUnit);
        (glows ? glowing : plain).Use();
        screen.Draw();
    }

    void Filter(ShaderProgram filter, GpuTexture source, RenderTarget target, Vector2 stride)
    {
        target.Bind();
        source.Bind(ShaderProgram.PictureUnit);
        filter.Use();
        filter.Set("stride", stride);
        screen.Draw();
    }
}
