/*
 * Carries the heroine over water by steering the raft's agent in place of her own. RaftingModeOn
 * seats her and sends the raft off; from then on MoveToPoint hands its goals to SteerRaft, and
 * ContinueMove calls WatchRaft until the raft is near. RaftingModeOff lands her in timed steps
 * that end with the script's "end" event. The landing points are children of eo.nowEventPoint,
 * which must exist at both ends of the ride.
 */
namespace Lanternfell.Game;

public sealed partial class Player
{
    SceneObject? row;
    bool rowEffecting;

    /// <summary>The agent of the raft that she steers, if any.</summary>
    public Agent? raft { get; private set; }

    public bool raftingMode => raft.Exists();

    /// <summary>A script has seated her in the raft, which is three objects above her.</summary>
    public void RaftingModeOn()
    {
        cb.rotating = false;
        dataSet.MakeEffect("rafterBoardingWater", Owner.Position);
        dataSet.PlaySound("splash");
        raft = Owner.Parent!.Parent!.Parent!.Need<Agent>();
        cb.LookTarget(raft.Owner.Child("raftPoint_ahead"), false);
        row = raft.Owner.Child("row");
        row.AttachTo(leftHand, new(-0.03f, 0.015f, 0.012f), new(-26.317f, -287.009f, -52.478f));
        SendRaft(LandingPoint("inPoint"));
        SitInRaft();
        rowEffecting = false;
        SetAgent(false);
    }

    public void RaftingModeOff()
    {
        if (!raft.Exists())
            return;
        SendRaft(LandingPoint("iniPoint"));
        row?.AttachTo(raft.Owner, new(0.014f, 0.371f, 0.546f), new(95.01801f, -124.326f, -44.50299f));
        (raft, row, moving) = (null, null, false);
        Dismount();
        Animate("idle", 0);
        cb.LookTarget(LandingPoint("outPoint"));
        After(0.1f, RaftingModeOff_step2);
    }

    public void RowEffect2()
    {
        dataSet.PlaySound("waterStep_3");
        if (row?.Child("point") is { } blade)
            dataSet.MakeEffect("waterStepEffect_row", blade.Position).Parent = blade;
    }

    void RaftingModeOff_step2()
    {
        Animate("jump_ahead", 0);
        (cb.registeredTargetObj, cb.registeredAct) = (Owner, nameof(RaftingModeOff_final));
        cb.Move_trans(LandingPoint("outPoint"), 3);
    }

    void RaftingModeOff_final() => eo.el?.DoEventByTag("end");

    void SteerRaft(Vector3 des)
    {
        SetAgent(false);
        // Only the first order of a ride creaks; RaftingModeOn resets the flag.
        if (!rowEffecting)
            dataSet.PlaySound("woodBridge");
        Animate("rafting_go", 0.2f);
        SendRaft(des);
        rowEffecting = moving = true;
    }

    void WatchRaft()
    {
        // Within one unit of the goal she rests, though the raft's agent keeps its destination.
        if (raft?.RemainingDistance >= 1)
            return;
        Animate("rafting", 0.25f);
        moving = false;
    }

    void SendRaft(Vector3 goal)
    {
        raft?.Enabled = true;
        raft?.Destination = goal;
    }

    void SitInRaft() => (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    Vector3 LandingPoint(string name) => eo.nowEventPoint!.Child(name).Position;
}
