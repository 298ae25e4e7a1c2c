/*
 * Carries out the golden spear, sword and shield, works out golden damage, and shows the weapons
 * during the transformation. Spear and sword first ask for a target; their _go methods spend a
 * blow and start a clip, on the form if it exists and on her otherwise. The hits are separate
 * public steps, GoldenSpearEffect and GoldenSwordEffect_3, which read InSuperForm again to pick
 * effects and damage. The shield needs no target and lives on in goldenShield and
 * bss.perfectDefence, which GoldenShield and EndGoldenShield change together.
 */
namespace Lanternfell.Game;

// The golden spear, sword and shield. In the super form, the form's own clips lead up to each hit.
public sealed partial class Skill_Vozedoror
{
    /// <summary>
    /// These four numbers index player.goldenWeaponList, so they must keep to that list's order.
    /// </summary>
    const int Spear = 0;
    const int Shield = 1;
    const int Sword = 2;
    const int Eye = 3;

    /// <summary>Her first golden sword, before she has the soul stone.</summary>
    const long FirstSwordDamage = 374500;
    const string SwordSlash = GoldCamera + "/goldenSwordSlash";

    /// <summary>
    /// Set while the shield is up; GoldenShield refuses a second one as long as it exists.
    /// </summary>
    SceneObject? goldenShield;

    bool InSuperForm => superGoldPlayerObj.Exists();

    public void GoldenSpear() => bs.ChooseTarget(GoldenSpear_go);

    public void GoldenSword() => bs.ChooseTarget(GoldenSword_go);

    public void GoldenShield()
    {
        if (goldenShield.Exists())
        {
            Refuse(Texts.ShieldAlreadyUp, 1.5f);
            return;
        }
        // DrawWeapon isn't called here: raising the shield costs none of her blows.
        Shake(0.4f, 3);
        Sound("spell_1");
        goldenShield = Effect("goldenShieldEffect", Owner);
        ui.ShowInfoTextBar(Texts.ShieldRises, 1.5f);
        bss.perfectDefence = true;
        After(3, EndTurn);
    }

    public void GoldenSpearEffect()
    {
        Sound(InSuperForm ? ["lightningStrike_4"] : ["fire_2", "shoot_2"]);
        Shake(1, 1);
        eo.CameraMovement(targettingBattleStats.GetBattlePosition(), false);
        var launch = CarriedEffect(InSuperForm ? "goldenSpearEffect2" : "goldenSpearEffect", Owner.Position, Owner);
        var bomb = launch.Child<Bomb>("bomb");
        bomb.Owner.LookAt(TargetPoint.Position);
        (bomb.bss, bomb.spreading) = (bss, true);
        // Worked out at launch and left to the bomb to deal; this method calls no GetDamage.
        bomb.power = InSuperForm ? GoldenDamage(40000, 14, 12) : GoldenDamage(20000, 10, 8);
        if (InSuperForm)
            bomb.damageEffectName = "superSpearExplosion";
        After(3, EndTurn);
    }

    public void GoldenSwordEffect_3()
    {
        if (InSuperForm)
        {
            Sound("lightningStrike_4");
            Effect("superSwordExplosion", TargetPoint);
            Shake(4, 2.2f);
        }
        else
        {
            Sound("explosion_3", "attack_1_heavy", "attack_4");
            Effect("attackEffect_goldenSword", TargetPoint);
            Shake(1.5f, 0.8f);
        }
        // The form is tested first, then the soul system; without either the damage is the flat
        // 374500, whatever her stats. With Sp 500, Power 300 and savedDamage_goldPower 1000, the
        // form gives 50000 + 9000 + 6000 + 16000 = 81000, and the soul system 40000 + 7000 + 4800
        // + 12000 = 63800.
        var damage =
            InSuperForm ? GoldenDamage(50000, 18, 20)
            : dataSet.switchList[Switches.SoulSystem] ? GoldenDamage(40000, 14, 16)
            : FirstSwordDamage;
        targettingBattleStats.GetDamage(damage, "magic");
        After(2.5f, EndTurn);
    }

    void GoldenSpear_go()
    {
        FaceChosenTarget();
        DrawWeapon();
        if (InSuperForm)
        {
            PlayInSuperForm("superGold_spear", shot: "superGoldSpear");
            return;
        }
        Sound("earthQuake");
        Shake(0.5f, 1);
        Animate("goldenSpear");
    }

    void GoldenSword_go()
    {
        FaceChosenTarget();
        DrawWeapon();
        if (InSuperForm)
        {
            PlayInSuperForm("superGold_sword", shot: "superGoldSword");
            return;
        }
        GoldenEffectCamera("goldenSword");
        Sound("powerOn_2");
        Effect("gatheringPowerEffect2", Above(0.5f));
        Animate("goldenSword");
    }

    /// <summary>
    /// Timers chain the steps: the slash shows after 0.2 seconds, goes 0.8 later, and the hit
    /// follows 0.25 after that, 1.25 in all.
    /// </summary>
    void GoldenSwordEffect()
    {
        WindEffect();
        After(0.2f, GoldenSwordEffect_1);
    }

    void GoldenSwordEffect_1()
    {
        Sound("sword_4");
        Owner.Child(SwordSlash).Active = true;
        After(0.8f, GoldenSwordEffect_2);
    }

    void GoldenSwordEffect_2()
    {
        Owner.Child(SwordSlash).Active = false;
        EndGoldenEffectCamera();
        eo.CameraMovement(targettingBattleStats.GetBattlePosition(), false);
        After(0.25f, GoldenSwordEffect_3);
    }

    void EndGoldenShield(bool message)
    {
        if (message)
            ui.ShowInfoTextBar(Texts.ShieldFades, 1.5f, "stair");
        bss.perfectDefence = false;
        Sound("debuff_0");
        Effect("lightDust", Above(0.5f));
        goldenShield.Destroy();
        goldenShield = null;
    }

    /// <summary>Spends one of her blows.</summary>
    void DrawWeapon()
    {
        // The count falls when the blow starts, not when it lands. Spear and sword come here only
        // after a target is chosen, the eye at once.
        bs.BattleSubCameraClose();
        goldPowerModeTimes--;
    }

    void PlayInSuperForm(string motion, string shot)
    {
        // The caller must have checked that the form exists.
        var form = superGoldPlayerObj!;
        bs.HideMiniBars(true);
        Sound("spell_8");
        form.Need<Animator>().Restart(motion);
        form.Child(GoldCamera).Active = true;
        form.Child<Animator>(GoldCameraLens).Restart(shot);
    }

    /// <summary>
    /// savedDamage_goldPower counts 12 times, or 16 in the form, on top of the weapon's own factors
    /// for Sp and Power.
    /// </summary>
    long GoldenDamage(long flat, int perMagic, int perAttack) =>
        flat
        + perMagic * stats.GetBattleStat(Stat.Sp)
        + perAttack * stats.GetBattleStat(Stat.Power)
        + (InSuperForm ? 16 : 12) * savedDamage_goldPower;

    // Events of the transformation's clip: a sparkle, and then the weapon in it.
    void ShowGoldenWeapon_0_ready() => Herald(Spear);

    void ShowGoldenWeapon_1_ready() => Herald(Shield);

    void ShowGoldenWeapon_2_ready() => Herald(Sword);

    void ShowGoldenWeapon_3_ready() => Herald(Eye);

    void ShowGoldenWeapon_0() => Reveal(Spear);

    void ShowGoldenWeapon_1() => Reveal(Shield);

    void ShowGoldenWeapon_2() => Reveal(Sword);

    void ShowGoldenWeapon_3() => Reveal(Eye);

    void Herald(int weapon) =>
        Effect("weaponGetEffect3", player.goldenWeaponList[weapon]).SetLayerWithChildren(Owner.Layer);

    void Reveal(int weapon)
    {
        if (weapon != Spear)
            WindEffect();
        Sound("getSound5");
        player.goldenWeaponList[weapon].Active = true;
    }
}
