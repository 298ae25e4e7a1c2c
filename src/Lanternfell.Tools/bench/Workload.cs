namespace Lanternfell.Tools;

/// <summary>A state of the real game to measure.</summary>
/// <param name="Begin">Brings that state about, once she has arrived in the scene. Without it she stands idle.</param>
sealed record Workload(string Name, string Scene, Action<DataSet>? Begin = null)
{
    /// <summary>Every scene that can be walked in. Add busier states, such as battles, here.</summary>
    public static IEnumerable<Workload> All(Resources resources) =>
        from path in resources.List<Scene>(Engine.Scene.Folder)
        let scene = path[Engine.Scene.Folder.Length..]
        where scene is not (Scenes.Start or Scenes.Data or Scenes.Title or "Empty")
        select new Workload(scene, scene);

    public DataSet Start(Resources resources, Platform platform)
    {
        var world = new World(resources, platform, seed: 1);
        var game = Launcher.StartIn(world, Scene, switches: []);
        Begin?.Invoke(game);
        return game;
    }
}
