/*
 * Moves the coal frame by frame, steered by `moving` and `returning`. Arrival at the heroine
 * starts the Bomb chain, whose last step sends it home, and arrival there ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>A living coal that drifts onto the heroine and bursts there.</summary>
public sealed class Skill_onix : EnemyBehaviour
{
    Vector3 iniPos;
    Vector3 goalPos;
    bool moving;
    bool returning;

    public override void Act(string s)
    {
        returning = false;
        SetPos(Target.Owner.Position);
    }

    protected override void OnStart() => iniPos = Owner.Position;

    protected override void OnFrame()
    {
        if (!moving)
            return;
        // Cleared on arrival, so the branch below fires once.
        moving = Owner.Position.DistanceTo(goalPos) > 0.1f;
        if (moving)
            Owner.Position += (goalPos - Owner.Position) * FrameTime * (returning ? 2.5f : 1);
        else if (returning)
            EndTurnAfter(1);
        else
            Bomb_1();
    }

    void SetPos(Vector3 ps) => (goalPos, moving) = (ps, true);

    void Bomb_1()
    {
        Sound("fire_2");
        After(1, Bomb_2);
    }

    void Bomb_2()
    {
        Shake(2, 3);
        Effect("fireStone_1_explosion", Owner);
        After(0.1f, Bomb_3);
    }

    void Bomb_3()
    {
        HitTarget(bss.sp, "fire");
        After(2, Bomb_4);
    }

    /// <summary>
    /// A dead coal gets `moving` false and stays where it burst.
    /// </summary>
    void Bomb_4() => (goalPos, returning, moving) = (iniPos, true, bss.Alive);

    void EndBattle_skill() => Owner.Get<ParticleEmissionControll>()?.Stop();
}
