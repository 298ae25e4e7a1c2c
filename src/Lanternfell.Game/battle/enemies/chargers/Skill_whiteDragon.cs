namespace Lanternfell.Game;

/// <summary>The dragon of the crag: she walks up to claw and to bite, and breathes from where she stands.</summary>
public sealed class Skill_whiteDragon : EnemyBehaviour
{
    const float WalkSpeed = 3;

    protected override string[] patterns =>
        ["attack3", "attack2", "attack2", "attack", "attack3", "attack2", "attack2", "attack3"];

    public override void Act(string s)
    {
        if (s == "attack3")
            Animate("breath");
        else
            bss.MoveAndAct(Target, s == "attack" ? "normalAttack" : "normalAttack2", "walk", WalkSpeed);
    }

    void AttackStart_wd1() => After(2, GoToIniPos_Wd);

    void AttackStart_wd2() => After(3, GoToIniPos_Wd);

    /// <summary>The fighter sets off home too when the clip is over; whichever comes first takes her there.</summary>
    void GoToIniPos_Wd() => bss.EndNormalAttack();

    void AttackEffect_wd1() => Maul(bss.power, "earthExplosion_1");

    void AttackEffect_wd2() => Maul(bss.power.Times(1.2f), "earthExplosion_1");

    void Breath_wd()
    {
        if (!bss.battleStart)
            return;
        Arm(EffectAhead("wdBreath", cb.head!.Position + Owner.Forward * 2).Child("bomb"), bss.power * 3);
        ShowTarget();
        EndTurnAfter(3);
    }
}
