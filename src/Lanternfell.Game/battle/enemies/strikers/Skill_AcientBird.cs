/*
 * Act plays the clip that the pattern names and times the turn's end, while
 * AttackEffect_acientBird deals the blow separately.
 */
namespace Lanternfell.Game;

/// <summary>A bird whose beak passes every defence.</summary>
public sealed class Skill_AcientBird : EnemyBehaviour
{
    protected override string[] patterns => ["attack", "attack2"];

    public override void Act(string s)
    {
        Animate(s);
        EndTurnAfter(s == "attack" ? 1 : 1.7f);
    }

    void AttackEffect_acientBird()
    {
        ShowBlow();
        // An "ignore" blow skips skill_mo.CheckDamage in HurtHeroine.
        HitTarget(bss.power, "ignore");
    }
}
