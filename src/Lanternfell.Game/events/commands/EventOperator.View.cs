/*
 * Drives the camera, fog, lens tint and full-screen fade. Camera work is passed to cm, but the
 * fade runs here: ScreenColorEffect stores a target and a signed speed, and ColorPlanEffect moves
 * the plane's alpha one step per call until it arrives. A second fade simply replaces the stored
 * target and speed, starting from the alpha reached so far.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    /// <summary>A fade that ends below this alpha clears the screen.</summary>
    const float ClearAlpha = 0.02f;

    /// <summary>The canvas's fade plane.</summary>
    public Image? colorPlan;

    bool colorPlanFadeStart;
    float targetAlpha_colorPlan;
    float fadingSpeed;

    /// <summary>Fades the whole screen to the colour "r,g,b". The plane stops the pointer until it is clear again.</summary>
    public void ScreenColorEffect(string colorString, float targetAlpha, float times)
    {
        var plane = colorPlan ?? throw new InvalidOperationException("There is no canvas to fade.");
        var parts = colorString.Split(',');
        targetAlpha_colorPlan = targetAlpha;
        // The colour changes at once but the current alpha is kept, so only the opacity is eased.
        plane.Colour = new(parts[0].ToFloat(), parts[1].ToFloat(), parts[2].ToFloat(), plane.Alpha);
        plane.Owner.Need<Group>().BlocksPointer = true;
        // The speed covers a full 0 to 1 change in the given time, not the actual gap: with times
        // 2 it is 0.5, so going from 0.5 to 1 takes 1.
        fadingSpeed = (plane.Alpha < targetAlpha ? 1 : -1) / times;
        colorPlanFadeStart = true;
    }

    public void CameraMovement(SceneObject posTrans, bool setParent) => cm.MoveCamera(posTrans, setParent);

    public void CameraMovement(Vector3 pos, bool setParent) => cm.MoveCamera(pos, setParent);

    public void ShakeCamera(float power, float times) => cm.ShakeCamera(power, times);

    /// <summary>Eases in a tint "r,g,b,a" in front of the camera.</summary>
    public void LensEffect(string colorString, float times)
    {
        var parts = Array.ConvertAll(colorString.Split(','), Numbers.ToFloat);
        var camera = RigPart("mainCamera");
        var lens = dataSet.MakeEffect("lensPlan", camera.Position);
        // Parented first, because the offset and yaw below are meant relative to the camera.
        lens.Parent = camera;
        lens.LocalPosition = new(0.04f, -0.03f, 0.4f);
        lens.Yaw = -180;
        lens.Need<LensEffect>().SetColor(new(parts[0], parts[1], parts[2], parts[3]), times);
    }

    void ColorPlanEffect()
    {
        if (!colorPlanFadeStart || !colorPlan.Exists())
            return;
        var step = FrameTime * fadingSpeed;
        // Steps only while more than one step remains, so the alpha can't overshoot; the last
        // stretch is set exactly.
        if (MathF.Abs(colorPlan.Alpha - targetAlpha_colorPlan) > MathF.Abs(step))
        {
            colorPlan.Alpha += step;
            return;
        }
        var clear = targetAlpha_colorPlan < ClearAlpha;
        colorPlan.Alpha = clear ? 0 : targetAlpha_colorPlan;
        if (clear)
            colorPlan.Owner.Need<Group>().BlocksPointer = false;
        colorPlanFadeStart = false;
    }

    void AimCamera(ScriptLine line)
    {
        // "#Spot" makes the camera match the object Spot, looked up as a plain scene name. Without
        // "#" the word goes through NeedTarget, and field 3 decides whether the camera is parented
        // to it.
        var matchesAngle = line[1].Contains('#');
        var target = matchesAngle ? World.Need(line[1].Replace("#", "")) : NeedTarget(line[1]);
        // "2" sets the speeds to 2 and 0.5, and "2,1" to 2 and 1. With "" or "0" the earlier
        // speeds stay.
        if (line[4] is not ("" or "0") && line.NumberList(4) is var speeds)
            (cm.cameraSpeed, cm.angleSpeed) = (speeds[0], speeds.Length > 1 ? speeds[1] : 0.5f);
        if (matchesAngle)
            cm.MatchCameraTrans(target);
        else
            CameraMovement(target, line[3] != "0");
        // "0" keeps the current view size.
        if (line[2] != "0")
            cm.SetViewSize(line.Number(2), 0.5f, 0, 0);
    }

    void MoveEyePoint(float distance)
    {
        var eye = RigPart("eyePoint");
        // Relative to where the eye point is now, so repeated calls add up and a negative distance
        // moves it back.
        eye.Position += eye.Forward * distance;
    }

    void SetFogDistance(ScriptLine line)
    {
        var start = line.NumberList(1);
        // Without a second number the speed returns to 1 rather than keeping its last value.
        cm.fogSpeed = start.Length > 1 ? start[1] : 1;
        cm.SetFogDistacne(start[0], line.Number(2));
    }

    SceneObject RigPart(string name) => cm.Owner.Search(name) ?? cm.Owner.Child(name);
}
