namespace Lanternfell.Game;

/// <summary>
/// The camera rig. It looks at an eye point, which follows a target or glides to one. A scene either brings its own
/// rig, "worldCamera", or gets one that keeps a fixed offset from the heroine.
/// </summary>
public sealed partial class CameraMoving : GameComponent
{
    const float EaseShare = 0.2f;

    public float basicView = 14.5f;

    /// <summary>From the eye point to the rig.</summary>
    public Vector3 iniDistanceWithCamera;

    /// <summary>It follows <see cref="targetTrans"/> whenever it isn't gliding.</summary>
    public bool cameraTracingMode;

    /// <summary>The eye point is the child "eyePoint", and following is smoothed.</summary>
    public bool worldCameraTracingMode;
    public SceneObject? playerObj;
    public SceneObject? targetTrans;

    /// <summary>Units a second for the next glide; 0 eases.</summary>
    public float cameraSpeed;

    /// <summary>The share of the remaining turn that a match of poses covers in a frame.</summary>
    public float angleSpeed;

    /// <summary>While set, each non-zero <c>lastPos_</c> value holds that coordinate of the followed point.</summary>
    public bool ignoreX;
    public float lastPos_x;
    public float lastPos_y;
    public float lastPos_z;

    Vector3 targetPos;
    bool posMode;
    SceneObject? instantEyeTrans;
    SceneObject? iniCameraPose;
    SceneObject? angleTargetTrans;

    /// <summary>A glide is under way.</summary>
    public bool moving { get; private set; }

    public Camera myCamera => field ??= Owner.Child<Camera>("mainCamera");

    SceneObject? eyeTrans => worldCameraTracingMode ? Owner.Find("eyePoint") : null;

    Vector3 EyePoint => eyeTrans?.Position ?? Owner.Position - iniDistanceWithCamera;

    bool HeldByBattle => bs.battleStart && eo.el is { noCameraMovingBattle: true };

    /// <param name="setParent">Keep following afterwards.</param>
    public void MoveCamera(SceneObject posTrans, bool setParent)
    {
        if (!HeldByBattle)
            MoveCamera_abs(posTrans, setParent);
    }

    public void MoveCamera(Vector3 pos, bool setParent)
    {
        if (!HeldByBattle)
            (targetPos, posMode, cameraTracingMode, moving) = (pos, true, setParent, true);
    }

    /// <summary>Glides even in a battle that keeps the camera still.</summary>
    public void MoveCamera_abs(SceneObject posTrans, bool setParent) =>
        (targetTrans, posMode, cameraTracingMode, moving) = (posTrans, false, setParent, true);

    /// <summary>Glides to an object and takes on its rotation.</summary>
    public void MatchCameraTrans(SceneObject targetTrans)
    {
        worldCameraTracingMode = false;
        iniCameraPose = World.MakeEmpty("newCameraPos", EyePoint);
        iniCameraPose.Rotation = Owner.Rotation;
        MoveCamera_abs(targetTrans, setParent: false);
        angleTargetTrans = targetTrans;
        if (cameraSpeed == 0)
            angleSpeed = EaseShare;
    }

    public void MatchCameraToIniPose()
    {
        if (iniCameraPose.Exists())
            MatchCameraTrans(iniCameraPose);
    }

    public void SetWorldCameraTracingMode()
    {
        (ignoreX, lastPos_x, lastPos_y, lastPos_z) = (false, 0, 0, 0);
        cameraTracingMode = worldCameraTracingMode = true;
    }

    /// <summary>Pins the eye point to an object until <see cref="SetEyeOff"/>.</summary>
    public void SetEyeInstant(SceneObject posTrans) => instantEyeTrans = posTrans;

    public void SetEyeOff() => instantEyeTrans = null;

    public void SetIgnoreX(float xx, float zz) => (ignoreX, lastPos_x, lastPos_z) = (true, xx, zz);

    public void SetOnCamera() => myCamera.Enabled = true;

    protected override void OnCreate()
    {
        if (Owner.Name == "worldCamera")
        {
            myCamera.Enabled = false;
            After(0.1f, SetOnCamera);
        }
        else
            myCamera.FieldOfView = basicView;
    }

    protected override void OnFrame()
    {
        if (instantEyeTrans.Exists())
            Owner.Position = instantEyeTrans.Position + iniDistanceWithCamera;
        else if (moving)
            Glide();
        else if (cameraTracingMode && targetTrans.Exists())
            Follow(targetTrans.Position);
        if (shaking)
            Shake();
        if (myViewSize > 0)
            EaseViewSize();
        if (angleTargetTrans.Exists())
            MatchAngle(angleTargetTrans.Angles);
        if (setFogColor)
            EaseFogColour();
        if (setFogDistance)
            MoveFogDistances();
    }

    void Glide()
    {
        if (!posMode && targetTrans.Exists())
            targetPos = targetTrans.Position;
        var way = targetPos - EyePoint;
        var step = cameraSpeed > 0 ? way.Direction() * cameraSpeed * FrameTime : way * EaseShare;
        if (way.Length() > 0.05f && step.Length() < way.Length())
        {
            Owner.Position += step;
            return;
        }
        (cameraSpeed, moving) = (0, false);
        if (eyeTrans is null)
            Owner.Position = targetPos + iniDistanceWithCamera;
    }

    void Follow(Vector3 target)
    {
        targetPos = new(Locked(lastPos_x, target.X), Locked(lastPos_y, target.Y), Locked(lastPos_z, target.Z));
        if (eyeTrans is null)
            Owner.Position = targetPos + iniDistanceWithCamera;
        else if ((EyePoint - Owner.Position).Flat().Length() > 0.5f)
            Owner.Position += (targetPos - EyePoint) * EaseShare;

        float Locked(float held, float free) => ignoreX && held != 0 ? held : free;
    }

    void MatchAngle(Vector3 goal)
    {
        var angles = Owner.Angles;
        var way = new Vector3(
            Space.AngleBetween(angles.X, goal.X),
            Space.AngleBetween(angles.Y, goal.Y),
            Space.AngleBetween(angles.Z, goal.Z)
        );
        Owner.Angles = angles + way * angleSpeed;
        if (Vector3.LessThanAll(Vector3.Abs(way), new(0.1f)))
            angleTargetTrans = null;
    }
}
