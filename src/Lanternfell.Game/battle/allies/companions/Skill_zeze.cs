/*
 * Act either hands over to the dash attack, whose blow lands in AttackEffect_zeze, or starts a
 * timed spell. The spell runs from MagicStep_1 to MagicStep_2, with a special camera opened before
 * the bolt and faded out after it.
 */
namespace Lanternfell.Game;

/// <summary>The thunder twin: two charged strikes, then a bolt over an area. As a foe, thunder in either body helps her.</summary>
public sealed class Skill_zeze : BattleBehaviour
{
    MagicCamera? maicCamera;

    protected override string[] patterns => ["attack", "attack", "magic"];

    public override void Act(string s)
    {
        if (s == "attack")
        {
            bss.DashAttack();
            return;
        }
        bss.LookTarget(Target.Owner);
        Animate("magic");
        Sound("spell_3");
        After(1, MagicStep_1);
    }

    void AttackEffect_zeze()
    {
        if (!bss.battleStart)
            return;
        Effect("lightningStrike_1_zeze", TargetBody);
        Rumble("attack_1_heavy", 1, 1);
        // Both thunder values add to a base of 1: with 0.5 on the target and 0.2 on her, a foe's
        // blow deals 1.7 times her power.
        var charge = Target.damagePaneltyByThunder + 1 + bss.damagePaneltyByThunder;
        HitTarget(playerMode ? 6 * HerMagic + 60000 : bss.power.Times(charge), "ignore");
    }

    void MagicStep_1()
    {
        Rumble("lightningPower_1", 0.3f, 1);
        Effect("lightningRing", Owner.Position + 2 * Vector3.UnitY);
        After(0.5f, QueMagicCamera);
        After(1, MagicStep_2);
        ShowTarget();
    }

    void MagicStep_2()
    {
        // Here just her own thunder value counts, three times over: 0.5 gives 2.5 times her power.
        var power = playerMode ? 10 * HerMagic + 40000 : bss.power.Times(3 * bss.damagePaneltyByThunder + 1);
        Arm(Effect("lightningBolt", Target.GetBattlePosition()), power, "thunder", spreading: true);
        Rumble("lightningStrike_4", 2, 1);
        After(1, FadeOutMagicCamera);
        EndTurnAfter(2);
    }

    void QueMagicCamera() => maicCamera = MagicCamera.Open(pc.mainCamera);

    void FadeOutMagicCamera() => maicCamera.IfAlive()?.FadeOut();
}
