/*
 * Alternates one leap with two stamps. The leap moves the gate onto the heroine in LandAttack,
 * then walks it back to `iniPos` and ends the turn through EndMyTurn. A stamp ends its turn from
 * PoertaAttack.
 */
namespace Lanternfell.Game;

/// <summary>The walking gate: it leaps onto the heroine, and then stamps twice.</summary>
public sealed class Skill_Poerta : EnemyBehaviour
{
    Vector3 iniPos;

    protected override string[] patterns => ["attack2", "attack", "attack"];

    public override void Act(string s)
    {
        if (s == "attack")
        {
            Animate("attack");
            return;
        }
        Sound("earthQuake");
        After(0.5f, JumpReadySound);
        // Saved before the leap, as LandAttack overwrites the position.
        iniPos = Owner.Position;
        Owner.Get<CapsuleCollider>()?.Enabled = false;
        cb.SetAgentOff();
        Animate("jump");
    }

    public override void EndMyTurn()
    {
        if (bss.Alive)
        {
            // Undoes the switch-off made for the leap. A dead gate skips this, but the base call
            // still runs.
            Owner.Get<CapsuleCollider>()?.Enabled = true;
            cb.LookTarget(Target.Owner, true);
        }
        base.EndMyTurn();
    }

    void PoertaAttack()
    {
        // Outside a running battle the stamp neither strikes nor schedules a turn end.
        if (!bss.battleStart)
            return;
        bs.AttackEffect(bss.power, "earthExplosion_1");
        EndTurnAfter(2);
    }

    void JumpReadySound() => Shake(0.1f, 1);

    void JumpStart() => Rumble("explosion_4", 1, 0.4f);

    void LandAttack()
    {
        Shake(0.1f, 1);
        Owner.Position = Target.Owner.Position;
        cb.animt?.Play("land");
        After(2.5f, GoToIniPos);
    }

    void Attack2Effect()
    {
        bs.AttackEffect(bss.power * 2, "earthExplosion_3");
        Rumble("explosion_3", 1.2f, 1.5f);
    }

    void GoToIniPos()
    {
        // Death during the leap breaks the chain here, so the walk home never starts.
        if (!bss.Alive)
            return;
        cb.LookTarget(iniPos, true);
        After(1, GoToIniPos2);
    }

    void GoToIniPos2()
    {
        Animate("walk");
        // The turn ends only when the glide is done, so the collider returns at home.
        Glide(iniPos, 1.5f, nameof(EndMyTurn));
    }

    void FootEffect() => Rumble("explosion_4", 0.2f, 0.3f);
}
