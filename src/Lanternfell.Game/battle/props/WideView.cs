namespace Lanternfell.Game;

/// <summary>Widens the view for as long as a giant's battle lasts, so that all of it is seen.</summary>
public sealed class WideView : GameComponent
{
    const float EaseShare = 0.08f;

    /// <summary>A clip may change it in mid-battle.</summary>
    [Main]
    public float fieldOfView = 22;

    BattleStats fighter = null!;
    float? shown;
    float viewBefore;

    protected override void OnStart() => fighter = Owner.Get<BattleStats>() ?? Owner.Parent!.Need<BattleStats>();

    protected override void OnFrame()
    {
        float? wanted = fighter.battleStart ? fieldOfView : null;
        if (wanted == shown)
            return;
        if (shown is null)
            viewBefore = pc.mainCamera.FieldOfView;
        shown = wanted;
        pc.cm.SetViewSize(wanted ?? viewBefore, EaseShare, 0, 0);
    }
}
