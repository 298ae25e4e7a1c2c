/*
 * Plays each punch as a chain of timed steps, the last of which ends the turn. Act starts the
 * motion, but only "attack3" gets its first step from a timer there; the chains for the other
 * punches begin in their own step_1 methods. Subclasses choose the order of moves through
 * patterns.
 */
namespace Lanternfell.Game;

/// <summary>A giant with burning fists: a punch, a charged punch, and a barrage of which only the first blast hurts.</summary>
public abstract class FirePunchGiant : EnemyBehaviour
{
    public int shootCountMax = 10;

    int shootCount;

    public override void Act(string s)
    {
        Animate(s);
        if (s != "attack4")
            Sound("earthQuake_1");
        if (s == "attack3")
            After(1.5f, Meteonix_punch3_step_2);
    }

    void Meteonix_punch_step_1()
    {
        Rumble("explosion_2", 1, 1);
        After(1.5f, Meteonix_punch_step_2);
    }

    void Meteonix_punch_step_2()
    {
        Blast("fireBlast_1", bss.power, "fire", shake: 2, seconds: 2);
        After(1.5f, Meteonix_punch_step_3);
    }

    void Meteonix_punch_step_3()
    {
        Sound("earthQuake_1");
        Animate("afterAttack_1");
        EndTurnAfter(1.5f);
    }

    void Meteonix_punch2_step_1()
    {
        Rumble("explosion_3", 1, 1);
        After(1, Meteonix_punch2_step_2);
    }

    void Meteonix_punch2_step_2()
    {
        Charge("fireBlast_2");
        // The sound comes 0.3 seconds ahead of the hit, which lands at 2 seconds with four times
        // the power.
        After(1.7f, Meteonix_punch2_step_2_2);
        After(2, Meteonix_punch2_step_3);
    }

    void Meteonix_punch2_step_2_2() => Sound("explosion_5");

    void Meteonix_punch2_step_3()
    {
        Shake(3, 2);
        HitTarget(bss.power * 4, "fire");
        Animate("afterAttack_2");
        EndTurnAfter(3);
    }

    void Meteonix_punch3_step_2()
    {
        // Reset for each barrage, or a second one would end without a blast.
        shootCount = 0;
        Charge("fireBlast_3");
        After(2, Meteonix_punch3_step_3);
    }

    void Meteonix_punch3_step_3()
    {
        // The count is compared before it rises. With shootCountMax at 10, calls that see 0 to 9
        // fire, and the eleventh sees 10 and ends the turn.
        if (shootCount++ >= shootCountMax)
        {
            Animate("idle_battle");
            EndTurnAfter(2);
            return;
        }
        Blast("fireBlast_1_1", bss.power.Times(0.4f), "fire", shake: 1, seconds: 1);
        After(World.Random.Range(0.1f, 0.2f), Meteonix_punch3_step_3);
    }

    void Charge(string effect)
    {
        Sound("charge_1");
        Sound("spell_0");
        Rumble("earthQuake_1", 0.5f, 2);
        Effect(effect, Owner.Child("beamPoint"));
    }
}
