/*
 * Controls a dragon whose two great attacks are split over turns. Act gathers them, leaving a mark
 * in breathReady or balls in the queue, and DoMyOwnAct looks for these first and looses them
 * before the usual cycle may go on. Thrown balls name the method to run on arrival, and that
 * method deals the blast. A battle's end has to clear both marks along with the objects.
 */
namespace Lanternfell.Game;

/// <summary>The dragon of the pass. Its volley and its breath each take a turn to gather and a turn to loose.</summary>
public sealed class Skill_magav : EnemyBehaviour
{
    public SceneObject ballPoint = null!;
    public SceneObject ballPoint_1 = null!;
    public SceneObject ballPoint_2 = null!;
    public SceneObject ballPoint_3 = null!;
    public SceneObject tailSmokePoint = null!;
    public Emitter? eyeParticle_1;
    public Emitter? eyeParticle_2;

    readonly Queue<SceneObject> balls = [];
    SceneObject? ball;
    bool breathReady;
    int tailTime;

    protected override string[] patterns => ["attack", "attack", "magic", "attack", "breath", "attack", "attack"];

    bool breathReady2 => balls.Count > 0;

    /// <summary>Loosing what it has gathered takes no move of its cycle.</summary>
    public override void DoMyOwnAct()
    {
        Aim();
        if (breathReady)
        {
            breathReady = false;
            Animate("standing_breath_shoot");
        }
        else if (breathReady2)
        {
            Animate("standing_magic_shoot");
            Rumble("earthQuake_1", 0.5f, 0.5f);
            After(1, ShootBall_small);
        }
        else
            base.DoMyOwnAct();
    }

    public override void Act(string s)
    {
        switch (s)
        {
            case "attack":
                Sound("dragon_2");
                Animate("attack_standing");
                break;
            case "breath":
                (bss.power, breathReady) = (bss.power.Times(1.1f), true);
                Animate("standing_breath");
                After(2, EndTurn);
                break;
            case "magic":
                Animate("standing_magic");
                Rumble("earthQuake_1", 0.5f, 1.5f);
                After(1, MakeMagicBall);
                break;
        }
    }

    void AttackEffect_standing()
    {
        Blast("earthExplosion_1", bss.power, "normal", shake: 1, seconds: 2);
        EndTurnAfter(3);
    }

    void MakeMagicBall()
    {
        SceneObject[] points = [ballPoint_1, ballPoint_2, ballPoint_3];
        Rumble("spell_8", 0.5f, 0.3f);
        // The count before adding is the index of the next free point, so the queue has to be
        // empty when the first ball is made. DoMyOwnAct sees to that by loosing any waiting balls
        // before a new move.
        balls.Enqueue(FormBall("magavBall_small", points[balls.Count]));
        // Calls itself until three hang there: they form 1, 1.3 and 1.6 seconds into the move, and
        // the turn ends at 3.1.
        if (balls.Count < points.Length)
            After(0.3f, MakeMagicBall);
        else
            After(1.5f, EndTurn);
    }

    void ShootBall_small()
    {
        // Balls leave in the order they were formed, 0.7 seconds apart. The call that finds none
        // left ends the turn, so the small blasts must not.
        if (!balls.TryDequeue(out var small))
        {
            EndTurnAfter(2);
            return;
        }
        Throw(small, nameof(MagavExplosion_small));
        After(0.7f, ShootBall_small);
    }

    /// <summary>
    /// Three of these come to 1.8 times its power.
    /// </summary>
    void MagavExplosion_small() => Blast("magavBlast_small", bss.power.Times(0.6f), "normal", shake: 1, seconds: 2);

    void MakeBall()
    {
        Rumble("charge_2", 0.5f, 1);
        ball = FormBall("magavBall", ballPoint);
    }

    void ShootReady() => Rumble("earthQuake_1", 0.5f, 0.9f);

    void ShootBall()
    {
        Sound("explosion_5");
        if (ball.Exists())
            Throw(ball, nameof(MagavExplosion));
    }

    void MagavExplosion()
    {
        // Counts the breath's raise too: from power 100, raised to 110, the blast is 275. Unlike
        // the small blast, this one ends the turn.
        Blast("magavBlast", bss.power.Times(2.5f), "magic", shake: 2, seconds: 2);
        EndTurnAfter(3);
    }

    SceneObject FormBall(string effect, SceneObject point)
    {
        var formed = Effect(effect, point);
        // Hung on its point, so that it follows the dragon's motion until Throw lets it go.
        formed.Parent = point;
        return formed;
    }

    void Throw(SceneObject thrown, string arrival)
    {
        Sound("shoot_2");
        thrown.Parent = null;
        Launch(thrown, 0.4f, arrival, Target.Owner.Position);
    }

    void TailSmoke()
    {
        if (tailTime++ == 0)
            Rumble("explosion_1", 0.5f, 1);
        else
            Rumble("explosion_2", 1, 1);
        Effect("smokeCircle_tailSmoke", tailSmokePoint);
    }

    void EndBattle_skill()
    {
        foreach (var held in balls.Concat([ball, eyeParticle_1?.Owner, eyeParticle_2?.Owner]))
            held.Destroy();
        // With the queue empty, breathReady2 turns false, and a shot still pending finds nothing
        // to throw.
        balls.Clear();
        breathReady = false;
    }

    void SpecialEvent_1() => World.Find("zovo").Destroy();

    void SpecialEvent_2() => World.Find("zarav").Destroy();
}
