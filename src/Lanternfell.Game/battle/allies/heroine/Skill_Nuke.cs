namespace Lanternfell.Game;

/// <summary>Nook as a battle mount. He has no turns: he carries the heroine to the attack point and back.</summary>
public sealed class Skill_Nuke : GameComponent
{
    const float ArrivalDistance = 3;
    const float CatchUpShare = 0.15f;

    /// <summary>Hears <see cref="rFunction"/> at the next arrival.</summary>
    public SceneObject? rTarget;
    public string rFunction = "";

    Vector3 nukeDes;
    Vector3 nukeAttackPoint;
    Vector3 iniPos;
    float flySpeed = 1;
    bool backMode;
    float goalAngle;
    float rSpeed;
    bool rotating;

    public bool nukeMoving { get; private set; }

    Animator anim => field ??= Owner.Need<Animator>();
    SceneObject Body => field ??= Owner.Child(Bones.Root);

    public void GoNuke() => TakeWing(speed: 1, GoNuke2);

    public void GoBackNuke()
    {
        NukeLookTarget(iniPos, 0.1f);
        After(1, BackStart);
    }

    /// <param name="spd">The share of the remaining turn that he makes in a frame.</param>
    public void NukeLookTarget(Vector3 ps, float spd) =>
        (goalAngle, rSpeed, rotating) = (Space.YawOf(ps - Owner.Position), spd, true);

    /// <param name="s">"object,speed"</param>
    public void NukeLookTarget(string s) => NukeLookTarget(World.Need(s.Before(',')).Position, s.After(',').ToFloat());

    protected override void OnFrame()
    {
        if (rotating)
            SetGoalAngle();
        Body.LocalPosition *= 1 - CatchUpShare;
        if (!nukeMoving)
            return;
        if (Owner.Position.DistanceTo(nukeDes) > ArrivalDistance)
            Owner.Position += (nukeDes - Owner.Position) * FrameTime * flySpeed;
        else
            Arrive();
    }

    void TakeWing(float speed, Action setOff)
    {
        flySpeed = speed;
        anim.Play("goStart", 0.2f * anim.LengthOf("goStart"));
        After(0.5f, setOff);
    }

    void GoNuke2()
    {
        iniPos = Owner.Position;
        nukeDes = nukeAttackPoint = World.Need("nukeAttackPoint").Position;
        nukeMoving = true;
    }

    void BackStart() => TakeWing(speed: 2, BackStart2);

    void BackStart2() => (backMode, nukeDes, nukeMoving) = (true, iniPos, true);

    void SetGoalAngle()
    {
        if (MathF.Abs(Space.AngleBetween(Owner.Yaw, goalAngle)) < 0.5f)
            rotating = false;
        else
            Owner.Yaw = Space.LerpAngle(Owner.Yaw, goalAngle, rSpeed);
    }

    /// <summary>He is at his goal at once, and his body glides the last stretch after him.</summary>
    void Arrive()
    {
        var bodyAt = Body.Position;
        Owner.Position = nukeDes;
        if (backMode)
            NukeLookTarget(nukeAttackPoint, 0.05f);
        var (listener, step) = (rTarget, rFunction);
        (rTarget, rFunction, backMode, nukeMoving) = (null, "", false, false);
        listener?.Send(step);
        anim.Play("wing_silent");
        Body.Position = bodyAt;
    }
}
