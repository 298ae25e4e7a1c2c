namespace Lanternfell.Tools;

/// <summary>The game did not do what the player was waiting for.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>
/// Plays the game as a person does: it looks at what it likes, but changes things by the pointer and keys alone.
/// </summary>
/// <param name="tick">Advances the world by one tick, and watches or draws it as the caller likes.</param>
public sealed partial class Autoplayer(World world, Action tick)
{
    public World World => world;
    public DataSet Game => world.Need(GameComponent.SystemObjectName).Need<DataSet>();

    /// <summary>The places, from 0, of the answers to give to the coming questions.</summary>
    public Queue<int> Answers { get; } = [];

    /// <summary>The seconds it spends on each page of talk.</summary>
    public float ReadingTime { get; set; } = 0.2f;

    UIOperator Ui => Game.ui;

    /// <summary>Nothing but her is going on.</summary>
    public bool IsFree =>
        Game
            is { loading: false, checkLoading: false, homeMagic: false, warping: false, checkingGettingReserved: false }
        && Game.eo is { eventOperating: false, eventOperating_2: false }
        && !Game.bs.battleStart
        && !Game.pc.holding
        && !Ui.nowPanel.Exists()
        && Game.pc.SignObjCheck();

    public void Wait(float seconds)
    {
        for (var i = 0; i < seconds * Clock.TicksPerSecond; i++)
            tick();
    }

    /// <summary>Waits without touching anything.</summary>
    public void WaitUntil(Func<bool> condition, string what, float atMost = 30) =>
        Persist(condition, tick, what, atMost);

    /// <summary>Reads, confirms, follows pointer signs and fights until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, string what, float atMost = 900) =>
        Persist(condition, React, what, atMost);

    /// <summary>Plays until she has been free for half a second. A screen that waits for a choice is the caller's.</summary>
    public void Settle(params int[] answers)
    {
        foreach (var answer in answers)
            Answers.Enqueue(answer);
        var freeTicks = 0;
        PlayUntil(() => (freeTicks = IsFree ? freeTicks + 1 : 0) > Clock.TicksPerSecond / 2, "she is free");
    }

    public void Expect(bool condition, string what)
    {
        if (!condition)
            throw Stuck(what);
    }

    /// <summary>Clicks the object of that name or path, as soon as it can be clicked.</summary>
    public void Click(string path) => Click(() => world.Find(path), $"\"{path}\"");

    public void Click(Func<SceneObject?> find, string what)
    {
        Persist(() => TryClick(find()), tick, $"{what} can be clicked", atMost: 15);
        Wait(0.3f);
    }

    public void PressEscape()
    {
        world.Input.PressKey(Key.Escape);
        Wait(0.6f);
    }

    /// <summary>Opens the field menu's fan and clicks one of its buttons.</summary>
    public void ChooseFromFan(string button)
    {
        Click("mainButton");
        WaitUntil(() => Game.pc.fmp is { opened: true, opening: false }, "the fan is open");
        Click(button);
    }

    /// <summary>Gives the answer that reads so to the coming question.</summary>
    public void Choose(string answer)
    {
        IEnumerable<SceneObject> Shown() => Ui.nowPanel.IfAlive()?.Get<QuestionPanel>()?.buttonList ?? [];
        static string Reads(SceneObject button) => button.Child<Label>("Text").Text;
        Click(
            () => Shown().FirstOrDefault(button => Reads(button) == answer),
            $"the answer \"{answer}\" (of \"{string.Join("\", \"", Shown().Select(Reads))}\")"
        );
    }

    /// <summary>Picks an item from the ring of the open item menu, and uses it.</summary>
    public void UseItem(string id)
    {
        ButtonBasic? InTheRing() =>
            world.Find("itemPanel")?.Need<ItemPanel>().ring.buttonList.FirstOrDefault(b => b.stringValueList[0] == id);
        // The ring opens on the items most often wanted; the rest are all under the first tab.
        WaitUntil(() => world.Find("itemPanel") is not null, "the item menu is open");
        if (InTheRing() is null)
            Click("tab_all");
        Click(() => InTheRing()?.Owner, $"the item \"{id}\"");
        Click("button_use");
    }

    void Persist(Func<bool> condition, Action act, string what, float atMost)
    {
        var deadline = world.Clock.RealTime + atMost;
        while (!condition())
        {
            Expect(world.Clock.RealTime < deadline, what);
            act();
        }
    }

    /// <summary>Does the one thing that the game is waiting for, if it is obvious.</summary>
    void React()
    {
        if (!(Read() || Confirm() || FollowSign() || Answer() || Fight() || DismissBar() || FoldFan()))
            tick();
    }

    bool Read()
    {
        if (Pointing.PointToClick(world.Find("Button_next")) is null)
            return false;
        Wait(ReadingTime);
        return TryClick(world.Find("Button_next"));
    }

    bool Confirm() => ConfirmPanel() || WakeTheStone();

    /// <summary>The stone's ceremony leaves the list of panels, but its button still waits for her.</summary>
    bool WakeTheStone() =>
        !Ui.nowPanel.Exists() && TryClick(world.Find("soulChargePanel2")?.Search("button_ok"), ReadingTime);

    bool ConfirmPanel() =>
        Ui.nowPanel.IfAlive() is { } panel
        && panel.Name switch
        {
            "infoWindow" => TryClick(panel.Search("button_ok"), ReadingTime),
            "getItemPanel" or "tutoPanel" or "itemResultPanel" or "TutoPanel_soul" or "infoPanel" => TryClick(
                panel.Search("button_close"),
                ReadingTime
            ),
            "teamInfoPanel" when !Game.bs.battleStart => TryClick(panel.Search("button_close"), ReadingTime),
            "listPanel_hor_scroll_magicBook" => TryClick(panel.Search("button_close"), ReadingTime),
            "battleStartPanel" => TryClick(panel.Search("button_yes"), ReadingTime),
            "questionPanel_dragonBreath" => Brace(panel),
            _ => false,
        };

    /// <summary>Braces for a dragon's breath as the game advises, with a third of her health and half her wick.</summary>
    bool Brace(SceneObject panel) =>
        Enumerable
            .Repeat("button_moreHP", 3)
            .Concat(Enumerable.Repeat("button_moreMP", 5))
            .All(more => TryClick(panel.Search(more), ReadingTime)) && TryClick(panel.Search("button_ok"), ReadingTime);

    bool FollowSign() => Ui.signObjList.Exists(sign => sign.Exists() && TryClick(ButtonUnder(sign), ReadingTime));

    /// <summary>A sign hangs from its button, or from the canvas where a list would clip it.</summary>
    SceneObject? ButtonUnder(SceneObject sign) =>
        (sign.Parent == Ui.canvas && sign.Get<Box>() is { } box ? world.Ui.PressTargetAt(box.Centre) : sign.Parent)
            ?.Get<Button>()
            ?.Owner;

    bool Answer()
    {
        if (!Answers.TryPeek(out var place) || Ui.nowPanel.IfAlive()?.Get<QuestionPanel>() is not { } question)
            return false;
        if (!TryClick(question.buttonList.ElementAtOrDefault(place), ReadingTime))
            return false;
        Answers.Dequeue();
        return true;
    }

    bool DismissBar()
    {
        if (Game.bs.battleStart || !world.Active<InfoTextBar>().Exists(bar => bar.ContinuesScriptOnTouch))
            return false;
        Wait(ReadingTime);
        ClickAt(Input.ScreenSize / 2);
        return true;
    }

    bool FoldFan() =>
        Game.pc.fmp is { opened: true, opening: false } menu && !Ui.nowPanel.Exists() && TryClick(menu.mainButton);

    bool TryClick(SceneObject? target, float lookFirst = 0)
    {
        if (Pointing.PointToClick(target) is null)
            return false;
        Wait(lookFirst);
        if (Pointing.PointToClick(target) is not { } point)
            return false;
        ClickAt(point);
        return true;
    }

    void ClickAt(Vector2 point)
    {
        world.Input.MovePointer(point);
        world.Input.Press();
        world.Input.Release();
        Wait(0.15f);
    }

    StuckException Stuck(string what)
    {
        var panels = string.Join(", ", Ui.panelList.Where(panel => panel.Exists()).Select(panel => panel.Name));
        var place = Game.playerObj.IfAlive()?.Position;
        return new(
            $"Expected: {what}. She is at {place} in \"{world.SceneName}\"; panels: [{panels}]; {world.FaultContext?.Invoke()}"
        );
    }
}
