/*
 * Throws a medium at the target and lets it explode with the power of the slot. CastOrb and
 * CastRocket set out their steps on timers that count from the cast; both come to Shoot, the orb
 * by timer and the rocket from its motion clip, and Throw sends the medium off on a carrier. The
 * method named to Throw takes that carrier on arrival, arms the blast, removes the carrier and
 * leads to the end of the turn.
 */
namespace Lanternfell.Game;

// The orb and the rocket.
public sealed partial class Skill_Vozedoror
{
    const float ThrowAcceleration = 0.1f;

    /// <summary>
    /// The medium last put in her hand. A rocket waits here until the clip calls Shoot, while an
    /// orb is made and thrown in the same call.
    /// </summary>
    SceneObject? nowMediaObj;

    /// <summary>Rockets since the last one that hit twice as hard.</summary>
    int shootCount_mediaObj_1;

    void CastOrb()
    {
        Animate("magicMotion_0");
        bss.SetAgtPenalty(0.1f);
        After(0.4f, MakeMediaObj_0_step_1);
        After(1.1f, MakeMediaObj_0_step_2_1);
    }

    void MakeMediaObj_0_step_1() =>
        OpeningCircle(player.hand.Position + Owner.Forward * 0.5f).Angles = new(0, Owner.Yaw - 90, 90);

    void MakeMediaObj_0_step_2_1()
    {
        Shoot();
        Animate("magicMotion_0_1", 0);
    }

    void MakeMediaObj_0_step_4(SceneObject carrier)
    {
        After(1, MakeMediaObj_0_step_3);
        Shake(0.4f, 2.5f);
        // The blast takes its position from the carrier, so it must be made before the carrier is
        // destroyed.
        var blast = Effect("explosion_mediaObj_0", carrier);
        ArmWithSlot(blast, PayForSlot());
        blast.Child<MediaEffect>("surfaceEffect").CheckExplosion(makingMagicSlotNum);
        carrier.Destroy();
        EndTurnDelay(3);
    }

    void MakeMediaObj_0_step_3() => Animate("idle_battle");

    void CastRocket()
    {
        OpeningCircle(Owner.Position);
        bss.SetAgtPenalty(0.15f);
        After(0.4f, MakeMediaObj_1_step_1);
        After(0.6f, MakeMediaObj_1_step_2);
        // The rocket has to be in her hand before step 5 starts the clip, since Shoot throws
        // nothing when it is missing.
        After(1.8f, MakeMediaObj_1_step_3);
        After(2.8f, MakeMediaObj_1_step_5);
    }

    void MakeMediaObj_1_step_1() => Animate("handUp");

    void MakeMediaObj_1_step_2() => player.HandMaking("Effects/homeMagic2");

    void MakeMediaObj_1_step_3()
    {
        Sound("spell_0");
        var rocket = TakeMediumInHand();
        (rocket.LocalAngles, rocket.LocalPosition) = (new(-12.449f, 173.643f, 26.212f), new(-0.0645f, 0.044f, 0.01f));
    }

    /// <summary>The clip slows time, and then calls <see cref="Shoot"/>.</summary>
    void MakeMediaObj_1_step_5() => Animate("magicMotion_1");

    void MakeMediaObj_1_step_5_2()
    {
        // The scale belongs to the world's clock and not to her alone, so TimeReset has to follow.
        World.Clock.Scale = 0.4f;
        After(0.25f, TimeReset);
    }

    void TimeReset() => World.Clock.Scale = 1;

    void MakeMediaObj_1_step_6(SceneObject carrier)
    {
        var blast = Effect("explosion_mediaObj_1", carrier);
        // After two plain rockets the count is 2, so the third is doubled without a roll. Before
        // that, a roll of 2 doubles it. Either way the count starts again from 0, so there are
        // never more than two plain ones in a row.
        var doubled = shootCount_mediaObj_1 > 1 || World.Random.Range(0, 3) == 2;
        shootCount_mediaObj_1 = doubled ? 0 : shootCount_mediaObj_1 + 1;
        // PayForSlot is called once and its result doubled, so a stronger rocket doesn't pay
        // twice.
        ArmWithSlot(blast, PayForSlot() * (doubled ? 2 : 1));
        ShowSlotOn(blast.Child("surfaceEffect"));
        Shake(1, 1);
        carrier.Destroy();
        After(1, MakeMediaObj_1_step_7);
    }

    void MakeMediaObj_1_step_7()
    {
        Animate("idle_battle");
        // Does nothing unless originViewAfterMagic says that a widened view is still to be undone.
        SetCameraViewSizeOrigin();
        EndTurnDelay(0.5f);
    }

    void Shoot()
    {
        Sound("shoot_1");
        if (makingMediaObjName == Media.Orb)
            Throw(TakeMediumInHand(), MagicAim, nameof(MakeMediaObj_0_step_4));
        else if (nowMediaObj.Exists())
            Throw(nowMediaObj, MagicTarget.GetBattlePosition(), nameof(MakeMediaObj_1_step_6));
    }

    SceneObject TakeMediumInHand()
    {
        nowMediaObj = player.HandMaking(MediumTemplate + ",lightning_2");
        ShowSlotOn(nowMediaObj);
        return nowMediaObj;
    }

    /// <summary>Sends the medium off nose first on a carrier, which the camera follows.</summary>
    void Throw(SceneObject medium, Vector3 goal, string onArrival)
    {
        // The carrier starts where the medium is, so the medium doesn't jump. It must become the
        // carrier's child before its local rotation is cleared, so that it then points wherever
        // the carrier looks.
        var carrier = World.Make("emptyObj", medium.Position);
        (medium.Parent, medium.LocalRotation) = (carrier, Quaternion.Identity);
        carrier.LookAt(goal);
        carrier.Need<ShootingObj>().Setting(Owner, onArrival, goal, ThrowAcceleration);
        pc.cm.MoveCamera(carrier, true);
    }
}
