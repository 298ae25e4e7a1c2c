namespace Lanternfell.Tools;

/// <summary>A state of the real game to measure.</summary>
/// <param name="Begin">Brings that state about, once she has arrived in the scene. Without it she stands idle.</param>
public sealed record Workload(string Name, string Scene, Action<DataSet>? Begin = null)
{
    const long Plenty = 1_000_000_000;

    static readonly string[] Spells =
    [
        "mediaObj_3+m#innc4fire+m#innc4thunder",
        "mediaObj_13fire",
        "mediaObj_10ice+m#innc4ice",
    ];

    /// <summary>Every scene that can be walked in, a crowded battle, and the second act's boss in its nest.</summary>
    public static IEnumerable<Workload> All(Resources resources) =>
        Places(resources)
            .Append(new("battle", TrialBattle.Scene, StartCrowdedBattle))
            .Append(new("snuffer", "Cave_Swamp_3", StartSnufferBattle));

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
    static void StartCrowdedBattle(DataSet game) =>
        Fight(game, ["mite", "hedge", "oct", "pielight", "rocko"], ["Zovo", "Rodoz", "Zaze"]);

    /// <summary>The Snuffer Queen calls her brood, with the sub-camera on; and three companions fight beside her.</summary>
    static void StartSnufferBattle(DataSet game) =>
        Fight(game, ["vezazeve_4"], ["Rizav", "Zovo", "Rodoz"], point => point.subCameraOn = true);

    static void Fight(DataSet game, string[] enemies, string[] party, Action<EventLoader>? prepare = null)
    {
        TrialBattle.UnlockEverything(game);
        game.stats.hp = game.stats.maxHp = game.stats.mp = game.stats.maxMp = Plenty;
        TrialBattle.Start(game, enemies, party, prepare);
        while (!game.bs.battleStart)
            game.World.Tick();
        foreach (var enemy in game.bs.LivingEnemies)
            enemy.hp = enemy.maxHp = Plenty;
        var pilot = game.World.MakeEmpty("pilot").Add<BattlePilot>();
        foreach (var spell in Spells.Concat(Spells))
            pilot.Commands.Enqueue(spell);
    }
}
