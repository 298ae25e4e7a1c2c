/*
 * Fades by moving nowTimes between 0 and times and using their ratio as a share of the colour's
 * own alpha. SetColor starts the fade, and a close order turns it back from wherever it stands.
 */
namespace Lanternfell.Game;

/// <summary>A tinted pane before the camera that fades in and out.</summary>
public sealed class LensEffect : GameComponent
{
    public MeshView mat = null!;

    Colour myColor;
    float times;
    float nowTimes;
    bool starting;
    bool closing;
    bool destroyAfterClosing;

    public void SetColor(Colour cc, float iTime)
    {
        (myColor, times, nowTimes, starting) = (cc, iTime, 0, true);
        mat.OwnMaterial.Colour = cc with { A = 0 };
    }

    public void Close() => closing = true;

    public void CloseAndDestroy() => closing = destroyAfterClosing = true;

    protected override void OnFrame()
    {
        if (!starting)
            return;
        // Tested before the step, so the pane is drawn fully clear once before it goes.
        if (destroyAfterClosing && nowTimes <= 0)
            Owner.Destroy();
        nowTimes = nowTimes.Toward(closing ? 0 : times, FrameTime);
        // With times 2, half a second gives 0.25; a time of 0 switches at once.
        var share = times > 0 ? nowTimes / times : (closing ? 0 : 1);
        mat.OwnMaterial.Colour = myColor with { A = share * myColor.A };
    }
}
