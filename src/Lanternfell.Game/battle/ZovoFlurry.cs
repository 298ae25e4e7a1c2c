/*
 * Runs up to the target, strikes a random number of blows and runs home. Rush stores the power and
 * the starting place, then ZovoAttack starts the motion on arrival. ZovoAttackEffect deals a blow
 * and CheckZovoAttack counts it; the last one leads through ToIniPos to EndZovoAttack, which ends
 * the turn.
 */
namespace Lanternfell.Game;

/// <summary>The raccoons' way to fight: a rush of blows, more of them once Zovo has faced Crox.</summary>
public abstract class ZovoFlurry : BattleBehaviour
{
    const float RunSpeed = 6;

    long power;
    Vector3 iniPos;
    float iniAngle_y;
    int maxAttackCount;
    int nowAttackCount;

    protected override string[] patterns => ["attack"];

    protected abstract string BlowSound { get; }

    protected void Rush(long eachBlow)
    {
        bs.acting = true;
        (power, iniPos, iniAngle_y, nowAttackCount) = (eachBlow, Owner.Position, Owner.Yaw, 0);
        bss.MoveAndSendMessage(Owner, nameof(ZovoAttack), RunSpeed, Target.Owner.Position, Target);
    }

    protected void ZovoAttack()
    {
        Animate("superAttack");
        maxAttackCount = dataSet.switchList[Switches.ZovoMetCrox] ? World.Random.Range(2, 7) : World.Random.Range(1, 4);
    }

    protected void ZovoAttackEffect()
    {
        // The motion may call again after the last blow has been counted; such calls do no harm.
        if (nowAttackCount >= maxAttackCount)
            return;
        ShowBlow(BlowSound);
        Shake(1, 1);
        Target.GetDamage_multi(power, "normal");
    }

    protected void CheckZovoAttack()
    {
        // Equality lets just one call pass: with a maximum of 3, the third sends him home and a
        // fourth does nothing.
        if (++nowAttackCount != maxAttackCount)
            return;
        Animate("idle_battle");
        After(1, ToIniPos);
    }

    protected void EndZovoAttack()
    {
        Animate("idle_battle");
        Owner.Yaw = iniAngle_y;
        EndTurnAfter(0.5f);
    }

    void ToIniPos()
    {
        if (bss.Alive)
            bss.MoveAndSendMessage(Owner, nameof(EndZovoAttack), RunSpeed, iniPos, null);
    }
}
