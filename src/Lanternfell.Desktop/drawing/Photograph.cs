using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>A texture that a camera draws. It may be asked for in the middle of other drawing.</summary>
sealed class Photograph(Gpu gpu, int width, int height) : IDisposable
{
    readonly CameraPass pass = new(gpu, forPictures: true);
    readonly RenderTarget target = new(gpu.Gl, width, height);

    public GpuTexture Texture => target.Texture;

    /// <summary>For a live camera: the frame in which it was last taken.</summary>
    public long? Frame { get; set; }

    /// <summary>For a live camera: the frame in which a panel last showed it.</summary>
    public long? Shown { get; set; }

    /// <summary>Draws some of its columns.</summary>
    public void Take(Camera camera, int left, int columns)
    {
        var gl = gpu.Gl;
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GLEnum.Viewport, viewport);
        var before = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);

        var scene = gpu.TargetOf(columns, height);
        // Drawn upside down and smoothed straight into the texture, as each frame is: turning it over in the copy
        // took software GL 25 to 50 ms whenever it had let go of the way to do that.
        pass.Draw(camera, scene, new(-left, 0, width, height), keepsOpacity: true, upsideDown: true);
        scene.Resolve(into: target, left);
        gpu.HandBack(before, new(viewport[0], viewport[1], viewport[2], viewport[3]));
    }

    public void Dispose() => target.Dispose();
}
