namespace Lanternfell.Game;

/// <summary>It dashes in, and each of its arms' blows counts.</summary>
public sealed class Skill_oct : EnemyBehaviour
{
    public override void Act(string s) => bss.DashAttack();

    void AttackEffect_oct()
    {
        ShowBlow();
        Target.GetDamage_multi(bss.power, "normal");
    }
}
