namespace Lanternfell.Game;

/// <summary>The world map: where she is, where Nook can fly, and where companions run errands.</summary>
public sealed partial class WorldMap : GameComponent
{
    const string Ruined = "_break";
    const string PlaceButton = "button_";
    const float AreaRow = 46;
    const int MostAreasUnscrolled = 6;

    /// <summary>The children of this are the places that get a button. Each is named after its scene.</summary>
    public SceneObject mainPointTrans = null!;

    /// <summary>The children of this are all the places that she can be in.</summary>
    public SceneObject allPointTrans = null!;
    public Template buttonSample = null!;
    public Template areaListButton = null!;
    public Box scrollView = null!;
    public SceneObject contentPanel = null!;
    public Label subInfoText = null!;
    public Label subInfoText2 = null!;
    public Label subInfoText3 = null!;
    public Label subInfoText4 = null!;
    public Group mainButtonCG = null!;
    public Box leftUp = null!;
    public Box rightDown = null!;

    // Parts of the map that are there only once the story has come to them.
    public List<SceneObject> acientList = [];
    public List<SceneObject> catList = [];
    public List<SceneObject> catCaveList = [];

    readonly List<SceneObject> mapButtonList = [];
    List<Box> allPoint = [];
    bool setting;
    bool nukeMode;

    public static string ResetName(string s) => s.Replace(Ruined, "");

    public void GetDataSet(DataSet dt) => dataSet = dt;

    /// <summary>Makes the map the choice of a running script's flight: it goes on at "fly" or "no".</summary>
    public void SetNukeMode() => nukeMode = true;

    public void CloseWindow()
    {
        HideInfoPanel();
        rightDown.Owner.Destroy();
        Owner.GetOrAdd<Group>().Interactable = false;
        After(0.1f, CloseStart);
    }

    void CloseStart()
    {
        ui.ShowSideMapName();
        ui.ClosePanel();
        if (nukeMode)
            eo.el.IfAlive()?.DoEventByTag("no");
        else if (!IsOn(Switches.FirstMapClosed))
        {
            TurnOn(Switches.FirstMapClosed);
            pc.fmp?.CloseFieldMenu();
            World.Find("event_18")?.Send(nameof(EventLoader.StartEventDirectly));
        }
        if (RoofDistance(dataSet, "nukeChairPoint") < NearNook)
            ui.ShowInfoTextBar(Texts.HowToFly, 3, "mid");
    }

    protected override void OnFrame()
    {
        if (!setting)
            Setting();
        // A lesson locks all but one button, which must not be dragged off the screen.
        table.Horizontal = table.Vertical = mainButtonCG.Interactable;
        if (rescale && World.Input.Released)
            FinishZoom();
        if (findingPosition)
            Glide();
    }

    void Setting()
    {
        setting = true;
        HideUnless(Switches.OldLandFound, acientList);
        HideUnless(Switches.CatCaveFound, catCaveList);
        HideUnless(Switches.CatVillageFound, catList);
        SetLabels();
        leftUp.Owner.LocalScale *= ui.makingPanelSizeRate;

        allPoint = PointsUnder(allPointTrans);
        foreach (var point in PointsUnder(mainPointTrans))
            if (IsOn(Switches.HousesOpen) || point.Owner.Name is not ("House_gift" or "House_gallery"))
                AddPlaceButton(point.Owner);
        if (PointNamed(dataSet.nowSceneName) is { } here)
        {
            flagObj.Owner.Active = true;
            flagObj.Offset = here.Offset;
            ShowName(ResetName(here.Owner.Name));
        }
        ListAreas();
        SetPosition(dataSet.nowSceneName);
        SetDispatchIconList();
        CheckTuto();
        ui.HideSideMapName();
    }

    void SetLabels()
    {
        subInfoText.Text = $"{dataSet.GetInfoText(Texts.CurrentPlace)} : {dataSet.GetName(dataSet.nowSceneName)}";
        subInfoText2.Text = dataSet.GetInfoText(Texts.VisitedPlaces);
        subInfoText3.Text = dataSet.GetInfoText(Texts.ErrandPlaceLegend);
        subInfoText4.Text = dataSet.GetInfoText(Texts.RunningErrandLegend);
        if (nukeMode)
            ui.ShowInfoTextBar(Texts.ChooseFlight, 2);
    }

    // Taken out of the tree at once, or they would still be counted among this frame's points.
    void HideUnless(int storySwitch, List<SceneObject> parts)
    {
        if (IsOn(storySwitch))
            return;
        foreach (var part in parts)
        {
            part.Parent = null;
            part.Destroy();
        }
        parts.Clear();
    }

    static List<Box> PointsUnder(SceneObject parent) => [.. parent.Children.Select(point => point.Need<Box>())];

    Box? PointNamed(string name) => allPoint.Find(point => point.Owner.Name == name);

    void AddPlaceButton(SceneObject point)
    {
        var button = MakeButton(buttonSample, point, point.Name, dataSet.GetName(ResetName(point.Name)));
        button.LocalScale = new(ui.sizeRate);
        mapButtonList.Add(button);
        if (CheckSkyArea(point.Name))
            button.Child("wing").Active = true;
        else
            MarkErrands(point.Name);
    }

    void ListAreas()
    {
        var places = dataSet.areaList.FindAll(place => allPoint.Exists(point => ResetName(point.Owner.Name) == place));
        contentPanel.Need<Box>().Size = new(400, AreaRow * places.Count + 80);
        foreach (var (i, place) in places.Index())
        {
            var button = MakeButton(areaListButton, contentPanel, place, dataSet.GetName(place));
            button.Name = "area_" + place;
            button.LocalScale = new Vector3(1.1f, 1, 1) * ui.sizeRate;
            button.Need<Box>().Offset = new(0, AreaRow * (i - (places.Count - 1) / 2f));
        }
        scrollView.Owner.Need<ScrollView>().Vertical = places.Count > MostAreasUnscrolled;
    }

    /// <summary>A button that calls the map with its value.</summary>
    SceneObject MakeButton(Template sample, SceneObject parent, string value, string? label = null)
    {
        var button = World.Make(sample, parent: parent);
        button.Name = PlaceButton + value;
        var basic = button.Need<ButtonBasic>();
        (basic.targetObj, basic.multiValues, basic.stringMessage) = (Owner, true, value);
        if (label is not null)
            button.Child<Label>("Text").Text = label;
        return button;
    }

    bool IsOn(int storySwitch) => dataSet.switchList[storySwitch];

    void TurnOn(int storySwitch) => dataSet.switchList[storySwitch] = true;
}
