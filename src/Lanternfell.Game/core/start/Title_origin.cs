namespace Lanternfell.Game;

/// <summary>The first scene: clears away what an earlier game left, and loads the data scene behind a bar.</summary>
public sealed class Title_origin : Component
{
    static readonly string[] Leftovers = [GameComponent.SystemObjectName, "Canvas", DataSet.PlayerName];

    public Image myBar = null!;

    float progress;

    protected override void OnStart()
    {
        foreach (var name in Leftovers)
            World.Find(name).Destroy();
        StartGame();
    }

    protected override void OnFrame() => myBar.Fill = progress;

    public void StartGame() => Run(CallLoadingScene());

    IEnumerable<Wait> CallLoadingScene()
    {
        var load = World.BeginSceneLoad(Scenes.Data, held: true);
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            progress = load.Progress + 0.1f;
            yield return Wait.Frame;
        }
        load.Held = false;
        progress = 1;
    }
}
