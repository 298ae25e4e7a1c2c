/*
 * Plays the lightning, flame and frost magics as chains of timed steps. Each Cast method opens the
 * stage with OpenStage, a later step takes the power from PayForSlot, and SlotBlast places the
 * armed blasts before the camera fades and the turn ends. PayForSlot is called once per cast, even
 * where several blasts follow. Objects meant for the magic camera go through Staged, which moves
 * them to its layer.
 */
namespace Lanternfell.Game;

// Lightning, flames and frost, each on the dark stage of the magic camera.
public sealed partial class Skill_Vozedoror
{
    const int FlameCount = 5;

    /// <summary>
    /// Parent of the flames, kept from CastFlames until MakeMediaObj_9_end destroys it.
    /// </summary>
    SceneObject mediaObj_9 = null!;
    /// <summary>
    /// Flames launched so far, which is also the number of the next one; it runs from 0 to
    /// FlameCount.
    /// </summary>
    int makingCount_mediaObj_9;

    /// <summary>The power of each flame.</summary>
    long magicPower;

    void CastBolt()
    {
        OpenStage(MagicTarget.GetBattlePosition());
        eo.CameraMovement(MagicTarget.GetBattlePosition(), false);
        After(1.5f, MakeMediaObj_8_step_1);
    }

    void MakeMediaObj_8_step_1()
    {
        Sound("lightningStrike_2");
        Shake(0.4f, 2.5f);
        SlotBlast("mediaObj_8_lightningBolt", MagicTarget.GetBattlePosition(), PayForSlot(), spreading: true);
        After(2, FadeOutMagicCamera);
        EndTurnDelay(3);
    }

    void CastFlames()
    {
        cb.Animate("magicMotion_0");
        OpenStage(Above(0.2f));
        mediaObj_9 = Staged(dataSet.MakeObject(MediumTemplate, Owner.Position, ay: Owner.Yaw));
        for (var i = 0; i < FlameCount; i++)
        {
            Flame(i).LookAt(MagicAim);
            ShowSlotOn(Flame(i));
        }
        After(0.5f, MakeMediaObj_9_step_1);
    }

    /// <summary>
    /// Pays once and keeps the power, so that all five flames strike equally hard.
    /// </summary>
    void MakeMediaObj_9_step_1()
    {
        eo.CameraMovement(MagicAim, false);
        (makingCount_mediaObj_9, magicPower) = (0, PayForSlot());
        After(0.5f, MakeMediaObj_9_step_2);
    }

    /// <summary>
    /// Calls itself every 0.3 seconds. Flames 0 to 4 leave at 0, 0.3, 0.6, 0.9 and 1.2 seconds; the
    /// call at 1.5 finds the count at 5 and leaves one more second before the clean-up.
    /// </summary>
    void MakeMediaObj_9_step_2()
    {
        if (makingCount_mediaObj_9 == FlameCount)
        {
            After(1, MakeMediaObj_9_end);
            return;
        }
        if (makingCount_mediaObj_9 == 0)
            cb.Animate("magicMotion_0_1");
        Flame(makingCount_mediaObj_9++)
            .Add(new ShootingObj { afterDestroying = true })
            .Setting(Owner, nameof(MakeMediaObj_9Effect), MagicAim, 0.5f);
        Sound("shoot_2");
        After(0.3f, MakeMediaObj_9_step_2);
    }

    /// <summary>
    /// Runs when a flame arrives, called by name. The count is of flames launched, not landed, so
    /// the shake grows stronger once the fourth is on its way.
    /// </summary>
    void MakeMediaObj_9Effect()
    {
        Shake(1, makingCount_mediaObj_9 > 3 ? 1.5f : 0.4f);
        SlotBlast("fireBlast_mediaObj_9", MagicAim, magicPower, spreading: true);
        Sound("explosion_3");
    }

    void MakeMediaObj_9_end()
    {
        cb.Animate("idle_battle");
        FadeOutMagicCamera();
        mediaObj_9.Destroy();
        EndTurnDelay(1);
    }

    /// <summary>
    /// The template needs children "ftr_0" to "ftr_4".
    /// </summary>
    SceneObject Flame(int number) => mediaObj_9.Child("ftr_" + number.ToText());

    void CastFrost()
    {
        OpenStage(bs.EnemyPoint());
        eo.CameraMovement(bs.EnemyPoint(), false);
        After(1, MediaObj_10_step_1);
    }

    void MediaObj_10_step_1()
    {
        Shake(1, 1);
        Sound("ice_3", "ice_2", "explosion_3");
        var mediaObj_10 = Staged(World.Make(MediumTemplate, bs.EnemyPoint()));
        ShowSlotOn(mediaObj_10);
        After(1, MediaObj_10_step_2);
    }

    void MediaObj_10_step_2()
    {
        Shake(1.5f, 3);
        Sound("explosion_3");
        // Paid before the loop, so each living enemy gets a blast of the full power and the cost
        // does not grow with their number.
        var power = PayForSlot();
        foreach (var enemy in bs.LivingEnemies)
            SlotBlast("explosion_mediaObj_10", enemy.GetBattlePosition(), power, spreading: false);
        After(2, MediaObj_10_step_3);
    }

    void MediaObj_10_step_3()
    {
        FadeOutMagicCamera();
        EndTurnDelay(0.5f);
    }

    void OpenStage(Vector3 circleAt)
    {
        QueMagicCamera();
        Staged(OpeningCircle(circleAt));
    }

    /// <summary>Lets the magic camera draw all of it.</summary>
    static SceneObject Staged(SceneObject thing)
    {
        thing.SetLayerWithChildren(Layer.MagicOverlay);
        return thing;
    }

    /// <summary>
    /// The power goes on the blast through ArmWithSlot, whose result also carries the spreading
    /// flag.
    /// </summary>
    void SlotBlast(string effect, Vector3 at, long power, bool spreading)
    {
        var blast = Staged(Effect(effect, at));
        ArmWithSlot(blast, power).spreading = spreading;
        ShowSlotOn(blast);
    }
}
