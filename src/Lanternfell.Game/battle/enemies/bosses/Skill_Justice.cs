/*
 * Splits the knight's moves in Act: "attack" is handed to bss.DashAttack, while "magic" and
 * "jumpAttack" slow his gauge and play out here. The jump is driven by timers from Act, and the
 * sword's chain starts at Attack2Effect. Both chains finish with EndTurnAfter.
 */
namespace Lanternfell.Game;

/// <summary>The last knight: a flaming sword, a leaping blow, and dashes that make him ever faster.</summary>
public sealed class Skill_Justice : EnemyBehaviour
{
    const int Stones = 3;

    Vector3 iniPos;

    protected override string[] patterns => ["magic", "attack", "attack", "jumpAttack", "attack"];

    Emitter superEffect => Owner.Child<Emitter>("superEffect");

    public override void Act(string s)
    {
        if (s == "attack")
        {
            bss.DashAttack();
            bss.agt += 10;
            // Ten more agility may make him the fastest so far, and the gauges must then be
            // lengthened.
            bs.SetAgtMax();
            return;
        }
        bss.SetAgtPenalty(0.5f);
        Animate(s == "magic" ? "attack2" : s);
        if (s != "jumpAttack")
            return;
        // Kept before the leap moves him, since JumpAttack_2 glides back to it.
        iniPos = Owner.Position;
        After(0.25f, JumpAttackMovingStart);
        After(1.05f, JumpAttackEffect);
    }

    void Attack2Effect()
    {
        Rumble("explosion_2", 0.5f, 0.4f);
        var stoneObj = EffectAhead("fireEffect_earthDash", Owner.Child("fireSwordPoint").Position);
        // Stones rise at 0.25, 0.5 and 0.75 seconds, and the blast follows at 1. The effect object
        // must have children named stone_1 to stone_3.
        foreach (var number in Enumerable.Range(1, Stones))
            After(0.25f * number, () => RaiseStone(stoneObj.Child("stone_" + number.ToText())));
        After(1, Attack2Effect_2);
    }

    void RaiseStone(SceneObject stone)
    {
        Sound("explosion_2");
        stone.Active = true;
    }

    void Attack2Effect_2()
    {
        Target.CheckEffecting("fire", "3");
        Blast("fireBlast_0", bss.power * 2, "fire", shake: 1, seconds: 2);
        After(2, Attack2Effect_3);
    }

    void Attack2Effect_3()
    {
        Animate("idle_battle");
        EndTurnAfter(1);
    }

    /// <summary>
    /// Lands two units short of the target along his facing: facing +z with the target at z = 10,
    /// he stops at z = 8.
    /// </summary>
    void JumpAttackMovingStart() => Glide(Target.Owner.Position - 2 * Owner.Forward, 2);

    void JumpAttackEffect()
    {
        ShowBlow("attack_1_heavy");
        Shake(1, 2);
        HitTarget(bss.power * 3);
        After(1, JumpAttack_1);
    }

    void JumpAttack_1()
    {
        // If he has fallen in the second since the blow, he doesn't leap back and this chain
        // doesn't end the turn.
        if (!bss.Alive)
            return;
        Animate("jump");
        After(0.2f, JumpAttack_2);
    }

    void JumpAttack_2()
    {
        Glide(iniPos, 2);
        EndTurnAfter(2);
    }

    void StartSuperEffect()
    {
        Sound("electric_1");
        superEffect.Play();
    }

    void EndSuperEffect() => superEffect.Stop();

    void PowerAttackEffect_event()
    {
        Rumble("attack_1_heavy", 1, 2);
        Effect("attackEffect_2", cb.attackPoint);
    }
}
