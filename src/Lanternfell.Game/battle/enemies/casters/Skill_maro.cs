/*
 * Plays one of three moves by pattern name: a dash, a fire spell or a thunder spell. Each spell is
 * a chain of delayed steps, where one step schedules the next and the last one fades the camera
 * and ends the turn. The dash returns early and opens no magic camera.
 */
namespace Lanternfell.Game;

/// <summary>The weather teacher: fire and thunder on a darkened stage, and a rap of the pointer.</summary>
public sealed class Skill_maro : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    public SceneObject magicPoint = null!;

    /// <summary>
    /// Null until the first spell opens it, hence the null check when fading.
    /// </summary>
    MagicCamera? maicCamera;

    protected override string[] patterns =>
        ["fireMagic", "thunderMagic", "attack", "attack", "fireMagic", "attack", "thunderMagic", "attack"];

    public override void Act(string s)
    {
        Animate("magic");
        if (s == "attack")
        {
            bss.DashAttack();
            return;
        }
        // Opens at 0.5, ahead of either spell's second step at 1.
        After(0.5f, QueMagicCamera);
        if (s == "fireMagic")
            MagicStep_fire_1();
        else
            MagicStep_thunder_1();
    }

    void MagicStep_fire_1()
    {
        Sound("fire_2");
        Effect("fireBeamStart_maro", magicPoint);
        After(1, MagicStep_fire_2);
    }

    void MagicStep_fire_2()
    {
        Rumble("explosion_3", 2, 1);
        Effect("maroFireExplosion", Target.GetBattlePosition());
        ShowTarget();
        After(0.3f, MagicStep_fire_3);
    }

    /// <summary>
    /// Reached 1.3 after Act; the fade and the turn's end both follow 3 later.
    /// </summary>
    void MagicStep_fire_3()
    {
        Target.CheckEffecting("fire", "3");
        HitTarget(bss.sp, "fire");
        Sound("lightningStrike_4");
        After(3, FadeOutMagicCamera);
        EndTurnAfter(3);
    }

    void MagicStep_thunder_1()
    {
        Effect("maroMagicStart_thunder", magicPoint);
        After(1, MagicStep_thunder_2);
    }

    void MagicStep_thunder_2()
    {
        Rumble("lightningPower_1", 0.3f, 1);
        Effect("lightningRing", Owner.Position + new Vector3(0, 2, 0));
        ShowTarget();
        After(1, MagicStep_thunder_3);
    }

    void MagicStep_thunder_3()
    {
        // The heroine's thunder penalty raises the damage: at 0 it is plain sp, at 0.4 it is 1.8
        // times sp, so 1000 becomes 1800.
        var power = bss.sp.Times(2 * Target.damagePaneltyByThunder + 1);
        Arm(Effect("lightningBolt", Target.GetBattlePosition()), power, "thunder", spreading: true);
        Rumble("lightningStrike_4", 2, 1);
        After(1, FadeOutMagicCamera);
        EndTurnAfter(2);
    }

    void AttackEffect_maro()
    {
        Rumble("attack_1_heavy", 1, 1);
        Target.GetDamage_multi(bss.power, "thunder");
    }

    void QueMagicCamera() => maicCamera = MagicCamera.Open(pc.mainCamera);

    void FadeOutMagicCamera() => maicCamera?.FadeOut();
}
