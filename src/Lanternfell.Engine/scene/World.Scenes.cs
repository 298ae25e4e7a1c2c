namespace Lanternfell.Engine;

public sealed partial class World
{
    SceneLoad? sceneLoad;

    /// <summary>The active scene; empty before the first load.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>A load has begun and its scene is not active yet.</summary>
    public bool LoadingScene => sceneLoad is not null;

    /// <summary>The scene's light and fog. A scene that names none gets the default.</summary>
    public Atmosphere Atmosphere { get; private set; } = new();

    public bool HasScene(string name) => Resources.Has<Scene>(Scene.PathOf(name));

    /// <summary>Replaces the scene at the end of this tick.</summary>
    public void LoadScene(string name) => sceneLoad = new(Resources, name, ticksNeeded: 0);

    /// <summary>Reads a scene in the background. While the load is held, the old scene keeps running.</summary>
    public SceneLoad BeginSceneLoad(string name, bool held) =>
        sceneLoad = new(Resources, name, ticksNeeded: 9) { Held = held };

    bool AdvanceSceneLoad()
    {
        if (sceneLoad is not { } load || !load.Advance())
            return false;
        sceneLoad = null;
        try
        {
            Activate(load.Name, load.Finish());
        }
        catch (ContentException fault)
        {
            Platform.Log.Write(Severity.Fault, $"The scene \"{load.Name}\" can't be loaded", fault);
        }
        return true;
    }

    void Activate(string name, Scene scene)
    {
        foreach (var root in AllObjects.Where(o => o.Parent is null && !o.SurvivesLoads))
            root.Destroy();
        RemoveDoomed();
        SceneName = name;

        var copier = new Copier(this);
        var top = copier.Copy(scene.Root, parent: null);
        foreach (var child in top.Children.ToList())
            child.Parent = null;
        Atmosphere = top.Get<Atmosphere>() ?? new();
        BringToLife(copier.Components);
    }
}
