namespace Lanternfell.Game;

/// <summary>The ways an actor can move. Scripts give them by number.</summary>
public static class MoveType
{
    /// <summary>Over the floor; the speed is in units a second.</summary>
    public const int Navigate = 0;

    /// <summary>In a line; the speed is the share of the whole way covered in a second.</summary>
    public const int Straight = 1;
    public const int Instant = 2;

    /// <summary>In a line; the speed is the share of the remaining way covered in a frame.</summary>
    public const int Eased = 3;
}

public sealed partial class CharacterBasic
{
    public const float NoAngle = -1;
    const float PathWaitLimit = 2;

    public Vector3 des;
    public int movingType;
    public float walkSpeed;
    public string startMotion = "";
    public string endMotion = "";

    /// <summary>The yaw to take on arrival. When negative, it faces <see cref="endTarget"/> if that is set.</summary>
    public float endAngle;
    public Vector3 endTarget;

    /// <summary>A navigated move ends this far from its goal.</summary>
    public float stoppingDistance;

    /// <summary>The turning speed of an agent that has to be added; 0 means the usual one.</summary>
    public float angleSpeed;

    /// <summary>Who hears of the arrival, and by which method.</summary>
    public SceneObject? registeredTargetObj;
    public string registeredAct = "";

    SceneObject? friendTrans;
    SceneObject? leaderTrans;
    bool leaderTracing;
    bool checkMovingStart;
    float checkingTime_movingStart;
    Vector3 transSpeed;
    float transMovingSpeed;
    float iniSpeed;

    public bool movingStart { get; private set; }

    public Agent? agent => Owner.Get<Agent>();

    public void CharacterMove(
        Vector3 pos,
        int type,
        float spd,
        string startMotionName,
        string endMotionName,
        SceneObject? endFunctionTarget,
        string endFunctionName
    )
    {
        (des, movingType, walkSpeed) = (pos, type, spd);
        (startMotion, endMotion) = (startMotionName, endMotionName);
        (registeredTargetObj, registeredAct) = (endFunctionTarget, endFunctionName);
        MovingStart();
    }

    public void Move_trans(Vector3 pos, float sp)
    {
        (des, movingType, walkSpeed) = (pos, MoveType.Straight, sp);
        MovingStart();
    }

    /// <summary>An eased move. Without a receiver, one registered earlier stays.</summary>
    public void Move_trans_acc(Vector3 ds, float spd, SceneObject? tg = null, string fcn = "")
    {
        (des, movingType, transMovingSpeed) = (ds, MoveType.Eased, spd);
        if (tg is not null)
            (registeredTargetObj, registeredAct) = (tg, fcn);
        (endTarget, endAngle) = (Vector3.Zero, NoAngle);
        MovingStart();
    }

    /// <summary>Starts the move prepared in the fields, in place of any that is under way.</summary>
    public void MovingStart()
    {
        movingStart = checkMovingStart = false;
        if (movingType == MoveType.Navigate)
        {
            StartNavigating();
            return;
        }
        SetAgentOff();
        switch (movingType)
        {
            case MoveType.Straight:
                transSpeed = (des - Owner.Position) * walkSpeed * FrameTime;
                Animate(startMotion);
                movingStart = true;
                break;
            case MoveType.Instant:
                ArriveAtGoal();
                break;
            case MoveType.Eased:
                movingStart = true;
                break;
        }
    }

    public void SetDes(Vector3 ds) => des = ds;

    public void SetAngle(float eg, Vector3 et)
    {
        endAngle = eg;
        if (et != Vector3.Zero)
            endTarget = et;
    }

    public void SetEndAngle(float a) => endAngle = a;

    /// <summary>The agent gets its earlier speed back on arrival.</summary>
    public void SetAgentSpeed(float s)
    {
        if (movingType != MoveType.Navigate)
            return;
        var walker = agent ?? AddNavAgent();
        (iniSpeed, walker.Speed) = (walker.Speed, s);
    }

    public void SetStoppingDistance(float a) => agent?.StoppingDistance = a;

    public Agent AddNavAgent() =>
        Owner.Add(new Agent { AngularSpeed = angleSpeed > 0 ? angleSpeed : 360, Acceleration = 500 });

    public void SetAgentOff() => agent?.Enabled = false;

    public void SetOffNav() => SetAgentOff();

    public void SetAgentFalse() => SetAgentOff();

    public void ResetAgent()
    {
        SetAgentOff();
        After(0.2f, ResetAgentFinal);
    }

    /// <summary>Names an object that straight moves carry along; "null" for none.</summary>
    public void SetTransFriend(string s)
    {
        friendTrans = s == "null" ? null : eo.FindTarget(s);
        friendTrans?.Get<Agent>()?.Enabled = false;
    }

    /// <summary>Follows the named object until it is gone, and then goes too.</summary>
    public void SetLeader(string s)
    {
        var walker = agent ?? AddNavAgent();
        walker.StoppingDistance = 2;
        leaderTrans = World.Find(s);
        if (leaderTrans?.Get<Agent>() is { } leader)
            walker.Speed = leader.Speed - 0.1f;
        leaderTracing = true;
    }

    void ResetAgentFinal() => agent?.Enabled = true;

    void FollowLeader()
    {
        if (leaderTrans.Exists())
        {
            agent?.Destination = leaderTrans.Position;
            return;
        }
        SetStoppingDistance(0);
        After(1, DestroyThis);
        leaderTracing = false;
    }

    void StartNavigating()
    {
        var walker = agent ?? AddNavAgent();
        walker.Enabled = true;
        walker.Speed = walkSpeed;
        walker.Destination = des;
        if (Owner.Position.DistanceTo(des) < 0.15f)
        {
            ArriveAtGoal();
            return;
        }
        checkingTime_movingStart = 0;
        Animate(startMotion);
        checkMovingStart = true;
    }

    void WaitForPath()
    {
        checkingTime_movingStart += FrameTime;
        if (checkingTime_movingStart > PathWaitLimit || agent?.RemainingDistance > 0)
            (checkMovingStart, movingStart) = (false, true);
    }

    void ContinueMove()
    {
        var gap = Owner.Position.DistanceTo(des);
        switch (movingType)
        {
            case MoveType.Navigate when (agent?.RemainingDistance ?? 0) <= stoppingDistance:
                EndMove();
                break;
            case MoveType.Straight when gap > (Owner.Position + transSpeed).DistanceTo(des):
                Owner.Position += transSpeed;
                friendTrans.IfAlive()?.Position += transSpeed;
                break;
            case MoveType.Eased when gap > 0.1f && EasedShare is > 0 and < 2:
                Owner.Position += (des - Owner.Position) * EasedShare;
                break;
            case MoveType.Straight or MoveType.Eased:
                ArriveAtGoal();
                break;
        }
    }

    float EasedShare => transMovingSpeed > 0 ? transMovingSpeed : walkSpeed;

    void ArriveAtGoal()
    {
        Owner.Position = des;
        EndMove();
    }

    void EndMove()
    {
        if (agent is { Enabled: true } walker)
            walker.Destination = Owner.Position;
        Animate(endMotion);
        endMotion = "";
        TakeEndFacing();
        if (iniSpeed != 0)
            agent?.Speed = iniSpeed;
        // Before the callback, which may well start the next move.
        (stoppingDistance, movingStart) = (0, false);
        ReportArrival();
    }

    void TakeEndFacing()
    {
        if (endAngle >= 0)
            (Owner.Yaw, endAngle) = (endAngle, NoAngle);
        else if (endTarget != Vector3.Zero)
        {
            Owner.Face(endTarget);
            endTarget = Vector3.Zero;
        }
    }

    /// <summary>Exactly one party hears of an arrival.</summary>
    void ReportArrival()
    {
        if (registeredTargetObj.IfAlive() is { } receiver)
        {
            var method = registeredAct;
            (registeredTargetObj, registeredAct) = (null, "");
            receiver.Send(method);
        }
        else if (battleStart)
            fighter?.DoAct_Registered();
        else
            eo.nowMovingCount++;
    }
}
