/*
 * Drives a shadow that strikes its target, heals itself afterwards, and dissolves when it is done.
 * Act picks a chain of delayed steps, and each chain ends the turn itself. The level changes the
 * move list, the wind-up and the vanishing: at 0 the battle's end starts the fading, while higher
 * levels wait for a call to EndLight_agamo. From there OnFrame carries it through.
 */
namespace Lanternfell.Game;

/// <summary>Agamo's shadow heals as it strikes. Grown to level 1, it also calls down a volley.</summary>
public sealed class Skill_agamoShadow : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    public int level;

    /// <summary>Carries the <see cref="AgamoShooter"/>.</summary>
    public SceneObject? shootingObj;
    public MeshView sd = null!;
    public MeshView? sd2;

    /// <summary>The material in which it vanishes; without one, its own.</summary>
    public Material? mt;
    public Emitter? goldEffect;
    public SceneObject? lightObj;

    /// <summary>How far it has vanished, 0 to 1.</summary>
    float power;
    bool vanishBody;

    /// <summary>
    /// Magic comes up at level 1 alone; a level of 2 would only attack, yet with the longer wind-up
    /// that Act keeps for levels other than 0.
    /// </summary>
    protected override string[] patterns => level == 1 ? ["magic", "attack", "attack", "attack", "magic"] : ["attack"];

    public override void Act(string s)
    {
        if (s == "magic")
        {
            Animate(s);
            Sound("spell_14");
            After(1, MagicStart);
        }
        else if (level == 0)
        {
            ShowTarget();
            Rumble("earthQuake_1", 0.5f, 1);
            After(1, AttackEffect_agamoShadow);
        }
        else
        {
            Rumble("spell_15", 0.5f, 1);
            Animate(s);
            After(1.4f, AgamoAttackStart);
        }
    }

    /// <summary>The light reaches it, and it crumbles.</summary>
    public void EndLight_agamo()
    {
        sd.Material = mt ?? sd.Material;
        sd2?.Material = mt ?? sd2.Material;
        vanishBody = true;
    }

    protected override void OnFrame()
    {
        if (!vanishBody)
            return;
        // Gains 0.4 a second, so the fading takes 2.5 seconds; the second mesh gets the same value
        // and keeps in step.
        sd.OwnMaterial.Dissolve = power = power.Toward(1, 0.4f * FrameTime);
        sd2?.OwnMaterial.Dissolve = power;
        if (power < 1)
            return;
        vanishBody = false;
        Stop(goldEffect);
        lightObj.Destroy();
        if (level > 0)
            Owner.Destroy();
    }

    void AgamoAttackStart()
    {
        ShowTarget();
        After(0.5f, AttackEffect_agamoShadow);
    }

    void AttackEffect_agamoShadow()
    {
        // With sp at 100 the blast is given 200, and a second later HealSelf heals by 100.
        Blast("agamoShadowBlast", bss.sp * 2, "normal", shake: 2, seconds: 1, "explosion_6");
        After(1, HealSelf);
    }

    void HealSelf()
    {
        Heal(bss.sp);
        EndTurnAfter(1);
    }

    void MagicStart()
    {
        shootingObj?.Send(nameof(AgamoShooter.Shoot));
        After(1, ShowTarget);
        EndTurnAfter(4);
    }

    void EndBattle_skill()
    {
        if (level <= 0)
            EndLight_agamo();
    }
}
