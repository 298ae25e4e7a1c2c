namespace Lanternfell.Game;

/// <summary>Pushes its object along its own forward direction, ever faster once the boost is on.</summary>
public sealed class GoStraight : GameComponent
{
    public float startSpeed = 1;
    public float acc;
    public float bostingAcc;

    /// <summary>Seconds until the boost; 0 is never.</summary>
    public float bostTiming;
    public float movingTiming;

    bool movingStart;
    bool bosting;

    public void MovingStart() => movingStart = true;

    public void BostOn() => bosting = true;

    protected override void OnStart()
    {
        if (bostTiming > 0)
            After(bostTiming, BostOn);
        NowOrAfter(movingTiming, MovingStart);
    }

    protected override void OnFrame()
    {
        if (!movingStart)
            return;
        Owner.Position += Owner.Forward * startSpeed * FrameTime;
        startSpeed += acc * FrameTime;
        if (bosting)
            acc += bostingAcc + 1;
    }
}

/// <summary>Rattles its object, less and less, for some seconds.</summary>
public sealed class ShakeObject : GameComponent
{
    public float times;
    public float power;

    bool starting;
    Vector3 oriPos;

    public void StartShake() => starting = true;

    protected override void OnStart() => oriPos = Owner.Position;

    protected override void OnFrame()
    {
        if (!starting)
            return;
        times -= FrameTime;
        starting = times >= 0;
        if (starting)
            Owner.Position = oriPos + new Vector3(Jolt(), Jolt(), Jolt()) * times * 0.01f * power;

        int Jolt() => World.Random.Range(-1, 1);
    }
}

/// <summary>Keeps its object at an offset, which a clip may animate, from where it was placed.</summary>
public sealed class Positioner : GameComponent
{
    public Vector3 pos;

    Vector3 oriPos;

    protected override void OnCreate() => oriPos = Owner.LocalPosition;

    protected override void OnLateFrame() => Owner.LocalPosition = oriPos + pos;
}

/// <summary>Spins its object about its forward direction, taken in the object's own frame.</summary>
public sealed class RotatorZ : GameComponent
{
    [Main]
    public float AngularSpeed = 2;

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation
                * Quaternion.CreateFromAxisAngle(Owner.Forward, AngularSpeed * FrameTime * Space.ToRadians)
        );
}

/// <summary>Sizes its object. Mind the order: x takes <c>rate_y</c>, y takes <c>rate_z</c> and z takes <c>rate_x</c>.</summary>
public sealed class Scaler : GameComponent
{
    public float rate = 1;
    public float rate_x = 1;
    public float rate_y = 1;
    public float rate_z = 1;

    protected override void OnLateFrame() => Owner.LocalScale = rate * new Vector3(rate_y, rate_z, rate_x);
}

/// <summary>Keeps a flat thing turned to the viewer.</summary>
public sealed class Billboard : GameComponent
{
    /// <summary>The field's camera when none is given.</summary>
    public Camera? camera;

    protected override void OnFrame()
    {
        if ((camera ?? pc.mainCamera).IfAlive()?.Owner is { } viewer)
            Owner.LookAt(Owner.Position - viewer.Forward, viewer.Up);
    }
}
