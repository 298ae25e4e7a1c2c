using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>What all cameras share on the graphics card.</summary>
sealed class Gpu
{
    /// <summary>
    /// At least this many meshes at once are worked out side by side. Fewer, as when she walks into sight of new
    /// scenery, are sent one by one.
    /// </summary>
    const int SentSideBySide = 8;

    readonly FadingCache<Mesh, GpuMesh> meshes = new();
    readonly FadingCache<Mesh, GpuMesh> borders = new();
    readonly FadingCache<(int Width, int Height), SceneTarget> targets = new();

    /// <summary>Shared by the meshes sent one by one, since walking through scenery would otherwise litter the heap.</summary>
    readonly MeshBuilder scratch = new();

    /// <summary>For the meshes that are worked out side by side, each on a core of its own.</summary>
    readonly MeshBuilder[] scratches =
    [
        .. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, 4)).Select(_ => new MeshBuilder()),
    ];
    readonly List<Mesh> unsent = [];
    ShadowMap? pictureShadows;

    public Gpu()
    {
        Screen = new(Gl, Counts);
        Sky = new(Gl, "screen", "sky");
        ViewBlock = new(Gl);
        Shadows = new(Gl, keepsWhatStandsStill: true);
        Textures = new(this);
        Painter = new(this);
        Quads = new(this);
        Finisher = new(Gl, Screen);
    }

    public GL Gl { get; } = OpenGl.Bind();
    public DrawCounts Counts { get; } = new();
    public ScreenTriangle Screen { get; }
    public ShaderProgram Sky { get; }
    public ViewBlock ViewBlock { get; }

    /// <summary>The sun's view for the frame's cameras.</summary>
    public ShadowMap Shadows { get; }

    /// <summary>
    /// The sun's view for the cameras that draw pictures. Sharing the frame's would have each of them draw it all
    /// again whenever the other had drawn it last, in every frame while a picture is live. Their cameras mostly move
    /// or draw once, so it keeps nothing.
    /// </summary>
    public ShadowMap PictureShadows => pictureShadows ??= new(Gl, keepsWhatStandsStill: false);
    public TextureCache Textures { get; }
    public MeshPainter Painter { get; }
    public QuadPainter Quads { get; }
    public Finisher Finisher { get; }

    /// <summary>Kept only while measuring.</summary>
    public PassProfile? Profile
    {
        get;
        set
        {
            field?.Close(Gl);
            field = value;
        }
    }

    public GpuMesh MeshFor(Mesh mesh) =>
        meshes.Get(mesh, this, static (mesh, gpu) => new(gpu.Gl, new MeshShape(mesh, gpu.scratch)));

    public GpuMesh BorderOf(Mesh mesh) =>
        borders.Get(mesh, this, static (mesh, gpu) => new(gpu.Gl, new MeshShape(Border.Round(mesh), gpu.scratch)));

    /// <summary>
    /// Sends those of these meshes that are not on the card yet. A place's first frame has a hundred or more to send,
    /// which one after another took about 90 ms; so when there are many, several are worked out side by side.
    /// </summary>
    public void Send(List<MeshView> shown)
    {
        foreach (var view in shown)
            if (!meshes.Holds(view.Mesh!) && !unsent.Contains(view.Mesh!))
                unsent.Add(view.Mesh!);
        if (unsent.Count >= SentSideBySide)
            SendSideBySide();
        unsent.Clear();
    }

    void SendSideBySide()
    {
        // The largest first, so that those worked out together take about as long.
        unsent.Sort(static (a, b) => b.Triangles - a.Triangles);
        var shapes = new MeshShape[scratches.Length];
        for (var first = 0; first < unsent.Count; first += scratches.Length)
        {
            var count = Math.Min(scratches.Length, unsent.Count - first);
            Parallel.For(0, count, i => shapes[i] = new(unsent[first + i], scratches[i]));
            for (var i = 0; i < count; i++)
                meshes.Get(unsent[first + i], (Gl, shapes[i]), static (_, made) => new(made.Item1, made.Item2));
        }
        // Kept, each would hold as much as the largest mesh that it ever worked out.
        foreach (var builder in scratches)
            builder.LetGo();
    }

    public SceneTarget TargetOf(int width, int height) =>
        targets.Get((width, height), Gl, static (size, gl) => new(gl, size.Width, size.Height));

    public void DropTarget(int width, int height) => targets.Forget((width, height));

    public void NextFrame()
    {
        Counts.Reset();
        Profile?.BeginFrame(Gl, Counts);
        meshes.NextFrame();
        borders.NextFrame();
        targets.NextFrame();
        Textures.NextFrame();
    }

    /// <summary>Marks the end of a pass, for the profile.</summary>
    public void EndPass(string pass) => Profile?.End(pass, Gl, Counts);

    public void DropMeshes()
    {
        meshes.Clear();
        borders.ForgetIdle(static _ => true);
        Shadows.Forget();
        pictureShadows?.Forget();
    }

    /// <summary>Leaves GL as Raylib's flat drawing expects it, with premultiplied alpha.</summary>
    public void HandBack(uint framebuffer, PixelRect viewport)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        SetViewport(viewport);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindVertexArray(0);
    }

    public void SetViewport(PixelRect area) => Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public void Switch(EnableCap ability, bool on)
    {
        if (on)
            Gl.Enable(ability);
        else
            Gl.Disable(ability);
    }
}
