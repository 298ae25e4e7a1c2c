/*
 * Act only starts the sound and the attack clip; AttackEffect_keeper deals the blast and also ends
 * the turn.
 */
namespace Lanternfell.Game;

/// <summary>A gate guardian, whose one move is a blast of its element.</summary>
public sealed class Skill_gateKeeper : EnemyBehaviour
{
    protected override string RestMotion => "idle_battle";

    public bool rock;
    public bool fire;
    public bool ice;

    public override void Act(string s)
    {
        Sound("earthQuake_1");
        Animate("attack");
    }

    void AttackEffect_keeper()
    {
        // The first flag set wins, in this order; with none set nothing is blasted, yet the turn
        // still ends.
        if (rock)
            Blast("gatekeeperBlast_rock", bss.power, "normal", shake: 1, seconds: 2);
        else if (fire)
            Blast("gatekeeperBlast_fire", bss.power, "fire", shake: 1, seconds: 2);
        else if (ice)
        {
            Sound("ice_3");
            // Lowers agtPenalty from 1 to 0.7, say, unless the target resists ice slowing.
            Target.SetAgtPenalty(0.3f, "ice");
            Blast("gatekeeperBlast_ice", bss.power, "ice", shake: 1, seconds: 2);
        }
        EndTurnAfter(2);
    }
}
