namespace Lanternfell.Game;

/// <summary>A creature that spits a jet of water.</summary>
public abstract class WaterShooter : EnemyBehaviour
{
    public Emitter shoot = null!;
    public Emitter splash = null!;

    protected abstract float FlightTime { get; }

    public override void Act(string s)
    {
        bs.acting = true;
        Animate(s);
    }

    /// <summary>The damage of the jet that is landing.</summary>
    protected abstract long Soak();

    void ShootWater()
    {
        shoot.Play();
        splash.Owner.Position = TargetBody.Position;
        splash.Play();
        Sound("shoot_1");
        After(FlightTime, SendIt);
    }

    void SendIt()
    {
        Sound("explosion_water");
        HitTarget(Soak());
        EndTurnAfter(2);
    }
}
