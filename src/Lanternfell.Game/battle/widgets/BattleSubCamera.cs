namespace Lanternfell.Game;

/// <summary>Shows whoever acts on the heroine's side in a corner, for battles whose camera stays on the enemy.</summary>
public sealed class BattleSubCamera : GameComponent
{
    public Camera myCamera = null!;

    SceneObject? screen;

    Animator anim => Owner.Need<Animator>();

    public void SetStart(DataSet dt)
    {
        dataSet = dt;
        screen = ui.MakePanel("BattleSubScreen", Level.Under, false);
        screen.Child<Image>("RawImage").Picture = myCamera.Picture;
        myCamera.Background = pc.mainCamera.Background with { A = 1 };
        bs.battleSubCamera = this;
        Close();
    }

    public void SetCharacter(SceneObject tg)
    {
        Owner.AttachTo(tg);
        // The fighter alone: the field seen a second time, with its shadows and outlines, would cost a frame twice over.
        myCamera.Subject = tg;
        SetShown(true);
        anim.Play("idle");
    }

    public void SetAct() => anim.Play("act");

    public void Close() => SetShown(false);

    protected override void OnDestroy() => screen.Destroy();

    void SetShown(bool shown)
    {
        myCamera.Enabled = shown;
        screen.IfAlive()?.Active = shown;
    }
}
