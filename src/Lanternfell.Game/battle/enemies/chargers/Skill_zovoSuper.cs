namespace Lanternfell.Game;

/// <summary>A rush of blows, more of them once Zovo has faced Crox.</summary>
public sealed class Skill_zovoSuper : EnemyBehaviour
{
    const float RunSpeed = 6;

    public List<Emitter> psList = [];

    Vector3 iniPos;
    float iniAngle_y;
    int maxAttackCount;
    int nowAttackCount;

    protected override string[] patterns => ["attack"];

    public override void Act(string s)
    {
        bs.acting = true;
        (iniPos, iniAngle_y, nowAttackCount) = (Owner.Position, Owner.Yaw, 0);
        bss.MoveAndSendMessage(Owner, nameof(ZovoAttack), RunSpeed, Target.Owner.Position, Target);
    }

    void ZovoAttack()
    {
        Animate("superAttack");
        maxAttackCount = dataSet.switchList[Switches.ZovoMetCrox] ? World.Random.Range(2, 7) : World.Random.Range(1, 4);
    }

    void ZovoAttackEffect()
    {
        if (nowAttackCount >= maxAttackCount)
            return;
        ShowBlow("explosion_1");
        Shake(1, 1);
        Target.GetDamage_multi(bss.power, "normal");
    }

    void CheckZovoAttack()
    {
        if (++nowAttackCount != maxAttackCount)
            return;
        Animate("idle_battle");
        After(1, ToIniPos);
    }

    void ToIniPos()
    {
        if (bss.Alive)
            bss.MoveAndSendMessage(Owner, nameof(EndZovoAttack), RunSpeed, iniPos, null);
    }

    void EndZovoAttack()
    {
        Animate("idle_battle");
        Owner.Yaw = iniAngle_y;
        EndTurnAfter(0.5f);
    }

    void SetPowerEffect() => psList.ForEach(emitter => emitter.Play());
}
