namespace Lanternfell.Tools;

/// <summary>A state of the real game to measure.</summary>
/// <param name="Begin">Brings that state about, once she has arrived in the scene. Without it she stands idle.</param>
/// <param name="Done">The story's switches of what is behind her by then, set before she arrives.</param>
public sealed record Workload(string Name, string Scene, Action<DataSet>? Begin = null, int[]? Done = null)
{
    const long Plenty = 1_000_000_000;

    static readonly string[] Spells =
    [
        "mediaObj_3+m#innc4fire+m#innc4thunder",
        "mediaObj_13fire",
        "mediaObj_10ice+m#innc4ice",
    ];

    /// <summary>Every scene that can be walked in, and the battles of the story that cost the most to draw.</summary>
    public static IEnumerable<Workload> All(Resources resources) =>
        Places(resources)
            .Append(new("battle", TrialBattle.Scene, StartCrowdedBattle))
            .Append(new("snuffer", "Cave_Swamp_3", StartSnufferBattle))
            // With what the story has done there by then: Magav comes after the drakes and the gilded dragon.
            .Append(new("mounted", "Valley_dragon", StartMountedBattle, Done: [318, 319]))
            .Append(new("drakes", "Valley_dragon", StartDrakesBattle))
            .Append(new("justice", "Castle_Entrance", StartJusticeBattle, Done: [336]))
            .Append(new("mirror", "Castle_inner", StartMirrorBattle, Done: [337, 338, 339]))
            .Append(new("shadow", "AcientLand", StartShadowBattle, Done: [306]))
            .Append(new("gaoler", "Castle_prison", StartGaolerBattle))
            .Append(new("crag", "AcientLand_3", StartCragBattle, Done: [295]))
            .Append(new("gaia", "AcientLand_enter", StartGaiaBattle, Done: [303, 304]));

    public static IEnumerable<Workload> Places(Resources resources) =>
        from path in resources.List<Scene>(Engine.Scene.Folder)
        let scene = path[Engine.Scene.Folder.Length..]
        where scene is not (Scenes.Start or Scenes.Data or Scenes.Title or "Empty")
        select new Workload(scene, scene);

    public DataSet Start(Resources resources, Platform platform)
    {
        var world = new World(resources, platform, seed: 1);
        var game = Launcher.StartIn(world, Scene, Begin is null ? [] : [.. TrialBattle.StorySwitches, .. Done ?? []]);
        Begin?.Invoke(game);
        return game;
    }

    /// <summary>Until no script has run for a second: a place's opening, which aims the camera, has played out.</summary>
    public static void PlayThroughOpening(DataSet game)
    {
        var quietTicks = 0;
        new Autoplayer(game.World, game.World.Tick).PlayUntil(
            () => (quietTicks = game.eo.eventOperating ? 0 : quietTicks + 1) > Clock.TicksPerSecond,
            "no script runs"
        );
    }

    /// <summary>She and three companions against five foes. She casts great spells, and nobody falls.</summary>
    static void StartCrowdedBattle(DataSet game) =>
        Fight(game, ["mite", "hedge", "oct", "pielight", "rocko"], ["Zovo", "Rodoz", "Zaze"], [.. Spells, .. Spells]);

    /// <summary>
    /// The Snuffer Queen calls her brood in her nest, with the sub-camera on; and three companions fight beside her.
    /// </summary>
    static void StartSnufferBattle(DataSet game)
    {
        StandAt(game, "event_363");
        Fight(
            game,
            ["vezazeve_4"],
            ["Rizav", "Zovo", "Rodoz"],
            [.. Spells, .. Spells],
            point => point.subCameraOn = true
        );
    }

    /// <summary>The storm's Elder in his crag, whose breath comes from its fixed point, against her and three companions.</summary>
    static void StartCragBattle(DataSet game)
    {
        StandAt(game, "beforeTheCrag");
        Fight(game, ["terrenord_2"], ["Zarav", "Zovo", "Rodoz"], [.. Spells, .. Spells]);
    }

    /// <summary>
    /// Magav, the pass's last and heaviest, at his toll at the head of the causeway, once the drakes and the gilded
    /// dragon are behind her: against her on Nook, who flies out to strike and back.
    /// </summary>
    static void StartMountedBattle(DataSet game)
    {
        StandAt(game, "nookBeforeTheToll");
        Fight(
            game,
            ["magav"],
            [TrialBattle.Mount],
            ["normalAttack", "skyAttack", "nail_5", "normalAttack", "skyAttack"]
        );
    }

    /// <summary>The three Kite Drakes of the flight that wheels over the gap, against her on Nook.</summary>
    static void StartDrakesBattle(DataSet game)
    {
        StandAt(game, "nookAtTheGap");
        Fight(
            game,
            ["dragoena@kites/drakes/obj_0", "dragoena@kites/drakes/obj_1", "dragoena_red@kites/drakes/obj_2"],
            [TrialBattle.Mount],
            ["normalAttack", "skyAttack", "nail_5", "normalAttack", "skyAttack"]
        );
    }

    /// <summary>
    /// Justice holds the gate by the rule book, where he stands before it, against her and three companions casting
    /// great spells.
    /// </summary>
    static void StartJusticeBattle(DataSet game)
    {
        StandAt(game, "queenStand");
        Fight(game, ["Justice@justice"], ["Zarav", "Dozivorir", "Zeze"], [.. Spells, .. Spells]);
    }

    /// <summary>Her mirror copy where the story fights it, between the great lens and the seeing glass, with Derada.</summary>
    static void StartMirrorBattle(DataSet game)
    {
        StandAt(game, "queenAtMirror");
        Fight(game, [Skill_mirror.Id], ["Derada"], [.. Spells, .. Spells]);
    }

    /// <summary>
    /// The Long Night over the Lantern's burner, throwing its stars, against her fully kindled in the super gold form,
    /// with Eirudy and two companions beside her.
    /// </summary>
    static void StartShadowBattle(DataSet game)
    {
        game.switchList[Switches.SuperGoldForm] = true;
        StandAt(game, "queenBeforeTheBurner");
        Raise(game, "Enemys/agamoShadow", "agamoShadow", "shadowRises");
        Fight(
            game,
            ["agamoShadow@agamoShadow"],
            ["Eirudy", "Zarav", "Dozivorir"],
            ["gold", "goldenSword", "gold", "goldenEye", .. Spells]
        );
    }

    /// <summary>
    /// The Empty Gaoler and the Stray Shadow in the passage of the Cold Cells, where they stand, against her and three
    /// companions.
    /// </summary>
    static void StartGaolerBattle(DataSet game)
    {
        StandAt(game, "inThePassage");
        Fight(game, ["warriorBoss@gaoler", "agamoShadow_0@shadow"], ["Zovo", "Rodoz", "Zaze"], [.. Spells, .. Spells]);
    }

    /// <summary>
    /// The guardian woken from the kneeling statue, with its great strike's fog and lightning, against her in gold
    /// behind the golden shield, with Eirudy and two companions beside her.
    /// </summary>
    static void StartGaiaBattle(DataSet game)
    {
        StandAt(game, "beforeTheStatue");
        game.World.Need("statue").Destroy();
        Raise(game, "Enemys/GaiaGenesis", "gaiaGenesis", "gaiaStands");
        Fight(
            game,
            ["GaiaGenesis@gaiaGenesis"],
            ["Eirudy", "Zarav", "Dozivorir"],
            ["gold", "goldenShield", "goldenSword", "goldenShield", "goldenEye", .. Spells]
        );
    }

    /// <summary>Moves her, and the camera with her, to where the story fights the battle.</summary>
    static void StandAt(DataSet game, string point)
    {
        var there = game.World.Need(point).Position;
        game.cm.Owner.Position += there - game.playerObj.Position;
        game.playerObj.Position = there;
    }

    /// <summary>Makes a foe where the story's script makes it, facing south to her as it does there.</summary>
    static void Raise(DataSet game, string template, string name, string point) =>
        game.World.Make(template, game.World.Need(point).Position, Space.Turn(0, 180, 0)).Name = name;

    /// <summary>Nobody falls, so that the battle lasts as long as it is measured.</summary>
    static void Fight(
        DataSet game,
        string[] enemies,
        string[] party,
        string[] commands,
        Action<EventLoader>? prepare = null
    )
    {
        TrialBattle.UnlockEverything(game);
        game.stats.hp = game.stats.maxHp = game.stats.mp = game.stats.maxMp = Plenty;
        TrialBattle.Start(game, enemies, party, prepare);
        while (!game.bs.battleStart)
            game.World.Tick();
        foreach (var enemy in game.bs.LivingEnemies)
            enemy.hp = enemy.maxHp = Plenty;
        var pilot = game.World.MakeEmpty("pilot").Add<BattlePilot>();
        foreach (var command in commands)
            pilot.Commands.Enqueue(command);
    }
}
