namespace Lanternfell.Game;

/// <summary>The sign over a spot where something is growing back. It fades in as she comes near.</summary>
public sealed class RegenPAnel : GameComponent
{
    const float ClearWithin = 2;
    const float GoneBeyond = 12;
    const float FaintestToTap = 0.1f;

    string st = "";
    SceneObject? playerTrans;
    Vector3 thisPos;

    Group cg => field ??= Owner.Need<Group>();

    bool NearJoystick =>
        ui.movingButton_type_1 is { Owner.Active: true } pad
        && Vector2.Distance(Owner.Position.AsVector2(), pad.Owner.Position.AsVector2()) < pad.Width;

    public void Setting(string s, UIOperator u, DataSet dt) =>
        (st, dataSet, playerTrans, thisPos) = (s, dt, dt.playerObj, Owner.Position);

    public void ShowRegenText()
    {
        if (eo.eventOperating || ui.panelList.Count > 0 || pc.holding || cg.Alpha <= FaintestToTap)
            return;
        Owner.Need<Animator>().Restart("pop");
        ui.ShowInfoTextBar(st, 1.4f);
    }

    protected override void OnFrame()
    {
        if (!playerTrans.Exists() || eo.eventOperating || eo.eventOperating_2 || pc.holding)
            return;
        var dis = Vector3.Distance(playerTrans.Position, thisPos);
        cg.Alpha = dis >= GoneBeyond ? 0 : ClearWithin / Math.Max(dis, ClearWithin);
        // It must not swallow the presses that walk her.
        cg.BlocksPointer = cg.Alpha > FaintestToTap && !NearJoystick;
    }
}
