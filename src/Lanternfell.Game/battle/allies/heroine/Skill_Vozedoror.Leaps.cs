/*
 * Moves her through two leaping attacks on the chosen target and brings her back to bss.iniPos,
 * which each stores before the leap. The sky attack flies up, dives, sets off a bomb and jumps
 * back; its clip drives steps 1 to 3, then a timer and the end of the move drive the rest. The
 * vertical attack hides her, drops her from above the target's head, deals PlungePower, and hides
 * her again for the way home. As both take her off her mount, both must call BackInTheSaddle,
 * which seats her again if she has one.
 */
namespace Lanternfell.Game;

// The sky attack, whose first three steps are events of its clip, and the vertical attack.
public sealed partial class Skill_Vozedoror
{
    const float VerticalAttackCost = 0.05f;

    /// <summary>Six parts of her power and two of her magic: the weight of her plunges.</summary>
    long PlungePower => bss.GetPower() * 6 + bss.GetSP() * 2;

    void SkyAttack()
    {
        bss.iniPos = Owner.Position;
        cb.LookTarget(targettingBattleStats.Owner, false);
        anim.Play("skyAttack");
    }

    void SkyAttack_1()
    {
        if (!CheckBattleStart())
            return;
        LightTail(1.2f, true);
        // She stops short of the target by 0.3 of the way: from 10 units off she covers about 7.
        var way = targettingBattleStats.GetBattlePosition() - Owner.Position;
        cb.Move_trans_acc(TargetPoint.Position - way * 0.3f, 0.5f);
    }

    void SkyAttack_2()
    {
        if (!CheckBattleStart())
            return;
        player.SetLightTail(0.4f);
        // The limit is 3 here and 2 in SkyAttack_3: against size 2 she dives to the floor, and the
        // blast comes at the attack point.
        cb.Move_trans_acc(ImpactPoint(aloftFromSize: 3), 0.5f);
    }

    void SkyAttack_3()
    {
        if (!CheckBattleStart())
            return;
        var (impact, rides) = (ImpactPoint(aloftFromSize: 2), targettingBattleStats.cb.battleSize >= 2);
        After(rides ? 0.2f : 1.2f, SkyAttack_4);
        // As a child of the target's point she moves with it until SkyAttack_4 takes her off, 0.2
        // seconds later.
        if (rides)
            Owner.Parent = TargetPoint;
        bss.AttackEffect("2.5,");
        var bomb = Effect("explosion_1", impact).Need<Bomb>();
        bomb.power = (stats.GetBattleStat(Stat.Power) * 2).Times(SoulBoost);
        (bomb.myTeam, bomb.bss, bomb.nBss) = (Team.Heroine, bss, targettingBattleStats);
    }

    void SkyAttack_4()
    {
        player.Dismount();
        // What she rode may have been squashed or tipped by its own flinch.
        (Owner.LocalScale, Owner.Yaw) = (Vector3.One, Owner.Yaw);
        LightTail(1.2f, false);
        Animate("jump_back", 0);
        cb.Move_trans_acc(bss.iniPos, 0.1f, Owner, nameof(SkyAttack_5));
    }

    void SkyAttack_5()
    {
        BackInTheSaddle();
        EndNormalAttackStep();
    }

    /// <summary>She strikes a large foe where it is hit, and a small one on the floor below.</summary>
    Vector3 ImpactPoint(int aloftFromSize) =>
        targettingBattleStats.cb.battleSize >= aloftFromSize
            ? TargetPoint.Position
            : pc.GetBottomPoint_simple(TargetPoint.Position);

    void VerticalAttack()
    {
        Sound("cloth_1");
        Animate("verticalAttack_ready");
        Effect("homeMagic2", Above(0.5f));
        After(1.2f, VerticalAttack_step_1);
    }

    void VerticalAttack_step_1()
    {
        SpendMp(GetMaxMP(VerticalAttackCost));
        Vanish();
        After(1, VerticalAttack_step_1_2);
    }

    void VerticalAttack_step_1_2()
    {
        var target = targettingBattleStats;
        var top = target.cb.head.IfAlive()?.Position ?? target.GetBattlePosition();
        bss.iniPos = Owner.Position;
        // The height grows with the target: size 3 puts her 6 units above its head, or above its
        // battle position if it has no living head.
        AppearAt(top + Vector3.UnitY * 2 * target.cb.battleSize);
        Effect("homeMagic3", Above(2));
        eo.CameraMovement(Owner.Position, true);
        Animate("verticalAttack_ready2", 0);
        After(0.8f, VerticalAttack_step_1_3);
    }

    void VerticalAttack_step_1_3()
    {
        LightTail(2, true);
        Animate("verticalAttack_start", 0);
        Sound("shoot_1");
        // The hit is passed by name and follows the move, so it has no timer of its own.
        cb.Move_trans_acc(targettingBattleStats.GetBattlePosition(), 0.5f, Owner, nameof(VerticalAttack_attack));
    }

    void VerticalAttack_attack()
    {
        CheckAttackBuff();
        Sound("lightningStrike_1");
        Shake(1, 1);
        Effect("verticalAttackEffect", Owner);
        // With power 100 and SP 50, PlungePower is 700; SoulFill 0 leaves it at that, 0.5 makes it
        // 1225 and 1 makes it 1750.
        targettingBattleStats.GetDamage(PlungePower.Times(SoulFill * 1.5f + 1), "normal");
        After(0.5f, VerticalAttack_attack_step_2);
        After(1.8f, VerticalAttack_step_2);
    }

    void VerticalAttack_attack_step_2() => Animate("verticalAttack_end", 0);

    void VerticalAttack_step_2()
    {
        Vanish();
        Effect("homeMagic3", Above(0.5f));
        After(1.2f, VerticalAttack_step_3);
    }

    void VerticalAttack_step_3()
    {
        ReappearAtHome();
        After(1, VerticalAttack_step_4);
    }

    void VerticalAttack_step_4()
    {
        eo.CameraMovement(Owner.Position, true);
        Animate("idle_battle", 0.2f);
        player.SetLightTail(false);
        After(0.4f, EndTurn);
    }

    void LightTail(float seconds, bool emitting)
    {
        player.SetLightTail(seconds);
        player.SetLightTail(emitting);
    }

    void Vanish()
    {
        player.SetAgent(false);
        player.Dismount();
        Owner.Active = false;
    }

    /// <summary>
    /// Position is set before Active, so she doesn't show at the old place.
    /// </summary>
    void AppearAt(Vector3 position) => (Owner.Position, Owner.Active) = (position, true);

    void ReappearAtHome()
    {
        AppearAt(bss.iniPos);
        // Comes after AppearAt, since a mount sets her position anew, in the seat.
        BackInTheSaddle();
        Effect("homeMagic3", Above(0.5f));
        eo.CameraMovement(Owner.Position, true);
    }
}
