/*
 * Shows the fan's buttons one by one, lets them fly out, and hides them again after a choice. Open
 * and Open_sub refill buttonList from buttonList_origin at short intervals, while OnFrame moves
 * the buttons until the last has arrived and they become clickable. DoAct keeps the choice in
 * rAct, starts the fading through Hide, and passes the choice to the battle by DoActFinal. The
 * flags opening and closing refuse choices while buttons are moving or fading; endPanel decides
 * whether HideButtons destroys the panel at the end or leaves it for the next Open.
 */
namespace Lanternfell.Game;

/// <summary>The fan of commands. The main menu is kept between turns; a sub-menu is made anew and can be closed.</summary>
public sealed partial class ActPanel : GameComponent
{
    public const string MainMenu = "actPanel";

    const float intervalTiming = 0.05f;
    const string popSound = "miniPop";

    public SceneObject closingButton = null!;

    /// <summary>The next button to fade, while they are being hidden.</summary>
    int hideNum;
    /// <summary>
    /// Stays empty until a button is chosen, which is how HideButtons tells a cancelled sub-menu
    /// from a used one.
    /// </summary>
    string rAct = "";
    bool popMenu;
    bool closing;
    bool endPanel;
    bool dontCloseByTouch;

    /// <summary>The buttons that have come out so far.</summary>
    public List<Box> buttonList { get; } = [];

    /// <summary>All its buttons, once the last is made.</summary>
    public List<Box> buttonList_origin { get; } = [];

    /// <summary>Buttons are flying out.</summary>
    public bool opening { get; private set; }

    /// <summary>A reopened menu is still adding its buttons.</summary>
    public bool buttonActing { get; private set; }

    public bool AwaitsChoice => !opening && !closing && cg.Interactable;

    Group cg => field ??= Owner.Need<Group>();
    bool IsCurrent => bs.nowActPanel == Owner;
    /// <summary>
    /// A destroyed closing button counts as not blocked, since null == true is false.
    /// </summary>
    bool CloseIsBlocked => closingButton.IfAlive()?.Need<ButtonBasic>().blocking == true;

    /// <summary>
    /// Includes the closing button while it exists, so blocking the buttons also stops Escape
    /// through CloseIsBlocked.
    /// </summary>
    IEnumerable<ButtonBasic> Clickables =>
        buttonList
            .Select(button => button.Owner)
            .Append(closingButton)
            .Where(button => button.Exists())
            .Select(button => button.Need<ButtonBasic>());

    public void Open()
    {
        // Refuses while buttons are still being added, or before the first making of the fan has
        // filled buttonList_origin.
        if (buttonActing || buttonList_origin.Count == 0)
            return;
        // A hiding still under way would otherwise go on fading the buttons that are now to come
        // out.
        CancelCall(HideButtons);
        SetInteractable(true);
        (opening, closing) = (true, false);
        // Must come before the Clear below, because SetButton walks buttonList to make the faded
        // buttons visible again.
        SetButton(false);
        foreach (var (button, start) in buttonList_origin.Zip(innerPoints))
            button.Offset = start;
        buttonList.Clear();
        Open_sub();
    }

    public void DoAct(string s)
    {
        if (opening || closing)
            return;
        rAct = s;
        Hide();
        // The main menu waits 0.1 s before the act; a sub-menu has no delay.
        NowOrAfter(popMenu ? 0 : 0.1f, DoActFinal);
    }

    public void Hide()
    {
        // Two running chains would both advance hideNum and skip through the buttons too fast.
        CancelCall(HideButtons);
        (endPanel, closing, hideNum) = (popMenu, true, 0);
        HideButtons();
        SetInteractable(false);
    }

    /// <summary>Leaves one of her sub-menus for the main menu.</summary>
    public void Close()
    {
        if (popMenu && bs.nowTurnNum == 0 && !dontCloseByTouch)
            Hide();
    }

    public void SetInteractable(bool ok) => cg.Interactable = cg.BlocksPointer = ok;

    /// <summary>Hides it, unchanged, while something else is explained.</summary>
    public void InstantOff(bool sw)
    {
        dontCloseByTouch = sw;
        // Only the current panel becomes visible again; one replaced in the meantime keeps its
        // alpha.
        if (sw || IsCurrent)
            cg.Alpha = sw ? 0 : 1;
    }

    public void BlockAllButtons() => SetBlocking(true);

    public void ReleaseAllButton() => SetBlocking(false);

    /// <summary>Unblocks the buttons of that name, and returns the last.</summary>
    public SceneObject? ReleaseButton(string s)
    {
        // Names are "button_" plus the list entry, so two empty magic slots share one name.
        // Without a match the result is null.
        var named = buttonList.FindAll(button => button.Owner.Name == s);
        named.ForEach(button => button.Owner.Need<ButtonBasic>().blocking = false);
        return named.LastOrDefault()?.Owner;
    }

    protected override void OnStart() => TutoCheck();

    protected override void OnFrame()
    {
        // Once endPanel is set, Escape can't start the hiding over again, and the flight stops
        // too.
        if (!endPanel && popMenu && World.Input.Key == Key.Escape && !CloseIsBlocked)
            Close();
        else if (!endPanel && opening)
            FlyButtonsOut();
        UpdateExplanation();
    }

    void Open_sub()
    {
        bs.PlaySound(popSound);
        // The count of buttons already out is also the index of the next one: with two out, number
        // 2 follows.
        buttonList.Add(buttonList_origin[buttonList.Count]);
        buttonActing = buttonList.Count < buttonList_origin.Count;
        if (buttonActing)
            After(intervalTiming, Open_sub);
    }

    void DoActFinal() => bs.DoAct(rAct);

    void HideButtons()
    {
        // Moves hideNum on even when there is no button, so an empty list ends at once. Three
        // buttons fade at 0, 0.05 and 0.1 s, and the third call goes on to the ending below.
        if (buttonList.ElementAtOrDefault(hideNum++)?.Owner is { } button)
        {
            button.Need<Group>().Interactable = false;
            button.Need<ButtonBasic>().AlphaDown();
        }
        if (hideNum < buttonList.Count)
        {
            After(intervalTiming, HideButtons);
            return;
        }
        closing = false;
        if (!endPanel)
            return;
        // Nothing was chosen, so the player gets the main menu back.
        if (rAct == "")
            bs.ShowActPanel();
        Owner.Destroy();
    }

    /// <summary>A menu whose time has passed removes itself here.</summary>
    void SetButton(bool sw)
    {
        // Stale means that another living panel is the current one, or that the main menu is
        // showing outside turn number 0.
        if ((bs.nowActPanel.Exists() && !IsCurrent) || (Owner.Name == MainMenu && bs.nowTurnNum != 0))
        {
            Owner.Destroy();
            return;
        }
        foreach (var button in buttonList)
        {
            var group = button.Owner.Need<Group>();
            (group.Interactable, group.Alpha) = (sw, 1);
            button.Owner.Need<ButtonBasic>().alphaDown = false;
        }
    }

    void SetBlocking(bool blocking)
    {
        foreach (var button in Clickables)
            button.blocking = blocking;
    }

    /// <summary>Each of the four battle lessons attaches itself to the main menu, once.</summary>
    void TutoCheck()
    {
        // At most one lesson starts per menu, in this order; the third and fourth also depend on
        // the foe in place 1 of battleInfo.
        var switches = dataSet.switchList;
        var foe = bs.battleInfo.ElementAtOrDefault(1)?.Owner.Name;
        if (Owner.Name != MainMenu || switches[Switches.LastBattleLessonSeen])
            return;
        if (!switches[Switches.FirstBattleLessonSeen])
            Teach<TutoBattle_1>(Switches.FirstBattleLessonSeen);
        else if (!switches[Switches.SecondBattleLessonSeen])
            Teach<TutoBattle_2>(Switches.SecondBattleLessonSeen);
        else if (!switches[Switches.SummonLessonSeen] && foe == "poerta")
            Teach<TutoBattle_3>(Switches.SummonLessonSeen, Switches.SummonLessonBegun);
        else if (switches[Switches.SummonLessonSeen] && foe == "lambragon")
            Teach<TutoBattle_4>(Switches.LastBattleLessonSeen);
    }

    void Teach<T>(params ReadOnlySpan<int> switchesOn)
        where T : Component, new()
    {
        // The switches are set as the lesson is attached, not when it ends, so a lesson broken off
        // does not come again.
        Owner.Add<T>();
        foreach (var number in switchesOn)
            dataSet.switchList[number] = true;
    }
}
