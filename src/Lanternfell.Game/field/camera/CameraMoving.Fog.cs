/*
 * Runs two fades of the fog from OnFrame: one eases colour and distances by a tenth of the gap per
 * frame, the other moves the distances at fixed rates. Both read the same goals, fog_goal and
 * fog_end, so the later request sets the distances for both. RememberFog stores the state that
 * OriginEnvironment fades back to, and FogFadeEnded may then switch the fog off.
 */
namespace Lanternfell.Game;

public sealed partial class CameraMoving
{
    /// <summary>The seconds that a change of the fog's distances takes.</summary>
    public float fogSpeed;

    bool setFogColor;
    bool setFogDistance;
    Colour targetColor;
    Colour originColor;
    /// <summary>
    /// The goal for the fog's start distance; fog_end is the one for its end distance.
    /// </summary>
    float fog_goal;
    float fog_end;
    float fog_goal_origin;
    float fog_end_origin;
    /// <summary>
    /// Both rates are in units a second.
    /// </summary>
    float fogSpeed_goal;
    float fogSpeed_end;

    /// <summary>A sequence switched the fog on; with the second flag it goes off when the running fade ends.</summary>
    bool afterSetFogOff;
    bool afterSetFogOff2;

    Atmosphere Air => World.Atmosphere;

    /// <summary>Switches the fog on, and remembers it for <see cref="OriginEnvironment"/>.</summary>
    public void SetFogOriginNow()
    {
        // With |= a second call, which finds the fog already on, doesn't forget that the first one
        // switched it on.
        afterSetFogOff |= !Air.Fog;
        Air.Fog = true;
        RememberFog();
    }

    /// <summary>Turns the fog black and lets it begin this far before its end.</summary>
    public void DarkEnvironment(float dep)
    {
        // Whatever the fog looks like now becomes the state to restore, so call this before other
        // fades alter it. With an end of 50 and a dep of 20, the start moves to 30.
        RememberFog();
        (targetColor, fog_goal, fog_end, setFogColor) = (Colour.Black, Air.FogEnd - dep, Air.FogEnd, true);
    }

    public void OriginEnvironment()
    {
        // Lets the fog go off after the fade only if SetFogOriginNow had switched it on.
        afterSetFogOff2 |= afterSetFogOff;
        myCamera.Background = originColor;
        (targetColor, fog_goal, fog_end, setFogColor) = (originColor, fog_goal_origin, fog_end_origin, true);
    }

    public void SetFogDistacne(float st, float end)
    {
        // Each distance gets its own rate so that both arrive together: 30 units with a fogSpeed
        // of 3 make 10 a second. Without a fogSpeed the rate is so large that the move is
        // practically instant. Read the distances before the move starts.
        fogSpeed_goal = Rate(st - Air.FogStart);
        fogSpeed_end = Rate(end - Air.FogEnd);
        MoveFogTo(st, end);

        float Rate(float way) => fogSpeed > 0 ? MathF.Abs(way) / fogSpeed : float.MaxValue;
    }

    public void SetFogDistacne_instant(float st, float end) => (Air.FogStart, Air.FogEnd) = (st, end);

    /// <summary>
    /// Sets goals only; the rates remain those that SetFogDistacne last worked out.
    /// </summary>
    public void SetFog_event_nova() => MoveFogTo(0, 125);

    public void SetFog_event_nova2() => MoveFogTo(32, 53);

    void MoveFogTo(float start, float end) => (fog_goal, fog_end, setFogDistance) = (start, end, true);

    void RememberFog() => (originColor, fog_goal_origin, fog_end_origin) = (Air.FogColour, Air.FogStart, Air.FogEnd);

    void EaseFogColour()
    {
        Air.FogColour = Colour.Lerp(Air.FogColour, targetColor, 0.1f);
        Air.FogEnd += (fog_end - Air.FogEnd) * 0.1f;
        // Only the start distance decides when the fade ends; colour and end distance are then set
        // outright. A start 10 units off takes about 51 frames, one already at its goal ends the
        // fade in the first.
        if (MathF.Abs(Air.FogStart - fog_goal) > 0.05f)
        {
            Air.FogStart += (fog_goal - Air.FogStart) * 0.1f;
            return;
        }
        (Air.FogColour, Air.FogStart, Air.FogEnd, setFogColor) = (targetColor, fog_goal, fog_end, false);
        FogFadeEnded();
    }

    void MoveFogDistances()
    {
        Air.FogEnd = Air.FogEnd.Toward(fog_end, fogSpeed_end * FrameTime);
        Air.FogStart = Air.FogStart.Toward(fog_goal, fogSpeed_goal * FrameTime);
        if (MathF.Abs(Air.FogEnd - fog_end) + MathF.Abs(Air.FogStart - fog_goal) > 0.001f)
            return;
        setFogDistance = false;
        FogFadeEnded();
    }

    void FogFadeEnded()
    {
        // Waits for both fades, so that the fog doesn't vanish while the other one is still
        // running.
        if (afterSetFogOff2 && !setFogColor && !setFogDistance)
            Air.Fog = afterSetFogOff = afterSetFogOff2 = false;
    }
}
