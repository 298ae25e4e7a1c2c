namespace Lanternfell.Game;

/// <summary>A mask that feeds on the heroine's health.</summary>
public sealed class Skill_mask : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    public override void Act(string s)
    {
        Animate(s);
        EndTurnAfter(3);
    }

    void AttackEffect_mask()
    {
        Shake(1, 2);
        ShowBlow();
        Heal(HitTarget(HerMaxHp.Times(0.3f)));
    }
}
