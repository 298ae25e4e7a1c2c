namespace Lanternfell.Game;

/// <summary>
/// A companion who can leap at a foe in the second or third row. The leap's clip calls "SkyAttack_2" to come down and
/// "SkyAttack_3" on landing. None of them can fight while the heroine's gold power dazzles them.
/// </summary>
public abstract class JumpAttacker(string id, int greeting) : BattleBehaviour
{
    protected const int LeapReach = 2;

    /// <summary>Counts toward the stronger form's bonus.</summary>
    protected int attackCount;

    protected override string[] patterns => ["attack"];

    /// <summary>It was made in the middle of a battle.</summary>
    protected bool Summoned { get; private set; }

    public override void EndMyTurn() => EndTurn();

    public void Talk() => ui.ShowMiniTalk(greeting, cb.head ?? Owner);

    protected override void OnStart()
    {
        Summoned = bs.battleStart;
        if (!Summoned)
            return;
        cb.ShowMesh("0");
        After(1, Talk);
    }

    protected bool RefusesDazzled(float endsAfter)
    {
        if (!mo.goldPowerMode)
            return false;
        Refuse(dataSet.GetInfoText(Texts.CompanionDazzled).Replace("#name", dataSet.GetName(id)), "top", endsAfter);
        return true;
    }

    /// <summary>Runs at a foe in the front row. One farther back takes a leap, which makes the next turn come later.</summary>
    protected void DashOrLeap(string motion, float takeOff)
    {
        if (Target.CheckBattlePosition(0))
        {
            bss.Act("dashAttack");
            return;
        }
        bss.SetAgtPenalty(0.4f);
        Leap(motion, takeOff);
    }

    protected void Leap(string motion, float takeOff)
    {
        bss.iniPos = Owner.Position;
        bss.LookTarget(Target.Owner);
        Animate(motion);
        After(takeOff, SkyAttack_1);
    }

    protected void SkyAttack_2()
    {
        if (!bss.battleStart)
            return;
        var body = TargetBody.Position;
        cb.Move_trans_acc(Target.cb.battleSize > 2 ? body : pc.GetBottomPoint_simple(body), 0.5f);
    }

    protected void LeapBack(Action landed)
    {
        cb.Move_trans_acc(bss.iniPos, 0.1f);
        After(1, landed);
    }

    protected void Settle()
    {
        eo.CameraMovement(Owner, true);
        Animate("idle");
        EndMyTurn();
    }

    void SkyAttack_1() =>
        cb.Move_trans_acc(TargetBody.Position - 0.3f * (Target.Owner.Position - Owner.Position), 0.5f);
}
