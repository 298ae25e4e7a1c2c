namespace Lanternfell.Game;

// The first errand, led step by step. Each step turns on a switch of its own.
public sealed partial class WorldMap
{
    const string LessonButton = "button_Forest_Purto_2";
    const int SummonCommandPlace = 3;

    public Button hideButton = null!;
    public Group button_dispatch = null!;

    public void CheckTuto()
    {
        if (IsOn(Switches.FlightTaught))
            return;
        if (IsOn(Switches.MountFlies))
            BeginFlightLesson();
        else if (!IsOn(Switches.ErrandsTaught))
            TakeLessonStep();
    }

    /// <summary>Called by Vuzez's explanation when it is over.</summary>
    public void TutoSub_1()
    {
        mapButtonList.Find(button => button.Name == LessonButton)?.Need<Button>().Interactable = true;
        ui.ShowInfoTextBar(Texts.ChooseErrandPlace, 3, "mid");
        After(1, TutoSub_2);
    }

    /// <summary>
    /// Locks the place buttons before the one of that name and points at that one, which the sign unlocks. The map
    /// can't be dragged meanwhile, so it glides to bring the place into sight.
    /// </summary>
    public void ReleaseOnlyOne(string s)
    {
        foreach (var place in mapButtonList)
        {
            Lock(place);
            if (place.Name != s)
                continue;
            ui.SignObj_ui(place, 0.6f, true);
            if (place.Parent?.Get<Box>() is { } point)
                GoToPoint(point.Offset);
            return;
        }
    }

    /// <summary>While she is shown how to fly, the map answers nothing until the one place is pointed out.</summary>
    public void LockForFlightLesson()
    {
        mapButtonList.ForEach(Lock);
        hideButton.Interactable = button_dispatch.Interactable = false;
    }

    /// <summary>It locks the map until she flies, so it waits for a place from which she can.</summary>
    void BeginFlightLesson()
    {
        if (!nukeMode && !IsAtTheRoofChair(dataSet))
            return;
        Owner.Add<Tuto_nuke_2>();
        TurnOn(Switches.FlightTaught);
    }

    void TakeLessonStep()
    {
        if (IsDue(Switches.ErrandsExplained))
            BeginLesson();
        else if (Take(Switches.ErrandPlaceChosen))
        {
            hideButton.Interactable = button_dispatch.Interactable = false;
            ui.ShowInfoTextBar(Texts.ErrandCardLesson, 3);
            After(0.5f, CheckTuto);
        }
        else if (Take(Switches.ErrandButtonPointedOut))
        {
            button_dispatch.Interactable = true;
            ui.SignObj_ui(button_dispatch.Owner, 1, true);
        }
        else if (instObj.Exists() && Take(Switches.ErrandCompanionPointedOut))
        {
            if (instObj.buttonList is [_, var second, ..])
                Lock(second);
            PointAtFirstRow(instObj, Texts.ChooseErrandCompanion);
        }
        else if (instObj.Exists() && Take(Switches.ErrandItemPointedOut))
            PointAtFirstRow(instObj, Texts.ChooseErrandItem);
        else if (Take(Switches.FirstErrandSent))
        {
            button_dispatch.Interactable = hideButton.Interactable = mainButtonCG.Interactable = true;
            eo.StartEventDirectly("event_51");
        }
        else if (Take(Switches.ErrandsTaught))
        {
            ui.SignObj_ui(mainButtonCG.Owner.Child("button_close"), 1, false);
            pc.fmp?.MainButtonOn();
            stats.myActList.Insert(Math.Min(SummonCommandPlace, stats.myActList.Count), "summon");
        }
    }

    bool IsDue(int step) => IsOn(step - 1) && !IsOn(step);

    /// <summary>Begins the step if it is the next one.</summary>
    bool Take(int step)
    {
        if (!IsDue(step))
            return false;
        ui.ClearSignObjList();
        TurnOn(step);
        return true;
    }

    void BeginLesson()
    {
        // The set-up comes here more than once.
        if (eo.nowEventPoint == Owner)
            return;
        HideInfoPanel();
        ui.ClearSignObjList();
        mainButtonCG.Interactable = false;
        eo.nowEventPoint = Owner;
        After(2, TutoSub_0);
    }

    void TutoSub_0()
    {
        mapButtonList.ForEach(Lock);
        eo.StartEventDirectly("event_49");
        TurnOn(Switches.ErrandsExplained);
    }

    void TutoSub_2()
    {
        // She may have been quicker than the pointer.
        if (!IsOn(Switches.ErrandPlaceChosen))
            ReleaseOnlyOne(LessonButton);
        TurnOn(Switches.ErrandsExplained);
    }

    // The sign hangs from the canvas, or the list would clip it.
    void PointAtFirstRow(ListPanel_text list, int advice)
    {
        Lock(list.closeButton.Owner);
        var sign = ui.SignObj_ui(list.buttonList[0], 0.7f, false);
        sign.Parent = ui.canvas;
        sign.LocalPosition = list.buttonList[0].LocalPosition;
        ui.ShowInfoTextBar(advice, 3);
        instObj = null;
    }

    static void Lock(SceneObject button) => button.Need<Button>().Interactable = false;
}
