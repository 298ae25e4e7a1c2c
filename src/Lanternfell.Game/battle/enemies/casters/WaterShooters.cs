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

/// <summary>The spout of the lake.</summary>
public sealed class Skill_dolis : WaterShooter
{
    protected override string[] patterns => ["attack"];
    protected override float FlightTime => 0.2f;

    protected override long Soak() => bss.power;
}

/// <summary>Its jet washes MP out of the heroine and adds it to its own power.</summary>
public sealed class Skill_bictreemo : WaterShooter
{
    protected override string[] patterns => ["attack1", "attack2"];
    protected override float FlightTime => 0.6f;

    public override void Act(string s)
    {
        if (s == "attack2")
            ShowTarget();
        base.Act(s);
    }

    protected override long Soak()
    {
        var drained = stats.GetBattleStat_mp().Times(0.05f);
        Target.SpendMp(drained);
        Notice(Texts.MpDrained, 1.5f, power: drained);
        bss.power += drained;
        return bss.power.Times(0.5f);
    }

    void MyAttack_1()
    {
        Shake(2, 1.5f);
        Slap();
    }

    void MyAttack_2()
    {
        Slap();
        EndTurnAfter(2);
    }

    void Slap()
    {
        ShowBlow();
        HitTarget(bss.power.Times(0.8f));
    }
}
