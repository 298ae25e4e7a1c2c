namespace Lanternfell.Game;

/// <summary>A brute who strikes twice and then smashes, with a strength that nobody can foretell.</summary>
public sealed class Skill_crox : EnemyBehaviour
{
    protected override string[] patterns => ["attack", "attack", "attack2"];

    public override void Act(string s) => Animate(s);

    void AttackEffect_crox()
    {
        Blast("earthBlast", bss.power, "normal", shake: 0.7f, seconds: 1);
        ShowTarget();
        EndTurnAfter(1);
    }

    void AttackEffect2_crox()
    {
        Blast("earthBlast2", bss.power.Times(World.Random.Between(1.2f, 4)), "normal", shake: 1, seconds: 2);
        ShowTarget();
        EndTurnAfter(2);
    }

    /// <summary>In a story scene he knocks Zovo down.</summary>
    void ZovoAttackEffect()
    {
        var zovo = World.Need("Zovo");
        zovo.Need<Animator>().Play("lose", 0.2f);
        Rumble("explosion_3", 1, 1);
        Effect("earthBlast2", zovo);
    }
}
