/*
 * Act only starts the clip; AttackEffect_swampGolem then deals the blow and sets off the timed
 * step that shows the notice and ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>A golem of mud whose blow bogs the heroine down.</summary>
public sealed class Skill_swampGolem : EnemyBehaviour
{
    public Emitter? eye1;
    public Emitter? eye2;
    public Emitter? swampObj;
    public Emitter? swampObj2;

    public override void Act(string s) => Animate(s);

    void AttackEffect_swampGolem()
    {
        Blast("swampExplosion", bss.power, "normal", shake: 1, seconds: 1, "explosion_2");
        // "swamp" doesn't contain "ice", so resistance to ice slowing doesn't stop this penalty.
        Target.SetAgtPenalty(0.1f, "swamp");
        After(1, AttackEffect_swampGolem2);
    }

    void AttackEffect_swampGolem2()
    {
        Sound("water_swamp");
        Notice(Texts.StuckInMud, 1.5f);
        // With the earlier wait of 1, the turn ends 2 after the blow.
        EndTurnAfter(1);
    }

    void DieEffect()
    {
        Stop(eye1, eye2, swampObj, swampObj2);
        Rumble("splash3", 1, 1);
        Effect("smogEffect_4", Owner.Child("splashPoint"));
    }
}
