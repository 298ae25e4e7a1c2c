/*
 * Walks her to the ring's position, plays an effect, and a second later moves her agent to "wp"
 * and the camera to her. eventOperating stays on from the touch until a second after the warp.
 */
namespace Lanternfell.Game;

/// <summary>A ring that she walks onto, to reappear at its child "wp".</summary>
public sealed class MazeWarp : GameComponent
{
    bool checking;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsOnProbeLayer())
            return;
        eo.eventOperating = true;
        pc.player.Animate("walk_mid", 0.1f);
        pc.player.agent?.Destination = Owner.Position;
        After(0.2f, CheckOn);
    }

    protected override void OnFrame()
    {
        // Without an agent the comparison with null is false, so the warp goes ahead instead of
        // waiting for good.
        if (!checking || pc.player.agent?.RemainingDistance > 0)
            return;
        checking = false;
        pc.player.Animate("idle", 0.1f);
        WarpEffect();
    }

    void CheckOn() => checking = true;

    void WarpEffect()
    {
        dataSet.MakeEffect("warpEffect_normal", pc.playerObj.Position);
        After(1, Warp);
    }

    void Warp()
    {
        var pos = Owner.Child("wp").Position;
        pc.player.agent?.Warp(pos);
        dataSet.MakeEffect("warpEffect_normal_after", pos);
        pc.cm.MoveCamera(pc.playerObj, true);
        After(1, EndWarp);
    }

    void EndWarp() => eo.eventOperating = false;
}
