/*
 * Adds two slaps to the water jet of WaterShooter, whose SendIt calls Soak once as the jet lands.
 * The power gained there stays, so later slaps and jets hit harder.
 */
namespace Lanternfell.Game;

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
        // Added before the halving: power 1000 and a drain of 20 give 1020, so the jet deals 510.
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
