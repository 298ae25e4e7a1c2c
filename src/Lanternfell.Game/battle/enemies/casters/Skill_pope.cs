/*
 * Runs one spell as a timed chain: the circle at once, the burst at 1.4, and the damage at 2.3.
 * The turn's end is scheduled only after the hit, 2 later.
 */
namespace Lanternfell.Game;

/// <summary>It draws a circle under the heroine, and light bursts out of it.</summary>
public sealed class Skill_pope : EnemyBehaviour
{
    protected override string[] patterns => ["magic"];

    public override void Act(string s)
    {
        Animate(s);
        // Placed by position, at the spot where she stands when the cast begins.
        World.Make("Magics/magicCircle_pope", Target.Owner.Position);
        ShowTarget();
        Sound("spell_1");
        After(1.4f, MagicShoot);
    }

    void MagicShoot()
    {
        Sound("spell_6");
        Effect("holyExplosion", Target.Owner);
        After(0.9f, MagicEffect);
    }

    void MagicEffect()
    {
        HitTarget(bss.sp, "magic");
        Rumble("explosion_3", 2, 2);
        EndTurnAfter(2);
    }
}
