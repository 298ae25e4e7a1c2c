/*
 * Spawns a ball at the flower's magic point, holds it in `shootObj` while it charges, then
 * launches it at the heroine. Damage waits for FlowerEffect, which Launch receives by name, and
 * that method also ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>A flower that grows a ball of lightning and throws it.</summary>
public sealed class Skill_blueFlower : EnemyBehaviour
{
    public Template ball = null!;
    public List<Emitter> emissionList = [];

    /// <summary>
    /// Set by Act before it schedules Shoot, which depends on it.
    /// </summary>
    SceneObject shootObj = null!;

    public override void Act(string s)
    {
        Animate(s);
        shootObj = Spawn(ball, Owner.Child("magicPoint").Position);
        Sound("electric_1");
        After(1, Shoot);
    }

    void Shoot()
    {
        ShowTarget();
        Launch(shootObj, 0.2f, nameof(FlowerEffect));
        Sound("shoot_2");
    }

    void FlowerEffect()
    {
        Shake(1, 1);
        Effect("lightningStrike_1_visual", TargetBody);
        HitTarget(bss.sp, "thunder");
        EndTurnAfter(1);
    }

    void SetOffLight() => Stop([.. emissionList]);
}
