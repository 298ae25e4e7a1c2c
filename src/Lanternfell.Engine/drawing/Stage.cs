/*
 * Sets out templates in a private world and advances its time by hand until they look as wanted.
 * The constructor may load a scene, whose camera lends its layers and view to the stage's own.
 * Pose then takes one figure through Add, Play, Express and Wait. The constructor and Add both
 * finish by disabling other active cameras, so that Camera alone is left to draw.
 */
namespace Lanternfell.Engine;

/// <summary>A world with no game in it and one camera, where things are set out to be looked at.</summary>
public sealed partial class Stage
{
    public Stage(Resources resources, string? scene = null)
    {
        var nowhere = new Nowhere();
        World = new(resources, new(nowhere, nowhere, nowhere, nowhere), seed: 1) { LooksOnly = true };
        if (scene is not null)
        {
            resources.Load<Scene>(Scene.PathOf(scene));
            World.LoadScene(scene);
            World.Tick();
        }
        // Looked up before the stage's camera is made, so it can't find that one. It is null
        // without a scene or an active camera, and then SceneView is null and the stage draws all
        // layers.
        var scenesOwn = World.Active<Camera>().FirstOrDefault();
        SceneView = scenesOwn is null ? null : new(scenesOwn.Owner.Position, scenesOwn.Owner.Forward);
        Camera = World.MakeEmpty("stageCamera").Add(new Camera { Layers = scenesOwn?.Layers ?? Layers.All });
        DropOtherCameras();
    }

    public World World { get; }
    public Camera Camera { get; }

    /// <summary>Where the scene's own camera looked.</summary>
    public Ray? SceneView { get; }

    public SceneObject Add(Template template, Vector3 at, float yaw)
    {
        // The root's own rotation applies first and the yaw turns the result about the world's
        // vertical.
        var made = World.Make(template, at, Space.Turn(0, yaw, 0) * template.Root.LocalRotation);
        DropOtherCameras();
        return made;
    }

    /// <summary>Adds a figure and lets its time pass, so that hair has swung and particles have flown.</summary>
    public SceneObject Pose(Sitter figure)
    {
        // The figure must have a template; PosedPicture filters out those without.
        var made = Add(figure.Template!, figure.At, figure.Turn);
        foreach (var path in figure.Without)
            made.Child(path).Active = false;
        World.Tick();
        Play(made, figure.Clip);
        if (figure.Face is { } expression)
            Express(made, expression);
        Wait(figure.Time);
        // Figures share one world, so the ticks spent on the next figure would carry this one's
        // clip past its chosen moment if its animators still ran.
        foreach (var animator in made.AllInTree<Animator>())
            animator.Enabled = false;
        return made;
    }

    /// <summary>Starts a state on every animator of the tree that has it.</summary>
    public static void Play(SceneObject root, string? state)
    {
        if (state is null)
            return;
        // One animator with the state is enough; the others are left as they are.
        var animators = root.AllInTree<Animator>().Where(animator => animator.Has(state)).ToList();
        if (animators.Count == 0)
            throw new ContentException($"\"{root.Name}\" has no clip \"{state}\"");
        foreach (var animator in animators)
            animator.Show(state, 0);
    }

    public static void Express(SceneObject root, string expression)
    {
        foreach (var face in root.AllInTree<Face>())
            face.Express(expression);
    }

    public void Wait(float seconds)
    {
        // Rounds to whole ticks, halves to the even number: at 50 ticks a second, 0.25 seconds is
        // 12.5 and runs 12. Zero or less runs none.
        for (var ticks = MathF.Round(seconds * Clock.TicksPerSecond); ticks > 0; ticks--)
            World.Tick();
    }

    void DropOtherCameras()
    {
        // The list is complete before any camera is disabled, so the changes can't disturb the
        // query.
        foreach (var other in World.Active<Camera>().Where(camera => camera != Camera).ToList())
            other.Enabled = false;
    }

    /// <summary>A platform that keeps nothing and reaches nobody.</summary>
    sealed class Nowhere : IDevice, IPreferences, IHttp, ILog
    {
        public string Language => "en";
        public int MemoryMegabytes => int.MaxValue;

        public string? Read(string key) => null;

        public bool Write(params ReadOnlySpan<(string Key, string Value)> entries) => false;

        /// <summary>
        /// Answers at once with an error text, and Post does the same through it.
        /// </summary>
        public Task<HttpAnswer> Get(string url) => Task.FromResult(new HttpAnswer(null, "no network"));

        public Task<HttpAnswer> Post(string url, IReadOnlyDictionary<string, string> form) => Get(url);

        public void Write(Severity severity, string message, Exception? exception = null) =>
            Console.Error.WriteLine($"{severity}: {message} {exception}");
    }
}
