using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>The sun's view of what a camera sees, and the width of one of its texels in the world.</summary>
readonly record struct ShadowFit(Matrix4x4 ToClip, float Texel)
{
    public Matrix4x4 ToTexture => ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
}

/// <summary>The depth of everything as the sun sees it.</summary>
sealed unsafe class ShadowMap
{
    public const int Size = 1024;

    const float Reach = 80;
    const float SizeStep = 1.15f;
    const float YawStep = 30;

    readonly GL gl;
    readonly uint framebuffer;
    readonly uint texture;

    /// <summary>
    /// What stands still, kept from frame to frame and copied in before what moves is drawn over it. A map without it
    /// draws everything in every frame, in half the memory.
    /// </summary>
    readonly uint? stillFramebuffer;

    HashSet<MeshView> still = [];
    HashSet<MeshView> stillBefore = [];
    Dictionary<MeshView, (Matrix4x4 Pose, Mesh? Mesh)> poses = [];
    Dictionary<MeshView, (Matrix4x4 Pose, Mesh? Mesh)> posesBefore = [];
    Matrix4x4 cameraBefore;
    Matrix4x4 sunBefore;

    public ShadowMap(GL gl, bool keepsWhatStandsStill)
    {
        this.gl = gl;
        if (keepsWhatStandsStill)
            stillFramebuffer = MakeLayer(gl).Framebuffer;
        (framebuffer, texture) = MakeLayer(gl);
    }

    public static Vector3 SunDirection(Atmosphere air) =>
        Vector3.UnitZ.Turned(Space.Turn(air.SunAngles.X, air.SunAngles.Y, 0));

    /// <summary>Covers the stretch of the view that lies round a floor at this height.</summary>
    public static ShadowFit Fit(in View view, float floor)
    {
        // Squared up with the view, so that few texels are wasted.
        var across = Vector3.UnitX.Turned(Space.Turn(0, MathF.Round(view.Camera.Owner.Yaw / YawStep) * YawStep, 0));
        var sun = SunDirection(view.Camera.World.Atmosphere);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(
            Quaternion.Inverse(Space.Facing(sun, Vector3.Cross(sun, across)))
        );
        var above = Math.Max(view.Point.Position.Y - floor, 1);
        // A camera that looks toward the horizon gets shadows for some way only.
        var farthest = above / Math.Max(-view.Point.Forward.Y, 0.25f) * 1.6f + 4;
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var way = view.Through(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var toFloor = above / Math.Max(-way.Y, above / farthest);
            var toTops = way.Y < -0.3f ? toFloor * 0.85f : Math.Min(toFloor * 0.4f, 10);
            seen = seen.With(Vector3.Transform(view.Point.Position + way * toFloor * 1.03f, toSunSpace))
                .With(Vector3.Transform(view.Point.Position + way * toTops, toSunSpace));
        }

        // Its size changes in steps and it moves by whole texels, so that shadows don't crawl as the camera moves.
        var span = new Vector3(Stepped(seen.Size.X), Stepped(seen.Size.Y), Stepped(seen.Size.Z));
        var texel = span / Size;
        var centre = Vector3.Round(seen.Centre / texel) * texel;
        var lens = Matrix4x4.CreateOrthographicLeftHanded(span.X, span.Y, -Reach - span.Z, Reach + span.Z);
        return new(toSunSpace * Matrix4x4.CreateTranslation(-centre) * lens * View.GlDepth, Math.Max(texel.X, texel.Y));
    }

    /// <summary>Whether it is drawn in every frame, rather than kept with what stands still.</summary>
    public bool Moves(in MeshItem item) => item.Skinned || !still.Contains(item.View);

    /// <summary>
    /// Keeps the map of what stands still up to date. What has come to rest since the last frame is added to it; if
    /// anything in it has moved or gone, or the camera or the sun's view has changed, it is drawn again.
    /// </summary>
    /// <param name="camera">The camera's view, which decides what is drawn, and how finely.</param>
    /// <param name="sun">The sun's view.</param>
    public void Keep(List<MeshItem> casters, in Sight sight, in Matrix4x4 camera, in Matrix4x4 sun, MeshPainter painter)
    {
        if (stillFramebuffer is null)
            return;
        (posesBefore, poses) = (poses, posesBefore);
        (stillBefore, still) = (still, stillBefore);
        poses.Clear();
        still.Clear();
        foreach (var item in casters)
        {
            if (item.Skinned || !sight.Takes(item.Bounds))
                continue;
            var now = (item.View.Owner.ToWorld, item.View.Mesh);
            poses[item.View] = now;
            if (posesBefore.TryGetValue(item.View, out var before) && before == now)
                still.Add(item.View);
        }
        var anew = camera != cameraBefore || sun != sunBefore;
        foreach (var view in stillBefore)
            anew |= !still.Contains(view);
        (cameraBefore, sunBefore) = (camera, sun);

        var begun = false;
        foreach (var item in casters)
        {
            if (Moves(item) || !anew && stillBefore.Contains(item.View))
                continue;
            if (!begun)
                BeginStill(clear: anew);
            begun = true;
            painter.DrawDepth(item, sight);
        }
        if (anew && !begun)
            BeginStill(clear: true);
    }

    /// <summary>Lets go of what stood still, when the place is left: the map is drawn again in the next frame.</summary>
    public void Forget()
    {
        poses.Clear();
        posesBefore.Clear();
        still.Clear();
        stillBefore.Clear();
    }

    void BeginStill(bool clear)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, stillFramebuffer!.Value);
        gl.Viewport(0, 0, Size, Size);
        if (clear)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Leaves it where the shaders read the sun's view.</summary>
    public void Show()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
    }

    /// <summary>Begins the map with what stands still, for what moves to be drawn over it.</summary>
    public void Begin()
    {
        if (stillFramebuffer is { } still)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, still);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
        }
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        if (stillFramebuffer is null)
            gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    static (uint Framebuffer, uint Texture) MakeLayer(GL gl)
    {
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        // Sixteen bits hold its depth to a few millimetres, far finer than the lift that keeps a surface from shading
        // itself, in half the memory of floats: 4 MB of a battle's, with the pictures' map.
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            GLEnum.DepthComponent,
            GLEnum.Float,
            null
        );
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return (framebuffer, texture);

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }

    static float Stepped(float length) =>
        MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length * 1.06f + 0.1f, SizeStep)));
}
