namespace Lanternfell.Game;

// The fan of menu buttons. While it is out, it counts as a running sequence.
public sealed partial class FieldMenuPanel
{
    const float FanStep = 0.02f;
    const float PressedMainButtonScale = 1.24f;

    /// <summary>Homing first, then the world map: the tutorials point at them by place.</summary>
    public List<Box> buttonRects = [];
    public Vector2 iniPos = new(0, 80.9f);
    public SceneObject mainButton = null!;
    public Image mainButtonImage = null!;
    public Picture fieldMenuSprite = null!;
    public Picture closeSprite = null!;
    public Group button_cg = null!;

    readonly List<Vector2> points = [];
    SceneObject? instTrans;

    public bool opened { get; private set; }
    public bool opening { get; private set; }
    public bool closing { get; private set; }

    /// <summary>From the opening until the last button is back.</summary>
    public bool menuOpening { get; private set; }

    /// <summary>The next button to move; 0 at rest.</summary>
    public int openingButtonIndex { get; private set; }

    Group mainButton_cg => mainButton.Need<Group>();
    bool FanIsAtLastStep => openingButtonIndex >= buttonRects.Count;

    /// <summary>The main button: opens the fan, or closes it.</summary>
    public void Open()
    {
        if (dataSet.checkingGettingReserved || FanIsAtLastStep)
            return;
        if (opened || opening)
        {
            ui.ShowSideMapName();
            dataSet.PlaySound("close_1");
            CloseFan();
        }
        else
            OpenFan();
        TutoCheck();
    }

    public void CloseStart()
    {
        SetButtons(false, 1);
        (opening, closing) = (false, true);
        SetButtonPos();
    }

    public void MainButtonOn() => mainButton.Need<Button>().Interactable = true;

    public void ReleaseMainButton() => MainButtonOn();

    /// <summary>For a tutorial, which then unlocks the one button that it points at.</summary>
    public void LockFan(bool locked)
    {
        foreach (var button in buttonRects)
            button.Owner.Need<Button>().Interactable = !locked;
    }

    /// <summary>Escape puts the fan away, but not while a tutorial holds the main button.</summary>
    void StepBack()
    {
        if (opened && !eo.nowEventPoint.Exists() && !ui.nowPanel.Exists() && mainButton.Need<Button>().Usable)
            Open();
    }

    /// <summary>The template shows the fan open: note the places, and put it away.</summary>
    void GatherFan()
    {
        SetButtons(false, 0);
        foreach (var button in buttonRects)
        {
            points.Add(button.Offset);
            button.Offset = iniPos;
        }
    }

    void OpenFan()
    {
        SetMapName();
        ui.HideSideMapName();
        tTalkBox.Play("idle");
        tTalkBox_soul.Play("idle");
        mainButton_cg.Interactable = cg.Interactable = true;
        mapNamePanelCG.Alpha = 1;
        pc.player.IfAlive()?.StopMoving();
        SetButtons(true, 1);
        mainButton.LocalScale = new(PressedMainButtonScale);
        opened = menuOpening = eo.eventOperating = true;
        (opening, closing) = (true, false);
        SetButtonPos();
        SetTime();
        dataSet.PlaySound("open_1");
        eo.HideEventPop();
    }

    void CloseFan()
    {
        opened = false;
        mapNamePanelCG.Alpha = 0;
        CloseStart();
    }

    void SetButtons(bool sw, float alphas)
    {
        (button_cg.Interactable, button_cg.BlocksPointer, button_cg.Alpha) = (sw, sw, alphas);
        mainButtonImage.Picture = sw ? closeSprite : fieldMenuSprite;
    }

    void SetButtonPos()
    {
        if (!opening && !closing)
            return;
        if (FanIsAtLastStep)
        {
            RestFan();
            return;
        }
        var button = buttonRects[openingButtonIndex];
        button.Offset = opening ? points[openingButtonIndex] : iniPos;
        button.Owner.Need<Animator>().Play(opening ? "out" : "in");
        openingButtonIndex++;
        dataSet.PlaySound("miniPop");
        After(FanStep, SetButtonPos);
    }

    void RestFan()
    {
        if (closing)
        {
            SetButtons(false, 0);
            menuOpening = false;
            // Homing begins while the last buttons are still on their way back, and keeps the stage.
            if (!eo.nowEventPoint.Exists() && !casting)
                eo.eventOperating = false;
        }
        (opening, closing, openingButtonIndex) = (false, false, 0);
    }

    /// <summary>The first time after she is given the map, only its button can be pressed.</summary>
    void TutoCheck()
    {
        if (!IsOn(Switches.MapGiven) || IsOn(Switches.MapButtonPointedOut))
            return;
        ui.ClearSignObjList();
        instTrans = buttonRects.Find(b => b.Owner.Need<ButtonBasic>().functionName == nameof(ShowMapPanel))?.Owner;
        LockFan(true);
        mainButton.Need<Button>().Interactable = false;
        After(1, TutoSub_0);
        dataSet.switchList[Switches.MapButtonPointedOut] = true;
    }

    void TutoSub_0()
    {
        if (instTrans.Exists())
            ui.SignObj_ui(instTrans, 1, true);
        instTrans = null;
    }
}
