/*
 * Builds one object holding five feathers, aims them at the heroine, and launches them in turn.
 * MakeMediaObj_9_step_2 reschedules itself until the shared counter reaches five, then hands over
 * to the cleanup that ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>It fans out five burning feathers on a darkened stage, and looses them one by one.</summary>
public sealed class Skill_pheonix : EnemyBehaviour
{
    const int Feathers = 5;

    MagicCamera maicCamera = null!;
    SceneObject mediaObj_9 = null!;
    int makingCount_mediaObj_9;

    public override void Act(string s)
    {
        maicCamera = MagicCamera.Open(pc.mainCamera);
        mediaObj_9 = World.Make(
            "Magics/mediaObj_9fire",
            Owner.Child("magicPoint").Position,
            Space.Turn(0, Owner.Yaw, 0)
        );
        for (var i = 0; i < Feathers; i++)
            Feather(i).LookAt(TargetBody.Position);
        Sound("spell_1");
        Sound("spell_0");
        After(0.5f, MakeMediaObj_9_step_1);
    }

    SceneObject Feather(int index) => mediaObj_9.Child("ftr_" + index.ToText());

    void MakeMediaObj_9_step_1()
    {
        eo.CameraMovement(TargetBody, false);
        // The last cast left this at 5; without the reset the next would end with no feather
        // thrown.
        makingCount_mediaObj_9 = 0;
        Animate("magic");
        After(0.5f, MakeMediaObj_9_step_2);
    }

    void MakeMediaObj_9_step_2()
    {
        if (makingCount_mediaObj_9 == Feathers)
        {
            // The last feather has 0.3 + 1 = 1.3 from its launch before its parent object is
            // destroyed.
            After(1, MakeMediaObj_9_end);
            return;
        }
        Launch(Feather(makingCount_mediaObj_9++), 0.5f, nameof(MakeMediaObj_9Effect));
        Sound("shoot_2");
        After(0.3f, MakeMediaObj_9_step_2);
    }

    void MakeMediaObj_9Effect()
    {
        // Reads how many feathers have been launched by now, not which one landed: 4 or 5 picks
        // 1.5, fewer picks 0.4.
        Rumble("explosion_3", 1, makingCount_mediaObj_9 > 3 ? 1.5f : 0.4f);
        Arm(Effect("fireBlast_mediaObj_9", TargetBody), bss.sp, "fire", "3", spreading: true);
    }

    void MakeMediaObj_9_end()
    {
        Animate("idle_battle");
        maicCamera.FadeOut();
        mediaObj_9.Destroy();
        EndTurnAfter(1);
    }
}
