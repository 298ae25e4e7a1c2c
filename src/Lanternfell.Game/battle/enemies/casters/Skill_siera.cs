/*
 * Alternates one breath turn with two claw turns. A claw turn is ended by its blow in
 * AttackEffect_sierra, while a breath turn sets its own end in Act.
 */
namespace Lanternfell.Game;

/// <summary>The elder of the ice: a breath that raises four shards, then two strokes of the claw.</summary>
public sealed class Skill_siera : EnemyBehaviour
{
    const int Shards = 4;

    public List<SceneObject> bPoints = [];
    public Template iceEffect = null!;

    int bNum;

    protected override string[] patterns => ["breath", "attack", "attack", "breath", "attack", "attack"];

    public override void Act(string s)
    {
        Animate(s);
        if (s != "breath")
            return;
        Sound("ice_0");
        // Each breath must start at 0, or BreathEffect would index past the four points.
        bNum = 0;
        EndTurnAfter(3);
    }

    void AttackEffect_sierra()
    {
        Sound("ice_3");
        Blast("brinicleBlast2", bss.power, "normal", shake: 1, seconds: 3, "explosion");
        EndTurnAfter(3);
    }

    void BreathEffect()
    {
        Spawn(iceEffect, bPoints[bNum++].Position);
        Rumble("ice_3", 1, bNum < Shards ? 0.2f : 2);
        // Calls one to three only raise a shard; the fourth brings `bNum` to 4 and deals the
        // double damage.
        if (bNum < Shards)
            return;
        Target.CheckEffecting("ice", "0.5");
        HitTarget(bss.power * 2, "ice");
        After(1.5f, FinalSound);
    }

    void FinalSound() => Sound("ice_4");
}
