namespace Lanternfell.Game;

/// <summary>
/// Widens the view for as long as a giant's battle lasts, so that all of it is seen. With a reach, her own turns look
/// part of the way toward this fighter too, for one that stays too far off or too high to be in view beside her.
/// </summary>
public sealed class WideView : GameComponent
{
    const float EaseShare = 0.08f;

    /// <summary>A clip may change it in mid-battle.</summary>
    [Main]
    public float fieldOfView = 22;

    /// <summary>The share of the way from her to this fighter at which her turns aim the camera; 0 aims at her.</summary>
    public float reach;

    BattleStats fighter = null!;
    float? shown;
    float viewBefore;
    SceneObject? framing;
    SceneObject? herOwnPoint;
    CharacterBasic? her;

    protected override void OnStart() => fighter = Owner.Get<BattleStats>() ?? Owner.Parent!.Need<BattleStats>();

    protected override void OnFrame()
    {
        if (reach > 0)
            Frame();
        float? wanted = fighter.battleStart ? fieldOfView : null;
        if (wanted == shown)
            return;
        if (shown is null)
            viewBefore = pc.mainCamera.FieldOfView;
        shown = wanted;
        pc.cm.SetViewSize(wanted ?? viewBefore, EaseShare, 0, 0);
    }

    protected override void OnDestroy() => LetGo();

    void Frame()
    {
        if (!fighter.battleStart)
        {
            LetGo();
            return;
        }
        if (!framing.Exists())
        {
            her = bs.Heroine.cb;
            herOwnPoint = her.cameraPoint;
            framing = World.MakeEmpty("battleFraming");
            her.cameraPoint = framing;
        }
        var from = (herOwnPoint ?? her!.Owner).Position;
        framing!.Position = Vector3.Lerp(from, fighter.GetCameraPoint().Position, reach);
    }

    void LetGo()
    {
        if (!framing.Exists())
            return;
        if (her.Exists())
            her!.cameraPoint = herOwnPoint;
        framing!.Destroy();
        framing = null;
    }
}
