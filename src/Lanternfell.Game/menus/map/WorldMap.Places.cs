/*
 * Handles the choice of a place on the map and the flight to it. ShowName moves infoPoint to the
 * place and hands over to SetInfo, which stores nowMapName and answers with a flight question, the
 * errand card or a bar with the name. A yes to the question leads to SkyMove, which flies to
 * nowMapName. The errand code relies on the same field.
 */
namespace Lanternfell.Game;

// Choosing a place, and flying there.
public sealed partial class WorldMap
{
    const string Roof = "TopHill";
    const string Hall = "KingsLobby";
    const float BesideTheChair = 1;
    const float NearNook = 7;

    public Box infoPoint = null!;
    public Group areaCanvas = null!;
    public Group infoCanvas = null!;
    public Animator infoPanelAnim = null!;

    /// <summary>The places that Nook flies to.</summary>
    public List<string> skyArea = [];

    /// <summary>
    /// Holds the name as ResetName returns it, so it can be compared with scene names and errand
    /// places.
    /// </summary>
    string nowMapName = "";

    /// <summary>From there the map itself offers flights.</summary>
    public static bool IsAtTheRoofChair(DataSet game) => RoofDistance(game, "eventPoint_kingChair") <= BesideTheChair;

    public bool CheckSkyArea(string s) => skyArea.Contains(s);

    public void ShowName(string n)
    {
        // An event point that is still alive blocks the choice, unless it is nukeEvent; so does a
        // name without a point.
        if (eo.nowEventPoint.IfAlive() is { Name: not "nukeEvent" } || PointNamed(n) is not { } point)
            return;
        infoPoint.Owner.Active = true;
        infoPoint.Offset = point.Offset;
        SetInfo(n);
        CheckTuto();
        // ShowAreaList toggles, so this closes the list when it is open.
        if (areaCanvas.Interactable)
            ShowAreaList();
    }

    public void SetPosition(string mapName)
    {
        foreach (var point in allPoint.Where(point => ResetName(point.Owner.Name) == ResetName(mapName)))
        {
            // Full zoom has to be set first, since GoToPoint won't glide while the slider is below
            // 1.
            slider.Value = 1;
            flagObj.Offset = point.Offset;
            GoToPoint(point.Offset);
            ShowName(mapName);
        }
    }

    public void ShowAreaList()
    {
        // A half-faded list counts as hidden, so the call shows it fully.
        var show = areaCanvas.Alpha < 1;
        if (show)
            areaCanvas.Owner.Need<Animator>().Play("pop");
        areaCanvas.Show(show);
    }

    public void ShowInfo()
    {
        var show = infoCanvas.Alpha < 1;
        ui.ShowInfoTextBar(show ? Texts.CardShown : Texts.CardHidden, 1.5f, "mid");
        infoCanvas.Show(show);
    }

    public void HideInfoPanel() => infoCanvas.Show(false);

    /// <summary>
    /// The destination is written before anything closes. Outside nukeMode event_10 is started
    /// here; in nukeMode the running event is told to "fly" after both panels are closed.
    /// </summary>
    public void SkyMove()
    {
        dataSet.nextSceneName = nowMapName;
        if (nowMapName == Hall)
            (dataSet.startPointName, dataSet.startAngle, dataSet.startAnimation) = ("sitPoint", 180, "sit_chair_pose");
        else
            dataSet.startPointName = "nukePoint";
        if (!nukeMode)
        {
            pc.fmp!.MainButtonOn();
            eo.StartEventDirectly("event_10");
            if (pc.fmp.opened)
                pc.fmp.Open();
        }
        rightDown.Owner.Destroy();
        ui.ClosePanel();
        ui.ClosePanel();
        if (nukeMode)
            eo.el.IfAlive()?.DoEventByTag("fly");
    }

    /// <summary>
    /// Beside the roof chair, the Hall gives a bar and other sky areas a question. In nukeMode a
    /// sky area is asked about unless she is already there. A place that isn't a sky area gets the
    /// card if errands are possible, and what remains gets its name. Errands call this again to
    /// refresh the card, so infoPoint must still stand at the place.
    /// </summary>
    void SetInfo(string mapName)
    {
        nowMapName = ResetName(mapName);
        var here = nowMapName == dataSet.nowSceneName;
        var sky = CheckSkyArea(nowMapName);
        var fromTheRoof = sky && !nukeMode && IsAtTheRoofChair(dataSet);
        if (fromTheRoof && nowMapName == Hall)
            ShowNameBar(here: true);
        else if (fromTheRoof || (sky && nukeMode && !here))
        {
            // The card is hidden first, as a place chosen earlier may have left it open.
            HideInfoPanel();
            Ask(
                dataSet.GetInfoText(Texts.FlightQuestion).Replace("#name", dataSet.GetName(nowMapName)),
                nameof(SkyMove)
            );
            GoToPoint(infoPoint.Offset);
        }
        else if (!sky && CheckNoDispatchArea(nowMapName))
        {
            FillErrandCard();
            ShowInfoPanel(infoPoint.Offset);
            GoToPoint(infoPoint.Offset);
        }
        else
            ShowNameBar(here);
    }

    void ShowNameBar(bool here)
    {
        var name = dataSet.GetName(nowMapName);
        ui.ShowInfoTextBar(here ? $"{dataSet.GetInfoText(Texts.SheIsHere)} {name}" : name, 2);
        HideInfoPanel();
    }

    void ShowInfoPanel(Vector2 pos)
    {
        infoPanelAnim.Play("open");
        namePanel.Offset = pos;
        infoCanvas.Show(true);
    }

    /// <summary>
    /// The yes answer is passed as a method name and looked up on this map's Owner. The no button
    /// is found through nowPanel, so it must be set right after the question opens.
    /// </summary>
    void Ask(string question, string onYes)
    {
        ui.ShowQuestionPanel_YN(question, Owner, dataSet.Owner, onYes, nameof(ui.ClosePanel), Texts.Yes, Texts.No);
        ui.nowPanel!.Body().Child<ButtonBasic>("button_no").closing = true;
    }

    /// <summary>How far she is from something on the tower's roof; endless when she is elsewhere.</summary>
    static float RoofDistance(DataSet game, string name) =>
        game.nowSceneName == Roof && game.playerObj.Exists() && game.World.Find(name) is { } target
            ? Vector3.Distance(game.playerObj.Position, target.Position)
            : float.PositiveInfinity;
}
