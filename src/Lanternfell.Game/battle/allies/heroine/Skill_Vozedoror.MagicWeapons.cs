/*
 * Casts the bow and the sword from the chosen magic slot; MagicStart enters at CastBow or
 * CastSword. The bow runs on timers from step to step: it appears, she draws, the arrow leaves 4.2
 * seconds into the cast, and the target's defence drops 1.2 later. The sword uses timers only
 * until it is in her hand, and its clip calls the rest. PayForSlot spends MP, so each cast calls
 * it once, as the hit is armed or dealt. Her place, the tilt for the bow and the turn circle
 * hidden for the sword are put back in the later steps.
 */
namespace Lanternfell.Game;

// The bow and the sword.
public sealed partial class Skill_Vozedoror
{
    const float BowDistance = 2;
    const float DrawingStep = 0.2f;

    SceneObject bowObj = null!;
    SceneObject magicArrow = null!;
    Vector3 shootIniAngle;

    /// <summary>The target is huge or in the air: she tilts the bow up at it, and doesn't step back.</summary>
    bool AimsHigh => MagicTarget.cb is { battleSize: > 2 } or { battlePosition: >= 2 };

    void CastBow()
    {
        cb.LookTarget(MagicAim);
        OpeningCircle(Owner.Position);
        bss.SetAgtPenalty(0.2f);
        Effect("homeMagic2_big", Ahead(1, 0.5f));
        Animate("magicMotion_arrow");
        After(1.2f, MakeMediaObj_2_step_1);
    }

    void MakeMediaObj_2_step_1()
    {
        Shake(0.2f, 0.5f);
        bowObj = World.Make(MediumTemplate, Ahead(BowDistance), Owner.Rotation);
        ShowSlotEffectsOn(bowObj);
        After(1, MakeMediaObj_2_step_2);
    }

    void MakeMediaObj_2_step_2()
    {
        Sound("spell_13", "earthQuake_1");
        foreach (var line in bowObj.Child("line").Children)
            line.Need<Emitter>().Play();
        magicArrow = Effect("magicArrow", Ahead(BowDistance, 0.5f));
        magicArrow.Rotation = Owner.Rotation;
        // Bow and arrow hang on her before she tilts or steps back, so that they move with her.
        magicArrow.Parent = bowObj.Parent = Owner;
        shootIniAngle = Owner.Angles;
        player.SetAgent(false);
        if (AimsHigh)
            Owner.LookAt(MagicAim);
        else
            Owner.Position = Ahead(-DrawingStep);
        Shake(0.5f, 1.9f);
        After(2, MakeMediaObj_2_step_3);
    }

    void MakeMediaObj_2_step_3()
    {
        bowObj.Child("line").Destroy();
        Shake(1.5f, 0.5f);
        eo.CameraMovement(MagicTarget.GetBattlePosition(), false);
        Sound("shoot_2");
        var bomb = magicArrow.Child("bomb");
        ArmWithSlot(bomb, PayForSlot());
        bomb.Need<CapsuleCollider>().IsTrigger = true;
        Effect("homeMagic2", Ahead(1, 0.5f));
        // Let go before her angles and place are restored; otherwise the arrow would swing back
        // with her.
        magicArrow.Parent = null;
        Owner.Angles = shootIniAngle;
        // AimsHigh must give the same answer as in step 2, or the 0.2 step back isn't matched by
        // this step forward.
        if (!AimsHigh)
            Owner.Position = Ahead(DrawingStep);
        After(1.2f, MakeMediaObj_2_step_4);
    }

    /// <summary>The arrow leaves its target without defence against the next hit.</summary>
    void MakeMediaObj_2_step_4()
    {
        // defIgnoreRate is the share of defence that still counts, and 0 is none. Math.Min keeps
        // the lower value, so a stronger effect already there isn't weakened.
        MagicTarget.defIgnoreRate = Math.Min(MagicTarget.defIgnoreRate, 0);
        bowObj.Destroy();
        EndTurnDelay(1);
    }

    /// <summary>The clip calls steps 2 to 4: the dash, the cut and the return.</summary>
    void CastSword()
    {
        bs.turnCircle.IfAlive()?.Active = false;
        cb.LookTarget(MagicAim);
        OpeningCircle(Owner.Position);
        Animate("magicMotion_sword");
        bss.SetAgtPenalty(0.25f);
        After(0.2f, HandEffect_mediaObj_4);
        After(1.4f, MakeMediaObj_4_step_1);
    }

    void HandEffect_mediaObj_4() => Effect("homeMagic2", player.hand.Position + Owner.Forward);

    void MakeMediaObj_4_step_1()
    {
        Shake(0.5f, 1);
        var sword = player.HandMaking(MediumTemplate + ",spell_14");
        (sword.LocalAngles, sword.LocalPosition) = (new(19.3f, -8.6f, 135.7f), new(-0.025f, 0.021f, 0.0005f));
        ShowSlotEffectsOn(sword);
        Sound("lightning_5");
    }

    void MakeMediaObj_4_step_2()
    {
        // Stored before the dash for step 4; the fifth nail uses the same field.
        iniPos_mediaObj_4 = Owner.Position;
        Sound("spell_13");
        Effect("homeMagic3", Above(0.5f));
        player.SetAgent(false);
        // One unit short of the aim, on her side of it.
        Owner.Position = MagicAim - Owner.Forward;
        eo.CameraMovement(Owner.Position, false);
    }

    /// <summary>The cut goes through half of the target's defence.</summary>
    void MakeMediaObj_4_step_3()
    {
        Shake(2, 1);
        ShowSlotEffectsOn(Effect("explosion_mediaObj_4", MagicAim).Child("surfaceEffect"));
        MagicTarget.CheckEffecting(SlotEffects, SlotStrengths);
        // Set before GetDamage so that it counts for this cut: 1 becomes 0.5, and 0 stays 0.
        MagicTarget.defIgnoreRate = Math.Min(MagicTarget.defIgnoreRate, 0.5f);
        MagicTarget.GetDamage(PayForSlot(), SlotEffects);
        Sound("explosion_6");
    }

    void MakeMediaObj_4_step_4()
    {
        Animate("idle_battle", 0);
        player.handEffectObj.Destroy();
        Owner.Position = iniPos_mediaObj_4;
        eo.CameraMovement(Owner.Position, false);
        Effect("homeMagic3", Above(0.5f));
        bs.turnCircle.IfAlive()?.Active = true;
        EndTurnDelay(1);
    }
}
