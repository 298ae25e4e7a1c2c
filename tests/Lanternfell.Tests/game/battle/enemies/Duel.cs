namespace Lanternfell.Tests;

/// <summary>
/// A battle in which only the enemy strikes. It has 1000 power and 700 magic, and she has 23 million HP and no
/// defence, so she loses exactly what it deals. The enemy stays in the scene afterwards, for a rematch.
/// </summary>
public sealed class Duel : TestBattle
{
    const string ScriptName = "duel";
    const long HerHp = 10_000_000;

    /// <summary>The longest that an effect may linger.</summary>
    const float FadeTime = 8;

    readonly EventLoader point;
    readonly HashSet<SceneObject> scenery;

    /// <param name="enemies">As for <see cref="TestBattle"/>; the first is the one that is watched.</param>
    public Duel(string enemies, string? party = null, Action<EventLoader>? prepare = null, string scene = Yard)
        : base(
            enemies,
            party,
            SetNumbers + prepare,
            scene,
            content: ContentWith(($"EventFiles/{ScriptName}.txt", "Battle:basicObject:self\nEndEvent:Reset"))
        )
    {
        point = Events.el!;
        scenery = [.. Roots];
        Ready();
    }

    IEnumerable<SceneObject> Roots => World.AllObjects.Where(each => each.Parent is null);

    public static Duel Doused(string enemy) => new(enemy, prepare: point => point.Owner.Add<Douser>());

    /// <summary>Plays two battles against one enemy, each through these turns and its defeat.</summary>
    /// <param name="losses">The HP that she loses in each turn of its whole cycle.</param>
    public static void AssertCycle(string enemy, params int[] losses)
    {
        var duel = new Duel(enemy);
        Assert.Equal(losses, duel.Play(losses.Length));
        duel.Win();
        duel.Rematch();
        Assert.Equal(losses, duel.Play(losses.Length));
        duel.Win();
    }

    /// <summary>The HP that she loses in each of its next turns, after which it must be back in its place.</summary>
    public int[] Play(int turns)
    {
        var place = Foe.Owner.Position;
        int[] losses = [.. Enumerable.Range(0, turns).Select(_ => (int)PlayTurnOf(Foe))];
        AssertNear(place, Foe.Owner.Position, 0.2f);
        return losses;
    }

    /// <summary>Fells every enemy in her turn. A turn that ends twice, or an object left over, fails the test.</summary>
    /// <param name="remains">The names of objects that the battle is meant to leave in the scene.</param>
    public void Win(params string[] remains)
    {
        // Or a quick one would make another move of its cycle first.
        Foe.agt = 0;
        WaitForMenu();
        Wait(FadeTime);
        foreach (var enemy in Battle.LivingEnemies.ToList())
        {
            enemy.noneTargetting = enemy.reflectDamage = false;
            enemy.SpendHP(enemy.hp);
        }
        Choose("pass");
        AwaitVictory(remains);
    }

    /// <summary>The end of <see cref="Win"/>, for a battle whose enemies have fallen by themselves.</summary>
    public void AwaitVictory(params string[] remains)
    {
        WaitUntil(() => !Events.eventOperating, atMost: 60, "the battle is won");
        Wait(FadeTime);
        Assert.Equal(remains, Roots.Except(scenery).Select(each => each.Name));
        Log.FailOnProblems();
    }

    public void Rematch()
    {
        Stats.hp = HerHp;
        point.StartEventDirectly();
        WaitUntil(() => Battle.battleStart);
        Ready();
    }

    void Ready() => (Foe.power, Foe.sp) = (1000, 700);

    static void SetNumbers(EventLoader point)
    {
        // A point that is given a script makes its actor anew, unless it names none.
        (var actors, point.basicObject) = (point.basicObject, "");
        point.SetEvent(ScriptName);
        point.basicObject = actors;
        var stats = point.stats;
        stats.hp = stats.maxHp = HerHp;
        (stats.def, stats.defRateByDress, stats.effectByWeapon_int[Stat.Def]) = (0, 1, 0);
    }

    /// <summary>Keeps a burn from adding to the hits that are measured.</summary>
    public sealed class Douser : GameComponent
    {
        protected override void OnFrame() => bs.battleInfo.ForEach(fighter => fighter.damagePaneltyByFire = 0);
    }
}
