namespace Lanternfell.Game;

public sealed partial class EventLoader
{
    bool triggerStaying;

    Player Heroine => dataSet.playerObj.Need<Player>();

    public void SetEventAndStartNow(string eName)
    {
        SetEvent(eName);
        StartEventDirectly();
    }

    /// <summary>Starts from the first line, whatever the conditions.</summary>
    public void StartEventDirectly()
    {
        if (textAsset is null)
            return;
        CancelCalls();
        eventStep = 0;
        enemyObj.IfAlive()?.Get<Agent>()?.Enabled = true;
        Begin();
    }

    public void SetColliderOn() => SetArea(true);

    public void SetColliderOff() => SetArea(false);

    public void SetColliderSize(string s) => Owner.Need<SphereCollider>().Radius = s.ToFloat();

    protected override void OnTriggerEnter(Collider other)
    {
        if (enterTriggerMode && Senses(other))
            StartFromArea();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Senses(other))
            return;
        triggerStaying = true;
        // A point that was just reset starts again only after she has left it.
        if (eo.resetEventObj != Owner)
            dataSet.triggerStaying = false;
        // A missing pc.fmp passes this test too; only a live one with an index above 0 holds the
        // start back.
        if (!enterTriggerMode && !dataSet.triggerStaying && pc.fmp.IfAlive() is not { openingButtonIndex: > 0 })
            StartFromArea();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsOnProbeLayer())
            dataSet.triggerStaying = false;
    }

    bool Senses(Collider other) => other.IsOnProbeLayer() && setting && !popEvent && !dataSet.loading;

    void StartFromArea()
    {
        var busy = eo.eventOperating || eo.eventOperating_2 || ui.panelList.Count > 0;
        if (!busy && !delay && textAsset is not null && SwitchChecking() && AnytimeChecking())
            StartEvent();
    }

    void StartEvent()
    {
        if (noStartByBird)
            return;
        ui.HideRegenSign();
        if (TooFarApart() || ui.panelList.Count > 0 || textAsset is null || eo.eventOperating || !SwitchChecking())
            return;
        CheckCleared();
        pc.fmp.IfAlive()?.SetOff();
        Heroine.StopMoving();
        Begin();
        // Begin has already run the first line when these switches change, and a direct start
        // leaves them as they are.
        SetSwitches(switchOnEnterEvent, switchOffEnterEvent);
    }

    /// <summary>
    /// With verticalDistance 2 she is too far at more than 2 above the point, with -2 at more than
    /// 2 below it; 0 sets no limit.
    /// </summary>
    bool TooFarApart()
    {
        var above = Heroine.Owner.Position.Y - Owner.Position.Y;
        return verticalDistance > 0 ? above > verticalDistance : verticalDistance < 0 && above < verticalDistance;
    }

    void CheckCleared()
    {
        // The commas keep numbers apart: "event_2" becomes ",2,", which is not found inside
        // ",27,". The lookup comes before the entry is added, so the first start leaves cleared
        // false.
        var entry = $",{eventName.Replace(Script.NumberedPrefix, "")},";
        cleared = dataSet.Preferences.ReadText(PreferenceKeys.EventNum).Contains(entry);
        if (!cleared)
            dataSet.AddClearEventNum(entry);
    }

    void Begin()
    {
        eventCount = 0;
        dataSet.triggerStaying = true;
        pc.FieldMenu(false);
        eo.eventOperating = true;
        if (IsTreasureBox)
            dataSet.tresureBoxList.Add(TreasureBoxId);
        SetSphere(false);
        eo.MakeCurrent(this);
        eo.SetStarting();
        DoFirstEvent();
    }

    void SetArea(bool on)
    {
        if (Sphere is null)
            Owner.Need<BoxCollider>().Enabled = on;
        else
            SetSphere(on);
    }

    void SetSphere(bool on)
    {
        Sphere?.Enabled = on;
        rangeLine.IfAlive()?.Need<Sprite>().Enabled = on;
    }

    void SetSwitches(int on, int off)
    {
        if (on > 0)
            SwitchList[on] = true;
        if (off > 0)
            SwitchList[off] = false;
    }
}
