using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Draws a world's cameras one over the other. It reads the world and never changes it.</summary>
sealed class Renderer(Gpu gpu)
{
    readonly CameraPass pass = new(gpu);
    readonly List<Camera> cameras = [];
    SceneTarget? target;

    /// <param name="hidden">
    /// Whether a panel covers the whole picture. Nothing is drawn then, but what it needs is sent to the card all the
    /// same, so that a place faded in from black has nothing left to send in its first frame.
    /// </param>
    public void Draw(World world, uint framebuffer, PixelRect frame, bool hidden = false)
    {
        ListCameras(world);
        if (cameras.Count == 0)
            return;
        var height = Math.Min(frame.Height, world.PictureHeightLimit);
        var width = Math.Max(1, (int)MathF.Round(height * frame.Aspect));
        var fresh = target?.Width != width || target.Height != height;
        var scene = TargetOf(width, height);
        // The first picture of a size is drawn all the same: the first use of its targets costs as much as a frame.
        if (hidden && !fresh)
        {
            SendOnly(cameras.Count, scene);
            cameras.Clear();
            return;
        }
        var whole = new PixelRect(0, 0, scene.Width, height);
        // A camera that paints every pixel of the picture, with the sky or a colour behind what it sees, hides all the
        // cameras before it, as a close-up before its sunburst hides the battle: those are only sent to the card.
        var first = Math.Max(
            0,
            cameras.FindLastIndex(camera => camera.Backdrop != Backdrop.Keep && AreaOf(camera, scene) == whole)
        );
        SendOnly(first, scene);
        if (cameras[first].Backdrop == Backdrop.Keep || AreaOf(cameras[first], scene) != whole)
        {
            scene.Bind();
            gpu.Gl.ClearColor(0, 0, 0, 0);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        var (veil, veiling, dark) = (default(Veil), cameras.Count, default(Sprite));
        for (var i = first + 1; i < cameras.Count && dark is null; i++)
            if (AreaOf(cameras[i], scene) == whole && Veil.Of(cameras[i], keepsOpacity: false) is var (found, sprite))
                (veil, veiling, dark) = (found, i, sprite);

        var glows = false;
        for (var i = first; i < cameras.Count; i++)
        {
            if (AreaOf(cameras[i], scene) is not { IsEmpty: false } area)
                continue;
            pass.Draw(
                cameras[i],
                scene,
                area,
                keepsOpacity: false,
                veil: i < veiling ? veil : default,
                unseen: i == veiling ? dark : null
            );
            glows |= pass.Glowed;
        }
        scene.Resolve();
        gpu.Finisher.Present(scene.Resolved.Texture, glows, framebuffer, frame);
        gpu.EndPass("finish");
        cameras.Clear();
    }

    /// <summary>Sends to the card what the first cameras would draw, and draws nothing of it.</summary>
    void SendOnly(int count, SceneTarget scene)
    {
        for (var i = 0; i < count; i++)
            if (AreaOf(cameras[i], scene) is { IsEmpty: false } area)
                pass.Prepare(cameras[i], area);
    }

    void ListCameras(World world)
    {
        cameras.Clear();
        foreach (var camera in world.Active<Camera>())
        {
            if (camera.PictureSize is not null)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    SceneTarget TargetOf(int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new(gpu.Gl, width, height);
    }

    static PixelRect AreaOf(Camera camera, SceneTarget scene)
    {
        var (corner, size) = camera.ScreenArea;
        var scale = new Vector2(scene.Width, scene.Height) / Input.ScreenSize;
        var (from, to) = (Vector2.Round(corner * scale), Vector2.Round((corner + size) * scale));
        return new((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
