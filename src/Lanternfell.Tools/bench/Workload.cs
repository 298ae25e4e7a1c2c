namespace Lanternfell.Tools;

/// <summary>A state of the real game to measure.</summary>
/// <param name="Begin">Brings that state about, once she has arrived in the scene. Without it she stands idle.</param>
public sealed record Workload(string Name, string Scene, Action<DataSet>? Begin = null)
{
    /// <summary>Every scene that can be walked in, and a crowded battle.</summary>
    public static IEnumerable<Workload> All(Resources resources) =>
        Places(resources).Append(new("battle", TrialBattle.Scene, StartCrowdedBattle));

    public static IEnumerable<Workload> Places(Resources resources) =>
        from path in resources.List<Scene>(Engine.Scene.Folder)
        let scene = path[Engine.Scene.Folder.Length..]
        where scene is not (Scenes.Start or Scenes.Data or Scenes.Title or "Empty")
        select new Workload(scene, scene);

    public DataSet Start(Resources resources, Platform platform)
    {
        var world = new World(resources, platform, seed: 1);
        var game = Launcher.StartIn(world, Scene, Begin is null ? [] : TrialBattle.StorySwitches);
        Begin?.Invoke(game);
        return game;
    }

    /// <summary>She and three companions against five foes. She casts great spells, and nobody falls.</summary>
    static void StartCrowdedBattle(DataSet game)
    {
        const long Plenty = 1_000_000_000;
        string[] spells = ["mediaObj_3+m#innc4fire+m#innc4thunder", "mediaObj_13fire", "mediaObj_10ice+m#innc4ice"];
        TrialBattle.UnlockEverything(game);
        game.stats.hp = game.stats.maxHp = game.stats.mp = game.stats.maxMp = Plenty;
        TrialBattle.Start(game, ["mite", "hedge", "oct", "pielight", "rocko"], ["Zovo", "Rodoz", "Zaze"]);
        while (!game.bs.battleStart)
            game.World.Tick();
        foreach (var enemy in game.bs.LivingEnemies)
            enemy.hp = enemy.maxHp = Plenty;
        var pilot = game.World.MakeEmpty("pilot").Add<BattlePilot>();
        foreach (var spell in spells.Concat(spells))
            pilot.Commands.Enqueue(spell);
    }
}
