namespace Lanternfell.Game;

// Making the buttons, and their flight to their places.
public sealed partial class ActPanel
{
    const float angleUnit = 30;

    /// <summary>So many buttons make a half circle.</summary>
    const int HalfCircle = 7;

    /// <summary>The magic slot of each button: the first slot stands in the middle.</summary>
    static readonly int[] MagicSlots = [2, 0, 1];

    /// <summary>Where the pivot of a guest's fan lies, and how far it may stray from the middle of the screen.</summary>
    static readonly Vector2 BelowHead = new(0, 125);
    static readonly Vector2 Leeway = new(500, 300);

    /// <summary>The pivot of the fan. Turning it carries its two markers from place to place.</summary>
    public Box center = null!;

    /// <summary>The markers of where a button starts, and of where it comes to rest.</summary>
    public Box point = null!;
    public Box outPoint = null!;
    public SceneObject buttonPanel = null!;

    readonly List<string> actList = [];
    readonly List<Vector2> innerPoints = [];
    readonly List<Vector2> outPoints = [];
    bool magicMenu;

    /// <param name="pop">It is a sub-menu.</param>
    /// <param name="tp">"normal" for commands, "magic" for the magic slots.</param>
    public void SetList(DataSet dt, IReadOnlyList<string> acts, bool pop, string tp)
    {
        if (actList.Count > 0)
            return;
        (dataSet, popMenu, magicMenu, opening) = (dt, pop, tp == "magic", true);
        // Neither the main menu nor a guest's has anything to go back to.
        if (!pop || bs.nowTurnNum != 0)
            closingButton.Destroy();
        SetInteractable(true);
        actList.AddRange(magicMenu ? MagicSlots.Select((_, slot) => Filling(acts, slot)) : acts);
        actList.Reverse();

        if (bs.Acting is { playerMode: false } guest)
            CentreOn(guest);
        var missing = HalfCircle - actList.Count;
        center.Offset += new Vector2(0, 20 * Math.Max(missing, 0));
        center.Owner.Rotate(0, 0, missing * angleUnit / 2);
        point.Offset -= new Vector2(100, 0);
        outPoint.Offset -= new Vector2(100, 0);
        if (actList.Count > 0)
            SetListAgain();
    }

    public Picture? GetMagicSprite(string s, int num) =>
        World.Resources.TryLoad<Picture>(DataSet.MagicPictures + s) ?? dataSet.GetMagicTexture(DataSet.NoMagic, num);

    public void EmptyMagicSlotInfo() => ui.ShowInfoTextBar(Texts.EmptyMagicSlot, 1.5f);

    /// <summary>The lists of the magic slots are empty until the slot editor first opens.</summary>
    static string Filling(IReadOnlyList<string> slots, int slot) =>
        slots.ElementAtOrDefault(slot) is { Length: > 0 } id ? id : DataSet.NoMagic;

    /// <summary>The camera has the heroine in the middle, but may look past a guest at the foe.</summary>
    void CentreOn(BattleStats guest)
    {
        var head = pc.mainCamera.WorldToScreen((guest.cb.head ?? guest.Owner).Position).AsVector2();
        center.Offset = Vector2.Clamp(head - BelowHead - Input.ScreenSize / 2, -Leeway, Leeway with { Y = 0 });
    }

    void SetListAgain()
    {
        var index = buttonList.Count;
        var button = magicMenu ? MakeMagicButton(MagicSlots[index]) : MakeCommandButton(actList[index]);
        button.Name = "button_" + actList[index];
        button.Need<ButtonBasic>().targetObj = button.Need<Button_DownAct>().targetObj = Owner;
        button.Position = point.Owner.Position;
        innerPoints.Add(button.Need<Box>().Offset);
        outPoints.Add(buttonPanel.PointToLocal(outPoint.Owner.Position).AsVector2());
        buttonList.Add(button.Need<Box>());
        bs.PlaySound(popSound);
        center.Owner.Rotate(0, 0, angleUnit);
        if (buttonList.Count < actList.Count)
            After(intervalTiming, SetListAgain);
        else
            buttonList_origin.AddRange(buttonList);
    }

    SceneObject MakeCommandButton(string act)
    {
        var button = World.Make("UI/button_actPanel", parent: buttonPanel);
        button.Child<Image>("Image").Picture = IconOf(act);
        button.Child<Label>("Text").Text = dataSet.GetKillNameAndExplain(act).Before('\n');
        button.Need<ButtonBasic>().stringMessage = button.Need<Button_DownAct>().myValue = act;
        return button;
    }

    SceneObject MakeMagicButton(int slot)
    {
        var button = World.Make("UI/button_actPanel_magic", parent: buttonPanel);
        var (click, rings) = (button.Need<ButtonBasic>(), RingsOf(slot));
        foreach (var (ring, id) in rings.Index())
            button.Child<Image>("circle_" + ring.ToText()).Picture = GetMagicSprite(id, ring);
        button.Need<Button_DownAct>().myValue = slot.ToText();
        if (rings[0] == DataSet.NoMagic)
            (click.functionName, click.multiValues) = (nameof(EmptyMagicSlotInfo), false);
        else
        {
            click.stringMessage = "magic_" + slot.ToText();
            button.Child<Label>("Text").Text = dataSet.GetMagicName(rings[0]);
        }
        return button;
    }

    /// <summary>A slot's medium and its two circles, which count for nothing without a medium.</summary>
    string[] RingsOf(int slot) =>
        Filling(dataSet.mediaList, slot) is not DataSet.NoMagic and var medium
            ? [medium, Filling(dataSet.magicBufCircle_0, slot), Filling(dataSet.magicBufCircle_1, slot)]
            : [DataSet.NoMagic, DataSet.NoMagic, DataSet.NoMagic];

    Picture? IconOf(string act) => World.Resources.TryLoad<Picture>("UI/icon_" + act);

    void FlyButtonsOut()
    {
        var arrived = 0;
        for (var i = 0; i < buttonList.Count; i++)
        {
            var (button, place) = (buttonList[i], outPoints[i]);
            var there = Vector2.Distance(button.Offset, place) <= 0.1f;
            button.Offset = there ? place : Vector2.Lerp(button.Offset, place, 0.7f);
            arrived += there ? 1 : 0;
        }
        if (arrived < actList.Count)
            return;
        opening = false;
        SetButton(true);
    }
}
