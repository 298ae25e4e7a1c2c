/*
 * Runs a two-part attack in which the state of the ice block links one turn to the next. An attack
 * leaves the block in iceObj, and a later beam asks whether it still exists, both to choose which
 * beam to light and to set the damage. The steps follow one another by delayed calls, and the last
 * of each chain ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>The ice giant locks the heroine in a block; its beam is twice as strong when it shatters that.</summary>
public sealed class Skill_brinicle : EnemyBehaviour
{
    /// <summary>The strong beam and the plain one.</summary>
    public SceneObject beamObj = null!;
    public SceneObject beamObj2 = null!;
    public Emitter? handSmoke_right;
    public SceneObject? eye1;
    public SceneObject? eye2;

    SceneObject? iceObj;

    protected override string[] patterns =>
        ["attack", "beam", "beam", "beam", "attack", "beam", "beam", "beam", "beam"];

    public override void Act(string s)
    {
        Rumble("earthQuake", 0.5f, 2);
        Animate("brinicle_" + s);
        // Just the beam is scheduled here; an attack goes on, and ends its turn, through
        // AttackEffect_brinicle.
        if (s == "beam")
            After(2, BeamStart);
    }

    void AttackEffect_ready() => ShowTarget();

    void HandSmoke_right()
    {
        Rumble("earthQuake_1", 0.5f, 2);
        handSmoke_right?.Play();
    }

    void AttackEffect_brinicle()
    {
        iceObj = Effect("brinicleBlast", Target.Owner);
        // When this check fails, the block is set to go after 4 seconds instead of standing until
        // a beam breaks it.
        if (!Target.CheckEffecting("ice", "3"))
        {
            iceObj.Child<Emitter>("mainIce").StartLife = 2;
            iceObj.Need<SimpleDestroy>().SetDestroy(4);
        }
        Rumble("explosion_3", 1, 2);
        After(0.3f, AttackEffect_brinicle_1);
    }

    void AttackEffect_brinicle_1()
    {
        Sound("ice_3");
        HitTarget(bss.power, "ice");
        EndTurnAfter(3);
    }

    void BeamStart()
    {
        Sound("shoot_2");
        var beam = iceObj.Exists() ? beamObj : beamObj2;
        beam.LookAt(TargetBody.Position);
        beam.Active = true;
        After(0.1f, Beam_1);
    }

    void Beam_1()
    {
        ShowTarget();
        After(1, Beam_2);
    }

    void Beam_2()
    {
        // Looked up afresh, 1.1 seconds after the beam was chosen, and before the block is
        // destroyed below. With power at 100 the blast is 300 with a block and 150 without.
        var shatters = iceObj.Exists();
        Blast("brinicleBlast2", bss.power.Times(shatters ? 3 : 1.5f), "ice", shatters ? 1 : 2, 2, "explosion_6");
        iceObj.Destroy();
        beamObj.Active = beamObj2.Active = false;
        After(1, Beam_3);
    }

    void Beam_3()
    {
        Animate("idle_battle");
        EndTurnAfter(1);
    }

    void EndBattle_skill()
    {
        Rumble("earthQuake_1", 1, 3);
        eye1.Destroy();
        eye2.Destroy();
        iceObj.Destroy();
    }
}
