/*
 * Fires a cannon through delayed steps that all count from Shoot: sounds first, then the view of
 * the target, then the bomb. The bomb lands 1.9 after Act, and only then is the turn's end set.
 */
namespace Lanternfell.Game;

/// <summary>A cannoneer whose shot grows with the heroine's defence.</summary>
public sealed class Skill_zovo2 : EnemyBehaviour
{
    public Animator anim_cannon = null!;

    public override void Act(string s)
    {
        Animate(s);
        Sound("metal_5");
        After(0.3f, Shoot);
    }

    void Shoot()
    {
        anim_cannon.Restart("shoot");
        After(0.4f, PlaySound_shoot);
        After(0.55f, PlaySound_wing);
        After(1, ShowTarget);
        After(1.6f, Bomb);
    }

    void PlaySound_shoot()
    {
        Effect("bombExplosion_shoot", anim_cannon.Owner.Child("shootPoint"));
        Sound("explosion_4-f");
    }

    void PlaySound_wing() => Sound("whing");

    void Bomb()
    {
        Target.CheckEffecting("fire", "3");
        // The fighter's own power plays no part: a defence of 1000 gives 500 + 3200 = 3700.
        Blast("bombExplosion_2", HerDefence.Times(0.5f) + 3200, "fire", shake: 1, seconds: 2);
        EndTurnAfter(2);
    }
}
