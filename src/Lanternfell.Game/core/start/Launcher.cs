namespace Lanternfell.Game;

/// <summary>The short way into the game, past the loading bar and the title.</summary>
public static class Launcher
{
    const int MostTicksToArrive = 10 * Clock.TicksPerSecond;

    /// <summary>For tools and tests: a new game that has just arrived in any scene, by a real scene change.</summary>
    /// <param name="prepare">Changes the game before it leaves for the scene.</param>
    public static DataSet StartIn(World world, string scene, IEnumerable<int> switches, Action<DataSet>? prepare = null)
    {
        if (!world.HasScene(scene))
            throw new ContentException($"there is no scene \"{scene}\"");
        world.LoadScene(Scenes.Data);
        world.Tick();
        var dataSet = world.Need(GameComponent.SystemObjectName).Need<DataSet>();
        dataSet.ReadDataSources_instant();
        foreach (var number in switches)
            dataSet.switchList[number] = true;
        prepare?.Invoke(dataSet);

        // The title sets itself up, and a scene change would do so a second time.
        if (scene == Scenes.Title)
            world.LoadScene(scene);
        else
        {
            dataSet.finalLoadTiming = Clock.TickTime;
            dataSet.ChangeScene(scene);
        }
        for (var ticks = 0; (world.LoadingScene || dataSet.checkLoading) && ticks < MostTicksToArrive; ticks++)
            world.Tick();
        return dataSet;
    }
}
