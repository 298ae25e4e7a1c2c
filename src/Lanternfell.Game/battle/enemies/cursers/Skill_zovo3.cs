namespace Lanternfell.Game;

/// <summary>A cutpurse whose poison is measured to the heroine's health.</summary>
public sealed class Skill_zovo3 : EnemyBehaviour
{
    long poisonPower;

    public override void Act(string s)
    {
        bss.DashAttack();
        if (poisonPower == 0)
            poisonPower = HerMaxHp.Times(0.04f);
        Poison(poisonPower);
    }
}
