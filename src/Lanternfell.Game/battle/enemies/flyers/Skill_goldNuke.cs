namespace Lanternfell.Game;

/// <summary>The gilded dragon dives four times in a turn. Beaten, it turns into Black Joe.</summary>
public sealed class Skill_goldNuke : EnemyBehaviour
{
    /// <summary>Where it climbs to after each dive but the last.</summary>
    static readonly Vector3[] Climbs = [new(-10, 15, 0), new(0, 15, 10), new(0, 15, -10)];

    bool die;

    public override void Act(string s) => Run(DiveBomb());

    IEnumerable<Wait> DiveBomb()
    {
        var (iniPos, iniAngle, mainPoint) = (Owner.Position, Owner.Yaw, TargetBody.Position);
        cb.SetAgentOff();
        Animate("takeOff");
        yield return Wait.Seconds(2);
        // The camera stays with her, or it would be flung about the sky.
        ShowTarget();
        foreach (var climb in Climbs.Prepend(new(0, 15, 0)))
        {
            yield return Approach(Owner.Position + climb, 0.1f);
            cb.LookTarget(mainPoint, true);
            yield return Wait.Seconds(0.3f);
            Animate("attack");
            Sound("shoot_2");
            yield return Approach(mainPoint, 0.1f, gain: 0.02f);
            Impact(mainPoint);
            yield return Wait.Seconds(0.5f);
            if (!bss.Alive)
                yield break;
            Animate("wing");
        }
        yield return Approach(iniPos + new Vector3(0, 10, 0), 0.2f);
        cb.Rotation(iniAngle, true);
        yield return Approach(iniPos, 0.1f);
        Owner.Position = iniPos;
        Animate("land");
        EndTurn();
    }

    /// <summary>Covers a share of the remaining way in each frame, a share that grows by the gain.</summary>
    Wait Approach(Vector3 goal, float share, float gain = 0) =>
        Wait.Until(() =>
        {
            if (Owner.Position.DistanceTo(goal) <= 0.1f)
                return true;
            Owner.Position += (goal - Owner.Position) * share;
            share += gain;
            return false;
        });

    void Impact(Vector3 point)
    {
        Effect("goldNukeExplosion", point);
        Rumble("attack_1_heavy", 1, 1);
        Target.GetDamage_multi(bss.power, "normal");
        Animate("attack_final");
    }

    void EndBattle_skill()
    {
        if (die)
            return;
        die = true;
        Sound("powerOn");
        Effect("goldNukeLight", Owner);
        After(2.1f, Die);
    }

    void Die()
    {
        Sound("powerOn_2");
        dataSet.MakeObject("Character/blackJoe", Owner.Position, 0, Owner.Yaw, 0).Name = "blackJoe";
        Owner.Child("body").Destroy();
    }
}
