/*
 * Shakes the camera and changes its field of view. The public calls only store goals and rates,
 * except for an instant view change; OnFrame then runs Shake while shaking is set and EaseViewSize
 * while myViewSize is above 0.
 */
namespace Lanternfell.Game;

public sealed partial class CameraMoving
{
    /// <summary>A shake this long keeps its strength until another replaces it.</summary>
    const float EndlessShake = 100;

    float shakingTimes;
    float shakingTimesGoal;
    float shakingPower;
    float decreasingShakingPower;
    /// <summary>
    /// The view being eased to; 0 means that no easing is under way.
    /// </summary>
    float myViewSize;
    float viewSizingSpeed;
    /// <summary>
    /// The view before the last accepted change, 0 until there was one.
    /// </summary>
    float originSize;

    public bool shaking { get; private set; }

    public void ShakeCamera(float power, float times)
    {
        (shaking, shakingTimes, shakingTimesGoal, shakingPower) = (true, 0, times, power);
        // The loss per frame, taken from the length of the current frame: power 2 over 4 seconds
        // at 0.02 seconds a frame loses 0.01 each time.
        decreasingShakingPower = times is > 0 and < EndlessShake ? power / times * FrameTime : 0;
    }

    /// <summary>Sets the field of view, at once for a speed of 0. Refused while it is beyond a non-zero limit.</summary>
    public void SetViewSize(float viewSize, float spd, float limitSize_max, float limitSize_min)
    {
        // Checks the lower limit here and leaves the upper one to SetViewSize_max, whose result is
        // dropped.
        if (myCamera.FieldOfView >= limitSize_min)
            SetViewSize_max(viewSize, spd, limitSize_max);
    }

    public bool SetViewSize_max(float viewSize, float spd, float limitSize_max)
    {
        if (limitSize_max > 0 && myCamera.FieldOfView > limitSize_max)
            return false;
        // SetViewSize_origin passes through here too, so going back from 30 to 60 stores 30, and
        // the next such call returns to 30.
        originSize = myCamera.FieldOfView;
        if (spd == 0)
            myCamera.FieldOfView = viewSize;
        else
            (myViewSize, viewSizingSpeed) = (viewSize, spd);
        return true;
    }

    public void SetViewSize_origin(float spd)
    {
        if (originSize > 0)
            SetViewSize(originSize, spd, 0, 0);
    }

    void Shake()
    {
        // Moves the camera within the rig, so the rig's own following and gliding go on
        // undisturbed.
        myCamera.Owner.LocalPosition = new Vector3(Jolt(), Jolt(), Jolt()) * 0.1f * shakingPower;
        // An endless shake doesn't advance its clock, so the test below can't end it.
        if (shakingTimesGoal < EndlessShake)
        {
            shakingPower -= decreasingShakingPower;
            shakingTimes += FrameTime;
        }
        if (shakingTimes > shakingTimesGoal)
            (myCamera.Owner.LocalPosition, shaking) = (Vector3.Zero, false);

        int Jolt() => World.Random.Range(-2, 2);
    }

    void EaseViewSize()
    {
        var gap = myViewSize - myCamera.FieldOfView;
        // The speed is a share of the gap per frame: a gap of 10 at 0.2 closes by 2 first. Within
        // 0.1 the view takes the goal exactly, and the 0 stops further calls.
        if (MathF.Abs(gap) > 0.1f)
            myCamera.FieldOfView += gap * viewSizingSpeed;
        else
            (myCamera.FieldOfView, myViewSize) = (myViewSize, 0);
    }
}
