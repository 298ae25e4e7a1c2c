/*
 * Drives the light's intensity through the steps of an enum, a little each frame. SetStart begins
 * the rise, a timer of liveTime begins the fall, and the object is destroyed when the light is
 * out.
 */
namespace Lanternfell.Game;

/// <summary>A light that rises, stays, falls, and then removes its object.</summary>
public sealed class LightAnimation : GameComponent
{
    /// <summary>A fall this long never begins.</summary>
    const float Endless = 100;

    public float power = 1;
    public float delayTime;
    public float openingTime;
    public float liveTime;
    public float endTime;
    /// <summary>
    /// When set, the light stays dark until SetStart is called from elsewhere.
    /// </summary>
    public bool noStartOnAwake;

    Step step;

    enum Step
    {
        Still,
        Rising,
        Falling,
    }

    Light lighting => field ??= Owner.Need<Light>();

    public void SetStart() => step = Step.Rising;

    protected override void OnCreate() => lighting.Intensity = 0;

    protected override void OnStart()
    {
        if (!noStartOnAwake)
            NowOrAfter(delayTime, SetStart);
    }

    protected override void OnFrame()
    {
        if (step == Step.Rising && Approach(power, openingTime))
        {
            step = Step.Still;
            if (endTime < Endless)
                After(liveTime, EndStart);
        }
        else if (step == Step.Falling && Approach(0, endTime))
            Owner.Destroy();
    }

    void EndStart() => step = Step.Falling;

    bool Approach(float goal, float seconds)
    {
        // The speed is set by the full power, so power 2 over 4 seconds changes 0.5 per second; 0
        // seconds jumps to the goal.
        lighting.Intensity = seconds > 0 ? lighting.Intensity.Toward(goal, power / seconds * FrameTime) : goal;
        return MathF.Abs(lighting.Intensity - goal) < 1e-5f;
    }
}
