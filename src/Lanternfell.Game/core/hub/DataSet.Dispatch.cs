/*
 * Follows the errands of companions who gather items, and hands over what they bring. Each errand
 * is a text entry that the countdown moves from dispatchList to gettingReservedList once its time
 * is up. From there it is announced, shown in an item panel and cleared, either after a short
 * delay or at once, while ClearDispatchList ends the running errands early. Apart from this,
 * dispatchAbleArea remembers which items each place offers.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const string SceneWithoutGathering = "Valley_WhiteDragon_1";

    static readonly string[] noDispatchItemList = ["glasses", "ring_lana"];

    /// <summary>The errands under way, a <see cref="DispatchEntry"/> each.</summary>
    public List<string> dispatchList = [];

    /// <summary>The finished errands whose items wait to be handed over.</summary>
    public List<string> gettingReservedList = [];

    /// <summary>One <see cref="GatheringRecord"/> for each place that companions can be sent to.</summary>
    public List<string> dispatchAbleArea = [];

    public bool checkingGettingReserved;

    /// <summary>Hurries every errand along by that much game time, and hands over what is finished.</summary>
    public void SaveTimeOnDispatch(int num)
    {
        // The countdown runs first, so an errand that this very time finishes is handed over in
        // the same call.
        CountDownDispatches(num);
        CheckGettingReserved_directly2();
    }

    public void CheckGettingReserved()
    {
        // During an event nothing is handed over; the entries stay in gettingReservedList for a
        // later call.
        if (!eo.eventOperating)
            CheckGettingReserved_directly();
    }

    public void CheckGettingReserved_directly()
    {
        if (ContinueIfNothingReserved())
            return;
        checkingGettingReserved = true;
        // This and the controller's holding bridge the 1.4 seconds until
        // CheckGettingReserved_final. Meanwhile CheckGettingReserved does nothing, so the same
        // items aren't announced or delivered twice through it.
        eo.eventOperating = true;
        AnnounceReturns(gettingReservedList);
        pc.holding = true;
        After(1.4f, CheckGettingReserved_final);
    }

    public void CheckGettingReserved_final()
    {
        // Reads the list as it is after the delay, so an errand that finished in the meantime is
        // delivered too.
        Deliver(gettingReservedList);
        gettingReservedList.Clear();
        checkingGettingReserved = false;
        // If an event point still exists, eventOperating stays true for it and the field menu
        // stays closed.
        if (!eo.nowEventPoint.Exists())
        {
            eo.eventOperating = false;
            pc.fmp.IfAlive()?.OpenFieldMenu();
        }
        pc.holding = false;
    }

    public void CheckGettingReserved_directly2()
    {
        if (ContinueIfNothingReserved())
            return;
        Deliver(gettingReservedList);
        AnnounceReturns(gettingReservedList);
        gettingReservedList.Clear();
    }

    /// <summary>Calls everyone home with their full load. The script goes on at its tag "changeScene".</summary>
    public void ClearDispatchList()
    {
        if (dispatchList.Count > 0)
        {
            AnnounceReturns(dispatchList);
            After(1.5f, ClearDispatchList_final);
        }
        else if (eo.el.Exists() && !eo.el.DoEventByTag("changeScene"))
            After(0.2f, DoNextEvent_dataSet);
    }

    public void ClearDispatchList_final()
    {
        // Deliver looks at item and count, not at the time remaining, so unfinished errands pay in
        // full.
        Deliver(dispatchList);
        Deliver(gettingReservedList);
        dispatchList.Clear();
        gettingReservedList.Clear();
        checkingGettingReserved = false;
        eo.changeSceneIfNoPanel = true;
    }

    public void ClearDispatchList_end() => dispatchList.Clear();

    public void DoNextEvent_dataSet()
    {
        if (eo.el.Exists())
            eo.el.DoNextEvent();
    }

    /// <summary>Notes that an item can be gathered at a place, keeping the shortest time it was seen to take.</summary>
    public void CheckDispatchItem(string mapName, string id, int regenTime)
    {
        if (id == ItemString.Gold || noDispatchItemList.Contains(id))
            return;
        var place = dispatchAbleArea.FindIndex(record => record.Before(':') == mapName);
        // A new place starts as an empty record and joins the list at the very end, so the early
        // return below leaves no empty entry behind.
        var record = place < 0 ? new(mapName, []) : GatheringRecord.Parse(dispatchAbleArea[place]);

        // An item known at 30 and now seen at 20 is kept at 20; seen at 40, it stays at 30.
        if (record.Items.FindIndex(item => item.Id == id) is >= 0 and var known)
            record.Items[known] = (id, Math.Min(regenTime, record.Items[known].RegenTime));
        else if (GetNowSceneName() == SceneWithoutGathering)
            return;
        else
        {
            record.Items.Add((id, regenTime));
            ui.ShowInfoTextBar(Texts.NewGathering, "#name", GetItemName(id), 2, "top", BarMode.ByTime, "");
        }

        if (place < 0)
            dispatchAbleArea.Add(record.ToString());
        else
            dispatchAbleArea[place] = record.ToString();
    }

    // An errand whose twin is still waiting to be handed over stays as it is until a later countdown.
    void CountDownDispatches(int units)
    {
        for (var i = 0; i < dispatchList.Count; i++)
        {
            var errand = DispatchEntry.Parse(dispatchList[i]);
            // With 10 remaining and a speed of 2, 3 units leave 4, and 6 units leave 0, not -2.
            // The floor also gives finished twins the same text, which the Contains check below
            // depends on.
            var remaining = Math.Max(0, errand.Remaining - units * errand.Speed);
            var entry = (errand with { Remaining = remaining }).ToString();
            if (remaining > 0)
                dispatchList[i] = entry;
            else if (!gettingReservedList.Contains(entry))
            {
                gettingReservedList.Add(entry);
                // Stepping back keeps the entry that slides into this index from being skipped.
                dispatchList.RemoveAt(i--);
            }
        }
    }

    /// <summary>
    /// True tells the caller to stop: nothing was waiting, and a script, if there is one, has
    /// already been moved on.
    /// </summary>
    bool ContinueIfNothingReserved()
    {
        if (gettingReservedList.Count > 0)
            return false;
        if (eo.el.Exists())
            eo.DoNextEvent();
        return true;
    }

    void AnnounceReturns(List<string> entries)
    {
        foreach (var errand in entries.Select(DispatchEntry.Parse))
            ui.ShowInfoTextBar(
                Texts.CompanionReturns,
                "#name",
                GetName(errand.Character),
                1.5f,
                "stair",
                BarMode.ByTimeKept,
                ""
            );
    }

    /// <summary>
    /// Opens one panel per entry and leaves the list untouched, so clearing it afterwards is the
    /// caller's task.
    /// </summary>
    void Deliver(List<string> entries)
    {
        foreach (var errand in entries.Select(DispatchEntry.Parse))
        {
            var panel = ui.MakePanel("getItemPanel", Level.Menus, register: true).Need<GetItemPanel>();
            panel.SetInfo(errand.Item, errand.Count);
        }
    }
}
