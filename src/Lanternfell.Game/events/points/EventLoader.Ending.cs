/*
 * Ends the run of a point in one of three ways: spent, destroyed or ready to start again. All
 * three go through EndEventBasic, which lets go of the current point and has EndEventFinal finish
 * after a short delay. If another event has become current by then, eventOperating and the menu
 * are left alone. Only Finish, used by the first two, turns the point off and records its return
 * time.
 */
namespace Lanternfell.Game;

public sealed partial class EventLoader
{
    const float FinalStepDelay = 0.05f;

    bool destroyAfterEnd;

    /// <summary>The point stays in the scene, spent.</summary>
    public void EndEvent()
    {
        Owner.Get<BoxCollider>()?.Enabled = false;
        Finish();
    }

    public void EndEventAndDestroy()
    {
        Finish();
        // Read by EndEventFinal after the delay, so setting it after Finish is early enough.
        // dontDestroyEnd keeps the point standing.
        destroyAfterEnd |= !dontDestroyEnd;
    }

    /// <summary>The point can start again from its first line.</summary>
    public void ResetEvent()
    {
        SetSphere(true);
        eventStep = 0;
        eo.resetEventObj = Owner;
        enemyObj.IfAlive()?.Get<Agent>()?.Enabled = false;
        if (!noEndSwitchCheckIfReset)
            EndSwitchCheck();
        EndEventBasic(resetEvent: true);
    }

    void Finish()
    {
        Sphere?.Enabled = false;
        Enabled = false;
        dataSet.triggerStaying = false;
        RegenCheck();
        EndSwitchCheck();
        EndEventBasic(resetEvent: false);
    }

    void EndSwitchCheck() => SetSwitches(switchOnAfterEvent, switchOffAfterEvent);

    void EndEventBasic(bool resetEvent)
    {
        // Released before the delay, so that a nowEventPoint found in EndEventFinal belongs to an
        // event begun since.
        eo.MakeCurrent(null);
        dataSet.PlayNowMapBGM();
        dataSet.historyTime += eventCount;
        // Cleared once added, so that a point that is reset and run again doesn't count the same
        // time twice.
        eventCount = 0;
        if (!resetEvent && makingEventNameAfterEnd != "")
            MakeHere(makingEventNameAfterEnd);
        myPopEvent.IfAlive()?.noPopSound = true;
        ui.RefreshPanelList_onlyPanel();
        // EndEventFinal copies this to dataSet, so a trigger that sets it during the delay still
        // counts.
        triggerStaying = false;
        After(FinalStepDelay, EndEventFinal);
    }

    void EndEventFinal()
    {
        var menu = pc.fmp.IfAlive();
        if (!eo.nowEventPoint.Exists())
        {
            dataSet.CheckGettingReserved();
            eo.eventOperating = false;
            menu?.SetOn();
        }
        if (destroyAfterEnd)
        {
            redLine.Destroy();
            Owner.Destroy();
        }
        if (Owner.Get<CapsuleCollider>() is { } capsule)
        {
            capsule.Enabled = false;
            redLine.Destroy();
        }
        dataSet.triggerStaying = triggerStaying;
        eo.ShowBattleRangeLine();
        ui.ShowRegenSign();
        menu?.CheckMiniMapOpen();
        ui.RefreshPanelList();
    }
}
