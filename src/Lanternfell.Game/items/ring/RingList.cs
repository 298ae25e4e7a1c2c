namespace Lanternfell.Game;

/// <summary>An endless list of item buttons on the rim of a wheel. It sits on the frame that holds the wheel's hub.</summary>
public sealed partial class RingList : GameComponent
{
    public const float unit_angle = 6;
    const int posCount = (int)(360 / unit_angle);
    const string HighlightName = "selected";

    [Main]
    public RingKind kind;

    /// <summary>Gets <c>ButtonClick</c> with the clicked button.</summary>
    public SceneObject panel = null!;
    public SceneObject center = null!;
    public SceneObject pointTrans = null!;
    public Template buttonSample = null!;
    public float buttonSize = 1;

    /// <summary>The entries, as item strings or bare ids.</summary>
    public List<string> nowItemList = [];

    readonly List<SceneObject> posList = [];
    readonly List<ButtonBasic> buttons = [];
    SceneObject? lastClicked;

    /// <summary>Lets the panel add to each new button, given the id that it shows.</summary>
    public event Action<SceneObject, string>? ButtonMade;

    /// <summary>From the leading end on. A button's <c>intMessage</c> is the index of its entry.</summary>
    public IReadOnlyList<ButtonBasic> buttonList => buttons;
    public int nowSelectedItemNum { get; private set; }

    /// <summary>There are more entries than the window shows, so the ring scrolls.</summary>
    public bool overMaking { get; private set; }

    public string SelectedId => ItemString.IdOf(nowItemList[nowSelectedItemNum]);

    RingStyle Style => RingStyle.Of(kind);

    /// <summary>Lists these entries in place of the old ones; false when there are none.</summary>
    public bool Show(IEnumerable<string> entries)
    {
        ResetNowList();
        nowItemList.AddRange(entries);
        SetNormalList();
        return nowItemList.Count > 0;
    }

    /// <summary>Selects a clicked button's entry; false when that button was the last one clicked.</summary>
    public bool Select(SceneObject btn)
    {
        if (btn == lastClicked)
            return false;
        Highlight(btn.Need<ButtonBasic>().intMessage);
        lastClicked = btn;
        return true;
    }

    /// <summary>Whether the button already wears the highlight, as one that shows the selected entry does.</summary>
    public bool IsHighlighted(SceneObject btn) => btn.Child(HighlightName).Active;

    /// <summary>Marks every button that shows this entry.</summary>
    public void Highlight(int itemNum)
    {
        (nowSelectedItemNum, lastClicked) = (itemNum, null);
        foreach (var button in buttons)
            ShowHighlight(button);
    }

    static int Wrap(int index, int count) => (index % count + count) % count;

    int GetItemNum(int k) => Wrap(k, nowItemList.Count);

    static int GetPosNum(int k) => Wrap(k, posCount);

    void ResetNowList()
    {
        nowItemList.Clear();
        while (buttons.Count > 0)
            RemoveButton(0);
        (dragStart, dist, plusAngle) = (false, 0, 0);
        center.LocalRotation = Owner.LocalRotation = Quaternion.Identity;
    }

    void SetNormalList()
    {
        if (posList.Count == 0)
            MakeAnchors();
        overMaking = nowItemList.Count > Style.Fits;
        var count = overMaking ? Style.maxShowCount + Style.SpareButtons : nowItemList.Count;
        for (var i = 0; i < count; i++)
            MakeButton(i, i, inserting: false);
        var first = buttons.FirstOrDefault();
        if (overMaking && Style.HasLeadButton)
        {
            plusAngle = -unit_angle;
            ExtendFrom(buttons[0], -1);
        }
        Owner.LocalAngles = new(0, 0, overMaking ? Style.topAngle : Style.ShortAngle(count - 1));
        ShowEmptyNote(count == 0);
        SetUpright();
        if (Style.SelectsFirst && first is not null)
            panel.Send(first.functionName, first.Owner);
    }

    /// <summary>An empty ring says so in the middle of its window, rather than leave a bare rim.</summary>
    void ShowEmptyNote(bool empty)
    {
        if (Owner.Search("emptyNote") is not { } note)
            return;
        note.Active = empty;
        note.LocalPosition = pointTrans.LocalPosition.Turned(Quaternion.Inverse(Owner.LocalRotation));
    }

    void MakeAnchors()
    {
        for (var i = 0; i < posCount; i++)
        {
            var anchor = World.Make("UI/pos", parent: center);
            anchor.Name = Style.AnchorName + i.ToText();
            anchor.LocalPosition = pointTrans.LocalPosition.Turned(
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Style.Sense * i * unit_angle))
            );
            posList.Add(anchor);
        }
    }

    /// <summary>Makes the button that comes after (1) or before (-1) the one at an end of the window.</summary>
    void ExtendFrom(ButtonBasic end, int way) =>
        MakeButton(GetPosNum(posList.IndexOf(end.Owner.Parent!) + way), end.intMessage + way, inserting: way < 0);

    void MakeButton(int i, int itemNum, bool inserting)
    {
        dataSet.PlaySound("clock_1");
        var btn = World.Make(buttonSample, parent: posList[i]);
        (btn.Name, btn.LocalPosition, btn.LocalScale) = ("btn", Vector3.Zero, new(buttonSize));

        var button = btn.Need<ButtonBasic>();
        button.intMessage = GetItemNum(itemNum);
        var id = ItemString.IdOf(nowItemList[button.intMessage]);
        (button.stringValueList, button.objReturn, button.targetObj) = ([id], true, panel);
        buttons.Insert(inserting ? 0 : buttons.Count, button);
        ShowHighlight(button);

        if (dataSet.GetItemSprite(id) is { } picture)
            btn.Child<Image>("Image").Picture = picture;
        ButtonMade?.Invoke(btn, id);
    }

    void ShowHighlight(ButtonBasic button) =>
        button.Owner.Child(HighlightName).Active = Style.Highlights && button.intMessage == nowSelectedItemNum;

    void RemoveButton(int k)
    {
        buttons[k].Owner.Destroy();
        buttons.RemoveAt(k);
    }

    void SetUpright()
    {
        foreach (var button in buttons)
            button.Owner.Rotation = Quaternion.Identity;
        Owner.Search("emptyNote")?.Rotation = Quaternion.Identity;
    }
}
