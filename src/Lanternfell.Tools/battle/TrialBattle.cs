namespace Lanternfell.Tools;

/// <summary>Sets up a battle against any enemies where the heroine stands, for the tools and the tests.</summary>
public static class TrialBattle
{
    public const string Scene = "Arena";
    public const string Mount = "nuke";

    const string AttackPoint = "nukeAttackPoint";

    /// <summary>She has the soul stone, and neither a lesson nor the name of the place gets in the way.</summary>
    public static readonly int[] StorySwitches =
    [
        Switches.SoulSystem,
        Switches.LastBattleLessonSeen,
        Switches.NoMapName,
    ];

    /// <summary>Gives her every command, magic and companion, and the HP and MP to try them.</summary>
    public static void UnlockEverything(DataSet game)
    {
        var stats = game.stats;
        stats.hp = stats.maxHp = stats.mp = stats.maxMp = 20000;
        stats.myActList = ["attack", "nail", "magic", "summon", "defence", "item"];
        stats.attackList =
        [
            "normalAttack",
            "doubleAttack",
            "skyAttack",
            "verticalAttack",
            "speedAttack",
            "gatherPower",
        ];
        stats.nailList = ["nail_1", "nail_2", "nail_3", "nail_4", "nail_5", "nail_6"];
        stats.defencekList = ["defence", "recoverMP_1", "recoverMP_2"];
        // Each companion once, in their strongest form, as the story leaves them.
        game.underlingList =
        [
            .. game
                .dollStats.GroupBy(row => TeamInfoPanel.FirstFormOf(row.id), row => row.id)
                .Select(forms => forms.Last()),
        ];
        game.magicStats.ForEach(row => game.AddItem(row.ID, 1));

        string[] none = [DataSet.NoMagic, DataSet.NoMagic, DataSet.NoMagic];
        var media = game.magicStats.Select(row => row.ID).Where(ItemString.IsMedium);
        (game.mediaList, game.magicBufCircle_0, game.magicBufCircle_1) = (
            [.. media.Concat(none).Take(3)],
            [.. none],
            [.. none]
        );
    }

    /// <summary>Lines the enemies up to her right and runs the battle's script, as a field enemy's point would.</summary>
    /// <param name="enemies">Ids; "id=template" where the template isn't "Enemys/id" or "Character/id". A lone
    /// enemy that the scene already holds is fought where it stands, and so are foes given as "id@name", the scene's
    /// own of that name, as its story fights them.</param>
    /// <param name="party">Companions and guests who fight from the start; with "nuke" she rides.</param>
    /// <param name="prepare">Changes the event point before its script starts.</param>
    public static void Start(DataSet game, string[] enemies, string[] party, Action<EventLoader>? prepare = null)
    {
        var (world, heroine) = (game.World, game.playerObj);
        var ids = enemies.Select(enemy => enemy.Before('=').Before('@')).ToList();
        if (ids.Find(id => id != Skill_mirror.Id && !game.enemyStats.Exists(row => row.enemyID == id)) is { } unknown)
            throw new ContentException($"the enemy table has no row \"{unknown}\"");
        var foes =
            enemies is [var one] && world.Find(one)?.Get<BattleStats>() is { } resident ? [resident.Owner]
            : enemies.All(enemy => enemy.Contains('@')) ? [.. enemies.Select(enemy => world.Need(enemy.After('@')))]
            : Muster(enemies, heroine);
        heroine.Face(foes[foes.Count / 2].Position);
        if (party.Contains(Mount))
            Saddle(heroine, foes[foes.Count / 2].Position);
        party = [.. party.Where(id => id != Mount)];
        foreach (var (i, id) in party.Index())
        {
            var place = heroine.Position + new Vector3(-1.1f - i / 2 * 1.3f, 0, i % 2 == 0 ? 1.3f : -1.1f);
            world.Make("Character/" + id.Replace("2", ""), place, heroine.Rotation).Name = id.ToLowerInvariant();
        }
        game.bs.addPartyList = string.Join(',', party);

        var point = world.Make("Event/emptyEvent", heroine.Position).Need<EventLoader>();
        point.SetEvent("trialBattle");
        (point.enemyID, point.basicObject, point.basicObjectName) = (
            string.Join(',', ids),
            string.Join('+', ids),
            ids[0]
        );
        point.basicObj = foes is [var only] ? only : Gather(foes);
        point.basicObj.Name = ids[0];
        prepare?.Invoke(point);
        // Panels made before the opening fade has begun would lie over everything.
        do world.Tick();
        while (game.ui.skyPlan.Alpha > 0);
        point.StartEventDirectly();
    }

    static List<SceneObject> Muster(string[] enemies, SceneObject heroine)
    {
        var world = heroine.World;
        var foes = enemies
            .Select(enemy => enemy == Skill_mirror.Id ? MakeMirrorImage(world) : world.Make(TemplateOf(world, enemy)))
            .ToList();
        LineUp(foes, heroine.Position);
        foes.ForEach(SetHazardGoing);
        return foes;
    }

    /// <summary>Does what a hazard's own scene would: the rock falls, and the keep starts a whole march away.</summary>
    static void SetHazardGoing(SceneObject foe)
    {
        foe.Get<Skill_navaRock>()?.StartMove();
        if (foe.Get<Skill_whiteGolem>() is { } keep)
            foe.Position -= keep.des.Position - foe.Position;
    }

    /// <summary>On the scene's own Nook where he waits there, as he does at the pass.</summary>
    static void Saddle(SceneObject heroine, Vector3 enemy)
    {
        var world = heroine.World;
        var mount = world.Find(Mount) ?? world.Make("Character/" + Mount);
        mount.Name = Mount;
        (mount.Position, mount.Rotation) = (heroine.Position - heroine.Forward * 2, heroine.Rotation);
        mount.Need<Animator>().Play("wing_silent");
        (world.Find(AttackPoint) ?? world.MakeEmpty(AttackPoint)).Position = enemy - heroine.Forward * 1.9f;
        heroine.Need<Skill_Vozedoror>().SetNuke();
    }

    static SceneObject MakeMirrorImage(World world)
    {
        world.Make("Enemys/mirrorMaker");
        world.Tick();
        return world.Need(Skill_mirror.Id);
    }

    static string TemplateOf(World world, string enemy) =>
        enemy.Contains('=') ? enemy.After('=')
        : world.Resources.TryLoad<Template>("Enemys/" + enemy) is not null ? "Enemys/" + enemy
        : "Character/" + enemy;

    /// <summary>
    /// Side by side on a slant, so that none hides another; the wider they are, the farther off. They stand on open
    /// floor, clear of the place's props and chests: to her right if there is room, else to her left, else farther out,
    /// else where most of them have room.
    /// </summary>
    static void LineUp(List<SceneObject> foes, Vector3 heroine)
    {
        var radii = foes.ConvertAll(foe => (foe.Get<CapsuleCollider>()?.Radius ?? 0.5f) + 0.3f);
        var floor = foes[0].World.Navigation;
        // The first line on which most of them have room.
        var chosen = LinesBeside(heroine, radii)
            .Select(
                (line, order) =>
                    (
                        line,
                        order,
                        open: line.Zip(radii).Count(foe => IsOpenFloor(floor, heroine, foe.First, foe.Second))
                    )
            )
            .OrderByDescending(choice => choice.open)
            .ThenBy(choice => choice.order)
            .First()
            .line;
        foreach (var (foe, spot) in foes.Zip(chosen))
        {
            foe.Position = spot;
            foe.Face(heroine);
        }
    }

    static IEnumerable<Vector3[]> LinesBeside(Vector3 heroine, List<float> radii)
    {
        foreach (var farther in (float[])[0, 1, 2])
        foreach (var side in (float[])[1, -1])
        {
            var middle = heroine + new Vector3(side * (2.2f + radii.Max() + farther), 0, 0.3f);
            var slant = new Vector3(-0.55f * side, 0, 0.85f);
            var along = -radii.Sum();
            var spots = new Vector3[radii.Count];
            for (var i = 0; i < radii.Count; i++)
            {
                spots[i] = middle + slant * (along + radii[i]);
                along += 2 * radii[i];
            }
            yield return spots;
        }
    }

    /// <summary>Whether she can walk to the spot, and there is floor all round it as far as the foe is wide.</summary>
    static bool IsOpenFloor(NavMesh floor, Vector3 heroine, Vector3 spot, float radius)
    {
        const int Around = 8;
        return floor.CanWalk(heroine, spot, 0.5f)
            && Enumerable
                .Range(0, Around)
                .Select(i => i * MathF.Tau / Around)
                .Select(angle => spot + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius)
                .Prepend(spot)
                .All(point => IsFloor(floor, point));
    }

    /// <summary>Floor straight below, at whatever height: a hill between her and the spot is no matter.</summary>
    static bool IsFloor(NavMesh floor, Vector3 point) =>
        floor.Sample(point, 2, out var nearest)
        && (nearest - point) with { Y = 0 } is { } aside
        && aside.Length() < 0.05f;

    static SceneObject Gather(List<SceneObject> foes)
    {
        var group = foes[0].World.MakeEmpty("foes");
        foreach (var (i, foe) in foes.Index())
            (foe.Name, foe.Parent) = ("obj_" + i.ToText(), group);
        return group;
    }
}
