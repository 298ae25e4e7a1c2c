/*
 * Shows the errands held as text in dataSet.dispatchList, and takes one out when a companion is
 * called back. That list is the source: entries are parsed afresh whenever they are needed, and
 * marks, card slots and icons are drawn from the result, so they have to be redrawn after the list
 * changes. A recall runs from ShowDispatchInfo through CancelDispatch and its question to
 * CancelDispatch_final, with nowCharacterName carrying the companion between the steps.
 */
namespace Lanternfell.Game;

// The errands under way: their marks, slots and icons, and calling a companion back.
public sealed partial class WorldMap
{
    const string NoCompanion = "none";
    const string PortraitPart = "dispatchIllustPanel_sub/Panel";
    const float IconPitch = 90;

    /// <summary>
    /// Matched as parts of a name: a place whose name merely contains "Village" is ruled out as
    /// well.
    /// </summary>
    static readonly string[] PlacesWithoutErrands = ["DuzizEdoz", "Village", "Temple"];

    public Picture dispatchAbleSprite = null!;
    public Picture dispatchedSprite = null!;
    public Picture xSprite = null!;
    public Label areaInfoTextTitle = null!;

    /// <summary>The slots of the place's card. Each picture's parent is a button.</summary>
    public List<Image> dispatchListImage = [];
    /// <summary>
    /// Runs parallel to dispatchListImage: FillErrandCard uses one index for both, so this needs at
    /// least as many entries.
    /// </summary>
    public List<Image> dispatchListProgressImage = [];
    public Box rightUp = null!;
    public Template dispatchIconSample = null!;

    readonly List<SceneObject> iconList_dispatch = [];
    SceneObject? dispatchIllustPanel;
    string nowCharacterName = "";
    bool dispatch = true;

    /// <summary>
    /// Parses again on each enumeration, so it reflects the list as it stands then. Removing or
    /// adding an errand must be done on dispatchList itself.
    /// </summary>
    IEnumerable<DispatchEntry> Errands => dataSet.dispatchList.Select(DispatchEntry.Parse);

    /// <summary>True when companions can be sent there.</summary>
    public bool CheckNoDispatchArea(string s) => GatheredAt(s) is not null && !PlacesWithoutErrands.Any(s.Contains);

    public void ShowDispatch()
    {
        ui.ShowInfoTextBar(dispatch ? Texts.ErrandHintA : Texts.ErrandHintB, 1.5f, "mid");
        dispatch = !dispatch;
    }

    public void ShowDispatchInfo(string cName)
    {
        if (cName is "" or NoCompanion)
        {
            ui.ShowInfoTextBar(Texts.EmptyErrandSlot, 2);
            return;
        }
        nowCharacterName = cName;
        // An index of -1 means the companion has no errand, and nothing opens.
        if (ErrandIndexOf(cName) is not (>= 0 and var index))
            return;
        var body = ui.ShowInfoPanel(Report(DispatchEntry.Parse(dataSet.dispatchList[index])), true).Body();
        ui.Labelled(body, "button_cancel", Texts.Recall).SetTargetAndFunction(Owner, nameof(CancelDispatch));
        // The recall button is there from the start but can't be pressed until the opening is
        // over.
        body.Child<Button>("button_cancel").Interactable = IsOn(Switches.OpeningOver);
        body.Child<ButtonBasic>("button_close").SetTargetAndFunction(Owner, nameof(CloseDispatchPanel));
        ShowPortrait(cName, body);
    }

    /// <summary>
    /// The portrait has an animation of its own, so it is told to close before the panel. IfAlive
    /// skips it when no portrait stands.
    /// </summary>
    public void CloseDispatchPanel()
    {
        dispatchIllustPanel.IfAlive()?.Child<Animator>(PortraitPart).Play("close");
        ui.ClosePanel();
    }

    public void CancelDispatch() => Ask(AboutCompanion(Texts.RecallQuestion), nameof(CancelDispatch_final));

    public void CancelDispatch_final()
    {
        if (ErrandIndexOf(nowCharacterName) is >= 0 and var index)
        {
            // The place is read before the entry goes, and the mark is redrawn after, so that
            // ErrandsAt no longer counts the recalled errand.
            var place = DispatchEntry.Parse(dataSet.dispatchList[index]).Place;
            dataSet.dispatchList.RemoveAt(index);
            MarkErrands(place);
        }
        SetDispatchIconList();
        // Two panels are closed because the question was asked from the companion's report: first
        // the question, then the report.
        ui.ClosePanel();
        ui.ClosePanel();
        // Asking again for a flight would be a strange answer to a recall.
        if (!CheckSkyArea(nowMapName))
            SetInfo(nowMapName);
        ui.ShowInfoTextBar(AboutCompanion(Texts.Recalled), 2);
    }

    /// <summary>
    /// The share already done, from 0 to 1: 30 remaining of 120 gives 1 - 30 / 120 = 0.75. The Max
    /// keeps a total of 0 from dividing by zero.
    /// </summary>
    static float Progress(DispatchEntry errand) => 1 - (float)errand.Remaining / Math.Max(errand.Total, 1);

    int ErrandIndexOf(string companion) =>
        dataSet.dispatchList.FindIndex(entry => DispatchEntry.Parse(entry).Character == companion);

    List<DispatchEntry> ErrandsAt(string place) => [.. Errands.Where(errand => errand.Place == place)];

    /// <summary>
    /// Null when no record names the place, which callers take to mean that nothing is gathered
    /// there.
    /// </summary>
    GatheringRecord? GatheredAt(string place) =>
        dataSet.dispatchAbleArea.Select(GatheringRecord.Parse).FirstOrDefault(record => record.Place == place);

    string AboutCompanion(int text) => $"[ {dataSet.GetName(nowCharacterName)} ]\n{dataSet.GetInfoText(text)}";

    /// <summary>
    /// Fills the placeholders of the report text. The pace word is found by adding the speed to a
    /// text number, so speed 2 reads text 168; 30 remaining of 120 is reported as 75 percent.
    /// </summary>
    string Report(DispatchEntry errand) =>
        dataSet
            .GetInfoText(Texts.ErrandReport)
            .Replace("#speed", dataSet.GetInfoText(Texts.ErrandPace + errand.Speed))
            .Replace("#count", errand.Count.ToText())
            .Replace("#name", dataSet.GetName(errand.Character))
            .Replace("#itemName", dataSet.GetItemName(errand.Item))
            .Replace("#area", dataSet.GetName(errand.Place))
            .Replace("#percent", (100 - (float)errand.Remaining / Math.Max(errand.Total, 1) * 100).ToText());

    /// <summary>
    /// A place with errands gets one picture, a place with a gathering record another, and the rest
    /// none. Sky areas are left untouched, as is a place without a button.
    /// </summary>
    void MarkErrands(string place)
    {
        if (mapButtonList.Find(button => button.Name == PlaceButton + place) is not { } marked || CheckSkyArea(place))
            return;
        var mark = marked.Child<Image>("Image");
        if (ErrandsAt(place).Count > 0)
            Show(mark, dispatchedSprite);
        else
            Show(mark, GatheredAt(place) is null ? null : dispatchAbleSprite);
        mark.Owner.LocalScale = new(0.15f);
    }

    void FillErrandCard()
    {
        var errands = ErrandsAt(nowMapName);
        foreach (var (i, slot) in dispatchListImage.Index())
        {
            var taken = i < errands.Count;
            Show(slot, taken ? IconOf(errands[i].Character) : xSprite);
            slot.Colour = taken ? Colour.White : new(1, 1, 0.5f);
            // The button's message is what ShowDispatchInfo receives; NoCompanion makes it answer
            // with the empty slot text.
            slot.Owner.Parent!.Need<ButtonBasic>().stringMessage = taken ? errands[i].Character : NoCompanion;
            dispatchListProgressImage[i].Fill = taken ? Progress(errands[i]) : 0;
        }
        areaInfoTextTitle.Text = dataSet.GetName(nowMapName);
    }

    /// <summary>
    /// Rebuilds the whole row, since an icon's position depends on its number and a recall would
    /// otherwise leave a gap.
    /// </summary>
    void SetDispatchIconList()
    {
        iconList_dispatch.ForEach(icon => icon.Destroy());
        iconList_dispatch.Clear();
        foreach (var errand in Errands)
            AddDispatchIcon(errand.Character).Child<Image>("blue").Fill = Progress(errand);
    }

    SceneObject AddDispatchIcon(string characterName)
    {
        var icon = MakeButton(dispatchIconSample, rightUp.Owner, characterName);
        icon.Name = "icon_" + characterName;
        Show(icon.Child<Image>("Image"), IconOf(characterName));
        iconList_dispatch.Add(icon);
        // The icon is already in the list, so the count starts at 1: the first stands at (-90,
        // -90), the second at (-180, -90).
        icon.Need<Box>().Offset = new(-IconPitch * iconList_dispatch.Count, -IconPitch);
        return icon;
    }

    /// <summary>Stands the companion behind the other parts of a panel's body.</summary>
    SceneObject ShowPortrait(string companion, SceneObject body)
    {
        dispatchIllustPanel = ui.MakePanel("dispatchIllustPanel", Level.Menus, false);
        dispatchIllustPanel.Parent = body;
        (dispatchIllustPanel.LocalPosition, dispatchIllustPanel.LocalScale) = (Vector3.Zero, Vector3.One);
        dispatchIllustPanel.SiblingIndex = 1;
        var portrait = dispatchIllustPanel.Child<Image>(PortraitPart + "/Image");
        Show(portrait, World.Resources.TryLoad<Picture>($"IllustImages/{TeamInfoPanel.FirstFormOf(companion)}_normal"));
        return portrait.Owner;
    }

    Picture? IconOf(string companion) =>
        World.Resources.TryLoad<Picture>(TeamInfoPanel.CompanionIcons + TeamInfoPanel.FirstFormOf(companion));

    /// <summary>
    /// A missing picture switches the image off, so a failed load leaves nothing drawn.
    /// </summary>
    static void Show(Image image, Picture? picture) => (image.Picture, image.Enabled) = (picture, picture is not null);
}
