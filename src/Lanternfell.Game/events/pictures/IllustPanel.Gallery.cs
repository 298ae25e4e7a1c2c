/*
 * Turns the picture panel into a gallery when listMode is on. OnStart fits the panel to the
 * screen, then sets up the buttons and calls CheckIllustList, which collects the pictures unlocked
 * in the saved diaries. NextIllust steps round that list and hides the button bar while a picture
 * comes in.
 */
namespace Lanternfell.Game;

public sealed partial class IllustPanel
{
    const float NarrowestWideScreen = 1.45f;
    const float WideScreen = 1.7777f;
    const float NarrowBarDrop = 170;

    const int GallerySwitch = 23;

    const int SailedHomeSwitch = 352;
    const int ZaravStayedSwitch = 325;

    public bool listMode;
    public SceneObject listPanel = null!;

    readonly List<string> illustList = [];
    /// <summary>
    /// Stays at -1 until the first NextIllust(1), which brings it to 0.
    /// </summary>
    int nowIllustNum = -1;

    /// <summary>The gallery in its order, each picture with the switch that unlocks it.</summary>
    /// <remarks>
    /// The voyage home is told by the diaries, as every other picture is: at the title the game in memory is a new
    /// one, in which nobody has yet stayed at the sluice.
    /// </remarks>
    public static IEnumerable<(int Switch, string Picture)> Gallery(bool zaravStayed) =>
        [
            (GallerySwitch, "illust_0"),
            (22, "illust_1"),
            (125, "illust_2"),
            (96, "illust_3"),
            (97, "illust_86_1"),
            (97, "illust_86_2"),
            (126, "illust_119"),
            (147, "illust_144"),
            (199, "illust_181"),
            (320, "illust_225"),
            (295, "illust_260_1"),
            (295, "illust_260_2_2"),
            (269, "illust_vuzez"),
            (180, "illust_vuzez2"),
            (327, "illust_verezevi"),
            (211, "illust_goldDovaduz"),
            (SailedHomeSwitch, zaravStayed ? "illust_278_1" : "illust_278_2"),
        ];

    /// <summary>The gallery's picture in front, or "" before the first.</summary>
    public string Showing => nowIllustNum < 0 ? "" : illustList[nowIllustNum];

    public void NextIllust(int step)
    {
        ShowBar(false);
        // The count is added so that a step back wraps round: with 5 pictures, going back from 0
        // gives (0 - 1 + 5) % 5 = 4. The list must not be empty, or the remainder would divide by
        // zero.
        nowIllustNum = (nowIllustNum + step + illustList.Count) % illustList.Count;
        SetIllust(illustList[nowIllustNum], 1);
        // The fade takes 1 and the buttons return after 2, so a step can't be asked for in the
        // middle of a fade.
        After(2, SetListButton);
    }

    protected override void OnStart()
    {
        // A narrow screen shows the whole picture, smaller.
        var aspect = ui.ui_width / ui.ui_height;
        // A screen of 4 to 3 has an aspect of about 1.333, which gives a scale of 1.333 / 1.7777,
        // about 0.75.
        if (aspect < NarrowestWideScreen)
            Owner.LocalScale *= aspect / WideScreen;
        listPanel.Active = listMode;
        if (!listMode)
            return;
        foreach (var button in listPanel.AllInTree<ButtonBasic>())
            button.targetObj = Owner;
        if (ui.makingPanelSizeRate < 1)
            listPanel.Need<Box>().Offset -= new Vector2(0, NarrowBarDrop);
        CheckIllustList();
    }

    void CheckIllustList()
    {
        var mySwitchList = SwitchesOnInAnyDiary();
        // This switch also unlocks the gallery's first entry, so past this check the list has at
        // least one picture for NextIllust.
        if (!mySwitchList.Contains(GallerySwitch))
        {
            ui.ShowInfoTextBar(Texts.GalleryEmpty, Level.Menus, "mid", 2);
            ClosePanel();
            return;
        }
        illustList.AddRange(
            Gallery(mySwitchList.Contains(ZaravStayedSwitch))
                .Where(entry => mySwitchList.Contains(entry.Switch))
                .Select(entry => entry.Picture)
        );
        NextIllust(1);
    }

    /// <summary>
    /// Works on the saved text and not on the switches of the game in memory. An entry's position
    /// in the field is its switch number, so false, true, false adds only 1. Slots with too few
    /// fields are passed over, and an entry that can't be read as a boolean counts as off.
    /// </summary>
    HashSet<int> SwitchesOnInAnyDiary() =>
        [
            .. from slot in Diary.Slots
            let fields = dataSet.Preferences.ReadSlot(slot).Split(SaveRecord.Separator)
            where fields.Length > SaveRecord.SwitchesField
            from entry in DataSet.ParseToStringList(fields[SaveRecord.SwitchesField]).Index()
            where bool.TryParse(entry.Item, out var isOn) && isOn
            select entry.Index,
        ];

    void SetListButton() => ShowBar(true);

    void ShowBar(bool shown)
    {
        // Alpha only hides the bar. Interactable goes with it, so that unseen buttons can't be
        // pressed.
        var bar = listPanel.Need<Group>();
        (bar.Alpha, bar.Interactable) = (shown ? 1 : 0, shown);
    }
}
