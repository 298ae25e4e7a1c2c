/*
 * Casts the meteor: a darkened sky, a great circle, the fall, and one bomb with the slot's power
 * in the middle of the enemies. Timers lead from CastMeteor to the launch at 3.8 seconds; then the
 * flying meteor calls MakeMediaObj_5_step_3 when it arrives. That step starts the timers for all
 * the rest, so the delays set their order, not the names. The chosen slot must stay the same
 * throughout, as it is read again at the impact and after it.
 */
namespace Lanternfell.Game;

// The meteor, which strikes the middle of the enemies.
public sealed partial class Skill_Vozedoror
{
    const float MeteorView = 27;
    const string White = "1,1,1,1";

    SceneObject meteoObj = null!;
    SceneObject? obj_mediaObj_3;
    Colour oriCameraColor;

    /// <summary>
    /// Part of two template names, the meteor's and its aftermath's, so each element needs both;
    /// "normal" is used where the first circle gives none.
    /// </summary>
    string MeteorElement => MediaEffect.ElementOf(FirstCircle) ?? "normal";

    void CastMeteor()
    {
        bs.turnCircle.IfAlive()?.Active = false;
        cb.LookTarget(bs.EnemyPoint());
        OpeningCircle(Owner.Position);
        Animate("magicMotion_meteo");
        bss.SetAgtPenalty(0.3f);
        After(1, MakeMediaObj_5_step_1);
    }

    void MakeMediaObj_5_step_1()
    {
        pc.cm.DarkEnvironment(23);
        Sound("earthQuake");
        Shake(0.5f, 0.5f);
        meteoObj = World.Make($"{MediumTemplate}_{MeteorElement}", OverEnemies(22));
        PlayOnMeteor("blastEffect");
        After(0.8f, MakeMediaObj_5_step_2);
    }

    /// <summary>The camera rises to a great circle in the night sky.</summary>
    void MakeMediaObj_5_step_2()
    {
        (oriCameraColor, pc.mainCamera.Background) = (pc.mainCamera.Background, Colour.Black);
        Sound("spell_11");
        SlotCircle(OverEnemies(32)).LocalScale *= 5.5f;
        obj_mediaObj_3 = World.Make(MediumTemplate, OverEnemies(34));
        obj_mediaObj_3.Need<MediaEffect>().Effect(SlotEffects, true);
        // Only widens the view: a field of view of 27 or more stays as it is, and so does any
        // while eo.el forbids camera moves. A null eo.el forbids nothing.
        if (pc.mainCamera.FieldOfView < MeteorView && eo.el is not { noCameraMovingBattle: true })
            SetCameraViewSize(MeteorView, 0.5f);
        eo.CameraMovement(OverEnemies(32), false);
        After(2, MakeMediaObj_5_step_2_2);
    }

    void MakeMediaObj_5_step_2_2()
    {
        Sound("explosion_8");
        eo.CameraMovement(meteoObj, true);
        meteoObj
            .Add(new ShootingObj { movingDeltaTime = true, maxSpeed = 55 })
            .Setting(Owner, nameof(MakeMediaObj_5_step_3), bs.EnemyPoint(), 0.2f);
    }

    /// <summary>The impact.</summary>
    void MakeMediaObj_5_step_3()
    {
        PlayOnMeteor("Shockwave", "spread_0", "smoke", "blastEffect", "dust_1");
        meteoObj.Child<LightAnimation>("light").SetStart();
        Shake(1, 0.9f);
        Sound("explosion_7");
        After(0.3f, MakeMediaObj_5_step_3_2);
        After(0.8f, MakeMediaObj_5_step_4);
        After(1, MakeMediaObj_5_step_5);
        After(2, MakeMediaObj_5_step_5_1);
        After(2.6f, MakeMediaObj_5_step_6_2);
        After(3, MakeMediaObj_5_step_6);
        After(4.5f, MakeMediaObj_5_step_7);
    }

    void MakeMediaObj_5_step_3_2() => Sound(MeteorElement == "thunder" ? "lightningStrike_5" : "explosion_3");

    void MakeMediaObj_5_step_4()
    {
        Shake(3, 4);
        Sound("explosion_8");
    }

    /// <summary>
    /// White covers the screen until step 6_2 lets it fade, and hides two swaps: the sky at 2
    /// seconds and the meteor's remains at 2.6.
    /// </summary>
    void MakeMediaObj_5_step_5() => eo.ScreenColorEffect(White, 1, 0.8f);

    void MakeMediaObj_5_step_5_1()
    {
        pc.cm.OriginEnvironment();
        pc.mainCamera.Background = oriCameraColor;
    }

    void MakeMediaObj_5_step_6_2()
    {
        World.Make($"{MediumTemplate}_after_{MeteorElement}", meteoObj.Position);
        meteoObj.Destroy();
        obj_mediaObj_3.Destroy();
        eo.ScreenColorEffect(White, 0, 2);
    }

    /// <summary>
    /// The damage comes 3 seconds after the impact, and the MP is spent only here. The meteor is
    /// already gone, so EnemyPoint places the bomb.
    /// </summary>
    void MakeMediaObj_5_step_6() => ArmWithSlot(World.Make("Magics/superBomb", bs.EnemyPoint()), PayForSlot());

    void MakeMediaObj_5_step_7()
    {
        Animate("idle_battle");
        SetCameraViewSizeOrigin();
        EndTurnDelay(1);
    }

    Vector3 OverEnemies(float height) => bs.EnemyPoint() + Vector3.UnitY * height;

    void PlayOnMeteor(params ReadOnlySpan<string> emitters)
    {
        foreach (var name in emitters)
            meteoObj.Child<Emitter>(name).Play();
    }
}
