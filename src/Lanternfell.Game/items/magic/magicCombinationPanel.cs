/*
 * Edits the magic slots, which the data set keeps as one list per part, with the slot number as
 * the index. ChoosePart picks the part and fills the ring; a ring button opens a card through
 * ShowMagicInfo, whose set button runs SetCircle to store the id and redraw the slot with SetSlot.
 * nowSlotNum, nowCircleType and nowInfoCircleID carry the choice between these calls. OnStart
 * fills empty lists and finds the stage before the first SetSlot, which needs both.
 */
namespace Lanternfell.Game;

/// <summary>The editor of the magic slots, at the workbench. Every change holds at once.</summary>
public sealed partial class magicCombinationPanel : MagicSlotScreen
{
    const string MediumList = "mediaObj";
    const string CircleList = "circle";

    /// <summary>What the first slot holds until she changes it.</summary>
    static readonly string[] StartingParts = ["mediaObj_1", "m#innc1thunder", DataSet.NoMagic];

    public RingList ring = null!;
    public List<Image> buttonImages = [];
    public List<Image> totalImage = [];
    public List<Image> backLights = [];

    /// <summary>The tutorial knows them by position: 1 closes, 4 lists the media and 5 the first circle's choices.</summary>
    public List<SceneObject> allButtons = [];
    public List<Label> infoTextList = [];
    public Label text_title = null!;
    public Label text_title_sub = null!;
    public Label text_explain = null!;
    public Label listText = null!;
    public SceneObject tutoButton = null!;

    /// <summary>
    /// Counted from 0, so that it indexes the part lists directly.
    /// </summary>
    int nowSlotNum;
    string nowType = "";
    string nowInfoCircleID = "";

    /// <summary>The part of the slot that the list is for.</summary>
    public int nowCircleType { get; private set; }

    List<bool> SwitchList => dataSet.switchList;

    public void SetList_kind_0()
    {
        // The tutorial moves on at the first opening of this list only; the switch keeps later
        // ones from repeating the step.
        if (!SwitchList[Switches.MediumListOpened])
        {
            Owner.Get<TutoMagicCombination>()?.SetButton_1();
            SwitchList[Switches.MediumListOpened] = true;
        }
        ChoosePart(0);
    }

    public void SetList_kind_1() => ChoosePart(1);

    public void SetList_kind_2() => ChoosePart(2);

    public void ButtonClick(SceneObject btn)
    {
        ring.Select(btn);
        ShowMagicInfo(ring.SelectedId);
    }

    public void SetCircle()
    {
        var otherCircle = PartOf(nowSlotNum, nowCircleType == 1 ? 2 : 1);
        // The two circles of a slot can't share an element: with m#innc1thunder as the first, an
        // id that contains "thunder" is refused as the second. A medium skips this test.
        if (nowCircleType > 0 && MediaEffect.ElementOf(nowInfoCircleID) == MediaEffect.ElementOf(otherCircle))
        {
            ui.ShowInfoPanel(Texts.SameElement);
            return;
        }
        ListOf(nowCircleType)[nowSlotNum] = nowInfoCircleID;
        CloseSubPanel();
        SetSlot(nowSlotNum);
    }

    public void CloseSubPanel() => ui.ClosePanel();

    /// <summary>
    /// Adding SlotCount keeps the remainder from going negative: from slot 0, -1 gives (0 - 1 + 3)
    /// % 3 = 2. This holds for steps down to -3.
    /// </summary>
    public void SetSlotPlus(int num) => SetSlot((nowSlotNum + num + SlotCount) % SlotCount);

    public void Refresh()
    {
        ui.ShowInfoTextBar(dataSet.GetInfoText(Texts.SlotCleared), 1.5f, "mid", BarMode.ByTime, "touch_1");
        // The entries are blanked and not removed, since their place in the list is the slot
        // number.
        for (var part = 0; part < PartCount; part++)
            ListOf(part)[nowSlotNum] = DataSet.NoMagic;
        SetSlot(nowSlotNum);
    }

    public void ShowInfoPanel_try() => eo.StartEventDirectly("event_62");

    public void Close()
    {
        // The preview and the plans stand on the workbench and not in the panel, so they are
        // cleared separately.
        PutPreviewAway();
        pc.cm.MatchCameraTrans(World.Need("point_makingPoint_camera_0"));
        ui.ClosePanel();
    }

    protected override void OnStart()
    {
        text_title.Text = $"{{   {dataSet.GetInfoText(Texts.SlotEditorTitle)}   }}";
        ShowCaptions(infoTextList);
        // Only an empty list is filled: slot 0 gets its starting part and the other two slots get
        // NoMagic. A list that has entries is left alone.
        for (var part = 0; part < PartCount; part++)
            if (ListOf(part) is [] list)
                list.AddRange(StartingParts[part], DataSet.NoMagic, DataSet.NoMagic);
        FindStage();
        // This goes past SetList_kind_0, so the list shown at the start doesn't count as her first
        // opening of it.
        ChoosePart(0);
        SetSlot(0);
        if (!SwitchList[Switches.LessonsOver])
            KeepToTheLesson();
    }

    /// <summary>
    /// Called while LessonsOver is off. The first visit starts the tutorial. A visit after
    /// FirstSlotBuilt makes the listed buttons, except those with "close" in their name, start
    /// event_62 instead. A visit between the two leaves the buttons as they are.
    /// </summary>
    void KeepToTheLesson()
    {
        tutoButton.Active = false;
        if (!SwitchList[Switches.MagicTutorialBegun])
        {
            eo.StartEventDirectly("event_58");
            Owner.Add<TutoMagicCombination>();
            SwitchList[Switches.MagicTutorialBegun] = true;
        }
        else if (SwitchList[Switches.FirstSlotBuilt])
            foreach (var button in allButtons.Where(button => !button.Name.Contains("close")))
                button.Need<ButtonBasic>().SetTargetAndFunction(Owner, nameof(ShowInfoPanel_try));
    }

    void ChoosePart(int part)
    {
        SetBackLight(part);
        // Set before SetList_kind, which chooses the caption by it.
        nowCircleType = part;
        SetList_kind(part == 0 ? MediumList : CircleList);
    }

    void SetBackLight(int num)
    {
        foreach (var (part, light) in backLights.Index())
            light.Colour = new(1, 1, 1, part == num ? 1 : 0);
    }

    void SetList_kind(string type)
    {
        listText.Type(dataSet.GetInfoText(PartCaptions[nowCircleType]));
        // Both circles choose from the same list, so going from the first to the second changes
        // only the caption and leaves the ring alone.
        if (type == nowType)
            return;
        nowType = type;
        ring.Show(
            type == MediumList
                ? dataSet.myItemList.Where(ItemString.IsMedium)
                : dataSet.magicCircles.Where(id => !ItemString.IsMedium(id))
        );
    }

    void ShowMagicInfo(string id)
    {
        // SetCircle takes no argument, and reads the id from here when the card's button is
        // pressed.
        nowInfoCircleID = id;
        var set = ShowCard(id, nameof(CloseSubPanel)).Child("button_set");
        set.Need<ButtonBasic>().SetTargetAndFunction(Owner, nameof(SetCircle));
        set.Child<Label>("Text").Text = dataSet.GetInfoText(Texts.SetInSlot);
    }

    /// <summary>
    /// Also called with the current number, to redraw the slot after its parts have changed.
    /// </summary>
    void SetSlot(int num)
    {
        nowSlotNum = num;
        text_title_sub.Text = dataSet.GetInfoText(Texts.FirstSlot + num);
        for (var part = 0; part < PartCount; part++)
        {
            // Circles show only round a medium.
            var id = HasMedium(num) ? PartOf(num, part) : DataSet.NoMagic;
            // A part without a picture gets basic_0 here, whichever part it is.
            plans[part].Picture = buttonImages[part].Picture = totalImage[part].Picture = GetMagicSprite(id, 0);
            plansAnim[part].Play(id == DataSet.NoMagic ? "hide" : "pop");
        }
        ShowPreview();
        text_explain.Text = SlotInfo(num, whenEmpty: Texts.SlotNeedsMedium);
    }
}
