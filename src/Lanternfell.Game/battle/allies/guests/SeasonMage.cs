namespace Lanternfell.Game;

/// <summary>What the winter and the summer mage share: a plain blast, and one that costs them the rest of the battle.</summary>
public abstract class SeasonMage : GuestMage
{
    public int level;

    /// <summary>The multiple of the mage's magic that the sacrifice deals.</summary>
    protected abstract int AkarRate { get; }

    protected Vector3 AimingPoint => Target.GetBattlePosition();

    protected override void Cast(string spell)
    {
        switch (spell)
        {
            case "normalMagic":
                BeginMenuSpell(0);
                Sound("spell_1");
                After(1, CameraMoveToTarget);
                After(1.7f, MakeMagic_normal);
                break;
            case "akar":
                BeginMenuSpell(1);
                DrawCircle("verezevi_4", AimingPoint);
                After(0.2f, AkarSound2);
                After(2, AkarSound);
                After(2.5f, MakeMagic_akar);
                break;
        }
    }

    /// <param name="slowdown">How much of the mage's agility the spell costs.</param>
    protected void BeginMenuSpell(float slowdown)
    {
        bss.SetAgtPenalty(slowdown);
        Aim();
        Animate("magic");
        bs.BattleSubCameraAct();
        After(3, EndBattleSubCamera);
    }

    protected SceneObject DrawCircle(string name, Vector3 at)
    {
        Sound("spell_1");
        return dataSet.MakeObject("Magics/magicCircle_" + name, at, 0, 0, 0);
    }

    protected void MakeMagicSound() => Sound("explosion_5");

    protected void CameraMoveToTarget() => eo.CameraMovement(Target.Owner, false);

    void EndBattleSubCamera() => bs.BattleSubCameraClose();

    void MakeMagic_normal()
    {
        Effect("bombExplosion_4", AimingPoint);
        Rumble("explosion_3", 3, 1);
        BlastHits(bss.sp);
        EndTurnAfter(2);
    }

    /// <summary>The plain blast's one hit.</summary>
    protected virtual void BlastHits(long damage) => HitTarget(damage, "magic");

    void AkarSound2() => Rumble("earthQuake", 1, 2);

    void AkarSound() => Sound("lightningStrike_5");

    void MakeMagic_akar()
    {
        Effect("akarBig", AimingPoint);
        Rumble("explosion_7", 4, 5);
        After(4, MagicEffect_akar);
    }

    void MagicEffect_akar()
    {
        HitTarget(AkarRate * bss.sp, "ignore");
        bss.hp = bss.agt = 0;
        EndTurnAfter(4);
    }
}
