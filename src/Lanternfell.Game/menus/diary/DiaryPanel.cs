/*
 * Lists the save slots for writing or for reading. Setting is the way in and also the refresh: it
 * shows the mode's colours, starts the lesson if it is due and rebuilds the rows. ChangeMode
 * switches between the two modes and calls Setting again. On the title screen or in battle, the
 * first Setting removes the tabs and goes to reading. A click on a row passes its slot number as
 * text to WriteDiary or ReadDiary.
 */
namespace Lanternfell.Game;

/// <summary>The diary: a list of the saved games, to write in or to read from.</summary>
public sealed partial class DiaryPanel : GameComponent
{
    const string Write = "write";
    const string Read = "read";
    /// <summary>
    /// An autosave record must be longer than this, at least 51 characters, to be listed.
    /// </summary>
    const int LongestEmptyAutosave = 50;

    public bool writeMode = true;
    public string colorString = "<color=#8fcac9>#string</color>";
    public Button writeButton = null!;
    public Button readButton = null!;
    public Image select_0 = null!;
    public Image select_1 = null!;
    public Image back_0 = null!;
    public Image back_1 = null!;
    public bool camping;

    /// <summary>
    /// Starts as Write, so that ChangeMode(Read) on opening isn't dismissed as no change.
    /// </summary>
    string nowMode = Write;
    bool firstSetting;

    public ListPanel_ver_scroll panel => Owner.Need<ListPanel_ver_scroll>();
    Group cg => Owner.Need<Group>();
    bool InTheField => !dataSet.titleMode && !bs.battleStart;

    public void GetDataSet(DataSet dt)
    {
        // Must be set before Setting, which reads the game's state from it.
        dataSet = dt;
        Setting();
    }

    public void Setting()
    {
        var opening = !firstSetting;
        // Set before ChangeMode calls back into this method; otherwise that second pass would take
        // the branch below again and not reach ListSlots.
        firstSetting = true;
        if (opening && !InTheField)
        {
            RemoveTabs();
            ChangeMode(Read);
            // The nested call has already listed the slots.
            return;
        }
        ShowMode();
        if (InTheField && !dataSet.switchList[Switches.DiaryTaught])
            StartLesson();
        ListSlots();
    }

    public void ChangeMode(string mode)
    {
        if (mode == nowMode)
            return;
        back_1.Owner.Parent!.Need<Animator>().Play("pop");
        (nowMode, writeMode) = (mode, mode == Write);
        Setting();
    }

    public string GetTime(string timeString) => dataSet.PlayTimeText(timeString.ToFloat());

    public void ShowTuto()
    {
        // The new component is given its dataSet by hand, as this panel is in GetDataSet.
        Owner.Add<Tuto_Diary>().dataSet = dataSet;
        ui.MakeTutoPanel(Texts.DiaryLesson, "diaryButton");
        // Ends the block that StartLesson put on the panel a second earlier.
        cg.Interactable = true;
    }

    protected override void OnStart()
    {
        // At a camp the diary stays in the mode it opened in, as there are no tabs to change it.
        if (camping)
            RemoveTabs();
    }

    /// <summary>The player sees the slots numbered backwards: the last one is page 1.</summary>
    /// <summary>Between a page's number and what is written on it, the same for written and blank pages.</summary>
    const string PageMark = ". ";

    /// <summary>
    /// With 20 slots, slot 19 is page 1 and slot 0 is page 20.
    /// </summary>
    static string PageOf(int slot) => (Diary.SlotCount - slot).ToText();

    void RemoveTabs()
    {
        writeButton.Owner.Destroy();
        readButton.Owner.Destroy();
    }

    void ShowMode()
    {
        back_0.Colour = writeMode ? new(1, 0.95f, 0.9f, 0.6f) : new(1, 1, 0.97f, 0.6f);
        back_1.Colour = writeMode ? new(0.9f, 0.7f, 0.6f, 0.85f) : new(0.9f, 0.9f, 0.9f, 0.85f);
        (select_0.Alpha, select_1.Alpha) = writeMode ? (1, 0) : (0, 1);
    }

    void StartLesson()
    {
        cg.Interactable = false;
        World.Make("Event/event_39", dataSet.playerObj.Position);
        After(1, ShowTuto);
        // Turned on at once rather than in ShowTuto, so a refresh during the one-second wait
        // doesn't start a second lesson.
        dataSet.switchList[Switches.DiaryTaught] = true;
    }

    void ListSlots()
    {
        // Destroyed before the list is cleared, because the list is what leads to the old rows.
        panel.buttonList.ForEach(row => row.Owner.Destroy());
        panel.buttonList.Clear();
        List<int> slots = [.. Diary.Slots];
        // The autosave can be read but not written by hand, so it joins the list in read mode
        // only, as the last row.
        if (!writeMode && dataSet.Preferences.ReadSlot(Diary.AutosaveSlot).Length > LongestEmptyAutosave)
            slots.Add(Diary.AutosaveSlot);
        panel.Setting(
            dataSet,
            writeMode ? Texts.WriteInDiary : Texts.ReadDiary,
            Owner,
            writeMode ? nameof(WriteDiary) : nameof(ReadDiary),
            slots.ConvertAll(slot => slot.ToText()),
            "none",
            null,
            "",
            [],
            slots.ConvertAll(Describe),
            refresh: false
        );
        // Pairs rows and slots by position, so the rows must stand in the order of slots.
        foreach (var (row, slot) in panel.buttonList.Zip(slots))
            WireRow(row.Owner, slot);
    }

    void WireRow(SceneObject row, int slot)
    {
        row.Name = "button_slot_" + slot.ToText();
        // Carries the slot number, not the page number, for ClearData.
        var clear = row.Child<ButtonBasic>("button_clear");
        (clear.targetObj, clear.stringMessage) = (Owner, slot.ToText());
        if (slot != Diary.AutosaveSlot)
            return;
        // The autosave row is set apart by its colour and has no clear button.
        row.Need<Image>().Colour = Colour.White;
        clear.Owner.Destroy();
    }

    string Describe(int slot)
    {
        var record = dataSet.Preferences.ReadSlot(slot);
        var autosave = slot == Diary.AutosaveSlot;
        var label = autosave ? dataSet.GetInfoText(Texts.AutosaveLabel) : PageOf(slot);
        // Checked before the split, so the field indexes below are used on a parsed record only.
        if (SaveRecord.Parse(record) is null)
            return $"{label}{PageMark}{dataSet.GetInfoText(record == "" ? Texts.BlankPage : Texts.DamagedPage)}";
        var fields = record.Split(SaveRecord.Separator);
        // Page 1 titled Dawn reads "1. Dawn" in colour, with the place and the play time on the
        // two lines below. The autosave has its label directly before the title.
        var title = colorString.Replace("#string", label + (autosave ? "" : PageMark) + fields[SaveRecord.TitleField]);
        return $"{title}\n{dataSet.GetName(fields[SaveRecord.SceneField])}\n{GetTime(fields[SaveRecord.PlayTimeField])}";
    }
}
