/*
 * Gives a burning enemy two attacks. The volley is handed to a FireVolley component, which gets
 * Burn and EndVolley to call back. The beam takes two turns, joined by magic2opening and the ball
 * kept in magicBall2Obj: one turn makes the ball, and on the next DoMyOwnAct fires from it instead
 * of taking a new move.
 */
namespace Lanternfell.Game;

/// <summary>Dovaduz ablaze: volleys from her seven lenses, and a beam that takes a turn to aim and a turn to fire.</summary>
public sealed class Skill_superDovaduz : EnemyBehaviour
{
    static readonly FireVolley.Plan Volley = new("dovaduzMagicBall", "ballPoint_", Count: 7, ShotEvery: 0.3f);

    /// <summary>The field of view that a volley ends with; 0 leaves it alone.</summary>
    public float iniView;

    /// <summary>The great ball, from which the beam comes.</summary>
    SceneObject? magicBall2Obj;
    bool magic2opening;

    protected override string RestMotion => "idle";
    protected override string[] patterns => ["magic", "magic", "magic", "magic2", "magic"];

    public override void DoMyOwnAct()
    {
        if (magic2opening)
            ShootMagic2();
        else
            base.DoMyOwnAct();
    }

    public override void Act(string s)
    {
        switch (s)
        {
            case "magic":
                Animate("magic");
                After(1.3f, RaiseVolley);
                break;
            case "magic2":
                // The great ball costs her: the penalty is set as the aiming begins, not when the
                // beam is fired.
                bss.SetAgtPenalty(0.5f);
                Animate("magic2");
                magic2opening = true;
                After(1, MakeMagicBall2);
                break;
        }
    }

    /// <summary>
    /// The component is added on the first volley and used again for later ones.
    /// </summary>
    void RaiseVolley() => Owner.GetOrAdd<FireVolley>().Raise(Volley, Owner, Target.Owner.Position, Burn, EndVolley);

    void Burn()
    {
        Target.CheckEffecting("fire", "3");
        // A quarter of sp for each call, so seven calls make 1.75 times sp.
        Target.GetDamage_multi(bss.sp.Times(0.25f), "fire");
    }

    void EndVolley()
    {
        if (iniView > 0)
            bs.cm.SetViewSize(iniView, 0.5f, 0, 0);
        EndTurnAfter(3);
    }

    void MakeMagicBall2()
    {
        Sound("powerOn");
        Rumble("powerOn_3", 0.5f, 2);
        magicBall2Obj = Effect("dovaduzMagicBall2", Owner.Child("ballPoint_final"));
        magicBall2Obj.Face(Target.Owner.Position);
        EndTurnAfter(2);
    }

    void ShootMagic2()
    {
        // Cleared before anything else, so that the turn after this one goes back to the cycle.
        magic2opening = false;
        Aim();
        Sound("explosion_5");
        After(0.4f, ShootMagic2_final);
    }

    void ShootMagic2_final()
    {
        Shake(3, 4);
        // Relies on the ball made in the turn before; the flag that leads here is set only by the
        // move that makes it.
        magicBall2Obj!.Child<Animator>("light").Play("shoot");
        magicBall2Obj.Child<Emitter>("beam/b1").Play();
        magicBall2Obj.Child<Emitter>("beam/b2").Play();
        After(1, Magic2AttackEffect);
    }

    void Magic2AttackEffect()
    {
        HitTarget(3 * bss.sp, "magic");
        After(3, EndMagic2);
    }

    void EndMagic2()
    {
        // The ball may have been destroyed by the battle's end in the three seconds since the hit.
        magicBall2Obj.IfAlive()?.Need<ParticleEmissionControll>().Stop();
        After(2, EndMagic2_fianl);
    }

    void EndMagic2_fianl()
    {
        magicBall2Obj.Destroy();
        EndMyTurn();
    }

    void CameraMoveToTarget()
    {
        if (bss.battleStart)
            eo.CameraMovement(Target.Owner, false);
    }

    void MakeMagicSound() => Sound("explosion_5");

    void EndBattle_skill()
    {
        magicBall2Obj.Destroy();
        // Dropped together with the ball, since a shot without it would have nothing to fire from.
        magic2opening = false;
    }
}
