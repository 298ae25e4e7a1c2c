namespace Lanternfell.Tests;

/// <summary>A canvas with the given children and the real theme, but no game.</summary>
sealed class CanvasHost : TestHost
{
    public CanvasHost(string children)
        : base(ContentWith(("screen.yaml", $"Canvas:\nProbe:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}")))
    {
        Screen = World.Make("screen");
        Tick(2);
        Calls.Clear();
    }

    public SceneObject Screen { get; }

    /// <summary>What was called on "screen".</summary>
    public List<string> Calls => Screen.Need<Probe>().Calls;

    public T Get<T>(string name)
        where T : class => Screen.Search(name)!.Need<T>();
}
