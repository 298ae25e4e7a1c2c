/*
 * The beam is a timed chain, from StartBeam through the shot to the damage, while MoveLens, called
 * each frame, carries the lens. The two meet in magicStep: the chain sets Rising and Returning,
 * and the frame step answers with AtTop and AtRest. In a story scene the chain stops at the impact
 * and deals no damage.
 */
namespace Lanternfell.Game;

public sealed partial class Skill_Dovaduz
{
    /// <summary>Where the lens rises to.</summary>
    public SceneObject topPoint = null!;

    /// <summary>The beam, its impact, and the flare before it.</summary>
    public Template magic2ShootEffect = null!;
    public Template magic2Effect = null!;
    public Template beamFlare = null!;

    LensStep magicStep;
    Vector3 iniObjPos;

    enum LensStep
    {
        AtRest,
        Rising,
        AtTop,
        Returning,
    }

    void StartBeam()
    {
        (iniObjPos, magicStep) = (obj.Position, LensStep.Rising);
        objAnim.Play("beam2");
        After(1.4f, ShootMagic2);
    }

    void ShootMagic2()
    {
        var goal = eventTarget.Position;
        obj.LookAt(goal);
        Spawn(magic2ShootEffect, topPoint.Position).LookAt(goal);
        Spawn(beamFlare, goal);
        After(0.6f, SendDamge_magic2);
    }

    void SendDamge_magic2()
    {
        Rumble("explosion_3", 1, 2);
        var impact = Spawn(magic2Effect, eventTarget.Position);
        if (justEvent)
        {
            justEvent = false;
            return;
        }
        eo.CameraMovement(eventTarget, false);
        // The impact carries its own 6 times HerMagic, apart from the direct hit of 5 times on the
        // target.
        Arm(impact, 6 * HerMagic);
        HitTarget(5 * HerMagic);
        After(2, MagicStep3);
    }

    void MagicStep3()
    {
        magicStep = LensStep.Returning;
        EndTurnAfter(1);
    }

    void MoveLens()
    {
        if (magicStep == LensStep.Rising)
        {
            obj.LookAt(eventTarget.Position);
            // This test also moves the lens, so it may run just once a frame and only in a moving
            // state.
            if (LensReaches(topPoint.Position))
                magicStep = LensStep.AtTop;
        }
        else if (magicStep == LensStep.Returning && LensReaches(iniObjPos))
        {
            objAnim.Play("idle");
            magicStep = LensStep.AtRest;
        }
    }

    bool LensReaches(Vector3 goal)
    {
        var near = obj.Position.DistanceTo(goal) <= 0.1f;
        // Each call covers a tenth of the way left, which alone would never arrive, so the last
        // 0.1 is jumped.
        obj.Position = near ? goal : Vector3.Lerp(obj.Position, goal, 0.1f);
        return near;
    }
}
