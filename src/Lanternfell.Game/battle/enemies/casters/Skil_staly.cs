/*
 * Sets the crystal's power afresh on each Act, strikes with it in Attack_beam, and heals by the
 * same figure in Beam2.
 */
namespace Lanternfell.Game;

/// <summary>A crystal whose beam grows with the heroine, and heals it by as much.</summary>
public sealed class Skil_staly : EnemyBehaviour
{
    public Emitter? eye1;
    public Emitter? eye2;

    public override void Act(string s)
    {
        // With 10000 max HP and 2000 max MP this gives 1500 + 200 + 3200 = 4900.
        bss.power = Numbers.Floor(HerMaxHp * 0.15f + stats.GetBattleStat(Stat.MaxMp) * 0.1f) + 3200;
        Animate(s);
    }

    void Attack_beam()
    {
        ShowTarget();
        Sound("ice_2");
        Effect("beamCrystal", Target.Owner);
        HitTarget(bss.power);
        After(2, Beam2);
    }

    void Beam2()
    {
        eo.CameraMovement(bss.GetCameraPoint(), false);
        // The heal repeats the power, not the damage that HitTarget returned.
        Heal(bss.power);
        EndTurnAfter(2);
    }

    void EndBattle_skill() => Stop(eye1, eye2);

    void ShakeDie()
    {
        Effect("smogEffect_3", Owner.Child("shakePoint"));
        Stop(eye1, eye2);
        Rumble("explosion_2", 1, 1.5f);
    }
}
