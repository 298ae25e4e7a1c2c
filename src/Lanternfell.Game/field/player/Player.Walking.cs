namespace Lanternfell.Game;

public sealed partial class Player
{
    const float FlightSpeed = 5;

    public float goalAngle;

    string stopMotion = "";
    Vector3 realDes;
    float runningTimes;
    bool footRight;

    /// <summary>Her stride is at a point where a stop can begin.</summary>
    bool stopOK;
    bool stopMotionCheck;
    bool checkRemainingStart;
    bool birdMoving_up;
    Vector3 birdStartPos;

    public bool moving { get; private set; }
    public bool flying { get; private set; }

    /// <summary>Fast enough and for long enough to need a step to stop.</summary>
    bool RunningHard => runningTimes > 0.5f && agent?.Speed > 2;

    public void MoveToPoint(Vector3 des, string movingMotion, string stm)
    {
        if (raftingMode)
        {
            SteerRaft(des);
            return;
        }
        if (cb.jumping)
            return;
        realDes = pc.GetBottomPoint(des);
        if (Owner.Position.DistanceTo(realDes) <= 0.1f)
            return;
        Animate(movingMotion, 0);
        // A saved game keeps her actor's last motion, and must not bring back a pose that she has walked out of.
        cb.nowAnimation = "";
        stopMotion = stm;
        if (!eo.eventOperating)
            SetAgent(true);
        agent?.Destination = des;
        moving = checkRemainingStart = true;
        FootEffectStart();
    }

    public void StopMoving()
    {
        // A flight cut short lands where it was going: in the air she could neither walk nor fly on.
        if (flying)
        {
            Land();
            return;
        }
        if (eo.eventOperating)
            pc.movingChecking = false;
        if (waterMode)
            MakeWaterSetEffect(StopSplash, Owner.Position);
        if (CheckIldeAnimationOK())
            Animate("idle", 0.1f);
        if (agent is { OnMesh: true } walker)
            walker.Destination = Owner.Position;
        moving = false;
    }

    /// <param name="num">1 for the right foot, -1 for the left, 10 where a stop may begin.</param>
    public void SetFoot(int num)
    {
        if (num == 10)
            SetStopOK();
        else if (num is 1 or -1)
            footRight = num == 1;
    }

    public void StopMotionCheck()
    {
        stopMotionCheck = true;
        if (birdMode)
            After(0.3f, SetStopOK);
    }

    public void SetStopOK() => stopOK = true;

    public void ResetRunningTimes() => runningTimes = 0;

    void ContinueMove()
    {
        runningTimes += FrameTime;
        if (raftingMode)
            WatchRaft();
        else if (birdMode)
            SteerBird();
        else if (!cb.rotating)
            TurnAlongPath();

        if (agent is { Enabled: true } walker)
            CheckArrival(walker);
        else if (birdMode && !raftingMode)
            Fly();
    }

    void TurnAlongPath()
    {
        SetGoalAngle();
        Owner.Yaw = Space.LerpAngle(Owner.Yaw, goalAngle, 0.5f);
    }

    void SetGoalAngle()
    {
        if ((agent?.SteeringTarget - Owner.Position)?.Flat() is { } way && !way.IsZero())
            goalAngle = Space.YawOf(way);
    }

    void CheckArrival(Agent walker)
    {
        if (!stopMotionCheck)
            return;
        if (walker.DesiredVelocity.IsZero())
            Stop(0.1f);
        else if (stopOK && walker.RemainingDistance < (RunningHard ? 1 : 0.05f))
            Stop(RunningHard ? 0.25f : 0.1f);
    }

    void Stop(float fade)
    {
        Animate(stopMotion, fade);
        moving = stopMotionCheck = stopOK = false;
    }

    void ArmArrivalCheck()
    {
        stopMotionCheck = agent is { Enabled: true };
        checkRemainingStart = false;
    }

    /// <summary>Ends a run on the spot, and runs on where the agent is still under way.</summary>
    void MatchRunToAgent()
    {
        var walker = agent is { Enabled: true } enabled ? enabled : null;
        if (anim.State is "run" or "run_fast")
        {
            if (walker?.DesiredVelocity.IsZero() == true)
                Animate("idle", 0);
            return;
        }
        // A goal a thousand units away is taken for a lost path.
        if (walker?.RemainingDistance is < 1 or >= 1000)
            StopMoving();
        else if (walker is not null)
            Animate("run", 0);
        checkingRun = false;
    }

    /// <summary>The bird takes wing for a step up or down, and for a path on foot that is longer than the flight.</summary>
    void SteerBird()
    {
        if (agent is not { } walker)
            return;
        if (flying || !walker.Enabled)
        {
            cb.LookTarget(realDes, true);
            return;
        }
        var bDist = Owner.Position.DistanceTo(realDes);
        var walks = MathF.Abs(realDes.Y - Owner.Position.Y) <= 1 && walker.RemainingDistance <= bDist + 1;
        if (eo.eventOperating || walks)
            return;
        (birdStartPos, birdMoving_up) = (Owner.Position, Owner.Position.Y < realDes.Y);
        eo.eventOperating = flying = true;
        cb.LookTarget(realDes, true);
        walker.Enabled = false;
        Animate("fly", 0.1f);
    }

    void Fly()
    {
        var stride = FlightSpeed * FrameTime;
        if (Owner.Position.DistanceTo(realDes) <= stride)
        {
            Land();
            return;
        }
        var position = Owner.Position.Toward(realDes, stride);
        // She climbs first, and keeps her height until she is above a lower goal.
        var climbs = birdMoving_up
            ? position.Y < realDes.Y
            : (realDes - position).Flat().Length() > 1 && position.Y < birdStartPos.Y;
        Owner.Position = position + (climbs ? Vector3.UnitY * stride : Vector3.Zero);
    }

    void Land()
    {
        if (!eo.nowEventPoint.Exists())
            eo.eventOperating = false;
        Owner.Position = realDes;
        Stop(0.2f);
        flying = false;
    }
}
