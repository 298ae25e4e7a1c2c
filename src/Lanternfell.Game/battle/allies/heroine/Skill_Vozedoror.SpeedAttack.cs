/*
 * Carries her through a chain of timed steps, each scheduling the next with After or, for a dash,
 * giving Dash the name of the step that follows on arrival. Steps 3, 3_1 and 4 form a loop counted
 * by speedAttack_count; steps 5 to 7 are the plunge, and 8 and 9 bring her home and join the
 * vertical attack's sequence. Step 1 must run first, since it stores her angle and place and
 * resets the count. The target may fall midway, so Retargetting is called repeatedly along the
 * way.
 */
namespace Lanternfell.Game;

// The speed attack: eight dashes through the target, each sooner and faster than the last, and then a plunge.
public sealed partial class Skill_Vozedoror
{
    /// <summary>The share of her maximum MP that she must have. She spends none of it.</summary>
    const float SpeedAttackNeed = 0.1f;
    /// <summary>
    /// This is the last value of the count, not the number of dashes: step 4 compares before it
    /// adds, so counts 0 to 7 give eight.
    /// </summary>
    const int speedAttack_maxCount = 7;

    /// <summary>Where she appears before each dash, from the target's attack point.</summary>
    static readonly Vector3[] posList_speedAttack = [new(2, 2, 0), new(0, 0, 2), new(-2, 2, 0), new(0, 0, -2)];

    float iniAngle;
    int speedAttack_count;

    /// <summary>
    /// The four places repeat, so counts 0 and 4 share the first. The count changes only in step 4,
    /// after the dash, so a dash's start and goal use the same offset.
    /// </summary>
    Vector3 DashOffset => posList_speedAttack[speedAttack_count % posList_speedAttack.Length];
    /// <summary>
    /// The goal lies across the target from the offset, and farther out for a larger battleSize, so
    /// that she passes through.
    /// </summary>
    Vector3 DashGoal => TargetPoint.Position - DashOffset.Flat() * targettingBattleStats.cb.battleSize;

    void SpeedAttack_step_1()
    {
        // The circle stays hidden during the move; EndCheck shows it again.
        bs.turnCircle.IfAlive()?.Active = false;
        (iniAngle, speedAttack_count, bss.iniPos) = (Owner.Yaw, 0, Owner.Position);
        bss.SetAgtPenalty(0.5f);
        Sound("cloth_1", "lightning_3");
        Animate("verticalAttack_ready");
        BostMagicEffect();
        After(0.5f, SpeedAttack_step_2);
    }

    void BostMagicEffect() => Effect("homeMagic_bost", Owner).Rotation = Owner.Rotation;

    void SpeedAttack_step_2()
    {
        Shake(0.5f, 1);
        LightTail(1, true);
        Vanish();
        After(1.5f, SpeedAttack_step_3);
    }

    void SpeedAttack_step_3()
    {
        Retargetting();
        // From the second dash on, a strike also lands as she reappears. With the one in step 3_1
        // that makes 7 + 8 = 15 strikes before the plunge.
        if (speedAttack_count > 0)
            After(0.1f, SpeedAttackEffect);
        BlinkTo(TargetPoint.Position + DashOffset);
        Animate("handDashReady");
        cb.LookTarget(DashGoal, true);
        // The wait falls from 1 second to 0.8, 0.6, 0.4 and 0.2; from the sixth dash on the
        // formula gives 0 or less, and the floor of 0.1 holds.
        After(Math.Max(0.1f, 1 - 0.2f * speedAttack_count), SpeedAttack_step_3_1);
    }

    void SpeedAttack_step_3_1()
    {
        Retargetting();
        // The share grows from 0.2 on the first dash to 0.9 on the eighth, which the plunge uses
        // too.
        Dash(DashGoal, 0.2f + 0.1f * speedAttack_count, nameof(SpeedAttack_step_4));
        After(0.1f, SpeedAttackEffect);
    }

    void SpeedAttack_step_4()
    {
        BlinkAway();
        if (speedAttack_count >= speedAttack_maxCount)
        {
            SpeedAttack_step_5();
            return;
        }
        speedAttack_count++;
        After(0.2f, SpeedAttack_step_3);
    }

    void SpeedAttack_step_5()
    {
        BlinkAway();
        After(0.2f, SpeedAttack_step_6);
    }

    void SpeedAttack_step_6()
    {
        Retargetting();
        BlinkTo(TargetPoint.Position + Vector3.UnitY * 7);
        cb.LookTarget(TargetPoint, true);
        // Both timers start now, so the spin lasts one second, from 0.2 to 1.2.
        After(0.2f, SpeedAttack_step_6_0);
        After(1.2f, SpeedAttack_step_6_1);
    }

    void SpeedAttack_step_6_0()
    {
        Owner.Yaw = iniAngle;
        Animate("attackRotate");
        // The speed must be set before RotatingSound is called, because that stops as soon as it
        // finds 0.
        cb.rSpeed_x = 60;
        RotatingSound();
    }

    /// <summary>
    /// Schedules itself every 0.2 seconds until step 6_1 sets the turning speed back to 0.
    /// </summary>
    void RotatingSound()
    {
        if (cb.rSpeed_x == 0)
            return;
        Sound("rotating");
        After(0.2f, RotatingSound);
    }

    void SpeedAttack_step_6_1()
    {
        (Owner.Yaw, cb.rSpeed_x) = (iniAngle, 0);
        Sound("metal_2");
        Animate("handDashReady");
        After(0.5f, SpeedAttack_step_6_2);
    }

    void SpeedAttack_step_6_2() => Dash(TargetPoint.Position, 0.9f, nameof(SpeedAttack_step_7));

    void SpeedAttack_step_7()
    {
        CheckAttackBuff();
        Shake(2.5f, 1.7f);
        Sound("metal_3", "explosion_1", "explosion_2", "explosion_3", "lightningStrike_2");
        Effect("speedAttackEffect_final", TargetPoint);
        // The soul gauge scales the blow: once the power when empty, 1.5 times at half, twice when
        // full.
        targettingBattleStats.GetDamage(PlungePower.Times(SoulFill + 1), "normal");
        cb.LookTarget(targettingBattleStats.Owner, false);
        Animate("tired");
        After(2, SpeedAttack_step_8);
    }

    void SpeedAttack_step_8()
    {
        Animate("idle_battle", 0);
        ReappearAtHome();
        After(1, SpeedAttack_step_9);
    }

    void SpeedAttack_step_9()
    {
        Owner.Yaw = iniAngle;
        VerticalAttack_step_4();
    }

    void SpeedAttackEffect()
    {
        Sound("attack_2", "lightningStrike_2");
        CheckAttackBuff();
        Effect("lightningStrike_1_visual", TargetPoint);
        Effect("speedAttackEffect", Owner).Rotation = Owner.Rotation;
        targettingBattleStats.GetDamage_multi(bss.GetPower() + bss.GetSP().Times(0.5f), "normal");
    }

    /// <summary>When her target has fallen, she goes on with the first that stands.</summary>
    void Retargetting()
    {
        // With no enemy left standing, the fallen one stays the target, so the remaining steps
        // still have a point to aim at.
        if (!targettingBattleStats.Alive && bs.LiveEnemyCount(Team.Enemies) > 0)
            targettingBattleStats = bs.battleInfo[bs.SetRandomTarget(1)];
    }

    void Dash(Vector3 goal, float share, string arrival)
    {
        cb.LookTarget(goal, false);
        eo.CameraMovement(Owner, true);
        cb.Move_trans_acc(goal, share, Owner, arrival);
        Animate("handDashGo");
    }

    void BlinkTo(Vector3 position)
    {
        AppearAt(position);
        eo.CameraMovement(Owner, true);
        Effect("homeMagic3", Owner);
    }

    void BlinkAway()
    {
        Retargetting();
        Effect("homeMagic3", Owner);
        Vanish();
    }
}
