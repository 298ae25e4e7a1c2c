namespace Lanternfell.Game;

/// <summary>How an info text bar ends. Any other number closes it by time, or without one acts like a touch.</summary>
public static class BarMode
{
    /// <summary>Waits for a touch, then continues the script.</summary>
    public const int Touch = 0;
    public const int ByTime = 1;

    /// <summary>Continues the script as it appears.</summary>
    public const int Directly = 2;

    /// <summary>Ignores touches; without a time it stays until it is cleared.</summary>
    public const int NoNext = 3;

    /// <summary>Closes by time, and clearing leaves it alone.</summary>
    public const int ByTimeKept = 4;
}

/// <summary>The game's one-line notice.</summary>
public sealed class InfoTextBar : GameComponent
{
    const float TextScale = 0.7f;
    const float WidestLine = 750;
    const float ClosingTime = 0.4f;
    static readonly Vector2 WrappedBox = new(1000, 100);

    /// <summary>How far the bar is to rise above where it started.</summary>
    public float myPos_y;

    int mode;
    float times;
    float iniPos_y;
    bool settingOK;
    bool settingOK2;
    bool ended;

    public bool ContinuesScriptOnTouch => WaitsForTouch && mode != BarMode.Directly && !ended;

    /// <summary>Where it stands once it has risen, from the top of the screen.</summary>
    public float RestHeight => Body.Need<Box>().Offset.Y + myPos_y;

    bool ByTime => mode is BarMode.ByTime or BarMode.ByTimeKept;
    bool WaitsForTouch => mode == BarMode.Touch || (!ByTime && mode != BarMode.NoNext && times <= 0);
    SceneObject Body => Owner.Child("infoTextBar_sub");

    public void Show(string contents, float seconds, int endMode)
    {
        (times, mode) = (seconds, endMode);
        var text = Body.Child<Label>("bar/Text");
        text.Text = contents;
        var width = TextScale * text.PreferredWidth;
        if (width > WidestLine)
            (text.Box.Size, text.Wrap, width) = (WrappedBox, true, TextScale * WrappedBox.X);
        Body.Child<Box>("bar").Size += new Vector2(width, TextScale * text.PreferredHeight);
        PlaceMarker("cursor", width / 2 + 10);
        PlaceMarker("cursor2", -width / 2 - 10);
    }

    public void PlaceAt(float height) => Body.Need<Box>().Offset = new(0, height);

    /// <summary>The band's size, its text included, once it is shown.</summary>
    public Vector2 BandSize => Body.Child<Box>("bar").Size;

    /// <summary>The opening clip has played.</summary>
    public void SetOK() => settingOK = true;

    /// <summary>The bar has been shown for its time.</summary>
    public void SetOK2() => settingOK2 = true;

    public void SetAllOK() => settingOK = settingOK2 = true;

    public void End()
    {
        ended = true;
        Body.Child<Animator>("bar").Play("close");
        Body.Find("cursor").Destroy();
        Body.Find("cursor2").Destroy();
        After(ClosingTime, DestroyThis);
    }

    public void EndByTimes() => End();

    public void DestroyThis() => Owner.Destroy();

    protected override void OnStart()
    {
        iniPos_y = Owner.LocalPosition.Y;
        settingOK2 = times <= 0;
        if (times > 0)
            After(times, SetOK2);
        if (mode == BarMode.Touch && times == 0)
            After(0.2f, SetAllOK);
        if (mode != BarMode.Touch && (ByTime || times > 0))
            After(times, End);
        if (mode == BarMode.Directly)
            eo.DoNextEvent();
    }

    protected override void OnFrame()
    {
        var touched = World.Input.Released || World.Input.Key == Key.Escape;
        if (touched && WaitsForTouch && settingOK && settingOK2 && !ended)
        {
            End();
            if (mode != BarMode.Directly && !bs.battleStart)
                eo.DoNextEvent();
        }
        var rise = myPos_y + iniPos_y - Owner.LocalPosition.Y;
        if (myPos_y > 0 && rise > 2)
            Owner.LocalPosition += new Vector3(0, 0.3f * rise, 0);
    }

    void PlaceMarker(string name, float x)
    {
        var marker = Body.Child(name);
        marker.Need<Box>().Offset = new(x, 0);
        if (mode != BarMode.Touch)
            marker.Destroy();
    }
}
