/*
 * Act only starts the sound and the motion; AttackEffect_keeper deals the hit and ends the turn,
 * with the element taken from three flags.
 */
namespace Lanternfell.Game;

/// <summary>A gate guardian, whose one move is a blast of its element.</summary>
public sealed class Skill_gateKeeper : BattleBehaviour
{
    public bool rock;
    public bool fire;
    public bool ice;

    protected override string[] patterns => ["attack"];

    public override void Act(string s)
    {
        Sound("earthQuake_1");
        Animate("attack");
    }

    void AttackEffect_keeper()
    {
        // The first flag set wins, in the order rock, fire, ice. With none set there is no blast,
        // but the turn still ends.
        if (rock)
            Blast("gatekeeperBlast_rock", "normal");
        else if (fire)
            Blast("gatekeeperBlast_fire", "fire");
        else if (ice)
        {
            Sound("ice_3");
            Target.SetAgtPenalty(0.3f, "ice");
            Blast("gatekeeperBlast_ice", "ice");
        }
        EndTurnAfter(2);
    }

    void Blast(string effect, string type)
    {
        Effect(effect, Target.Owner);
        Sound("explosion_3");
        Shake(power: 1, seconds: 2);
        Target.GetDamage(bss.power, type);
    }
}
