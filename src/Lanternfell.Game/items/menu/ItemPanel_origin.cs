/*
 * Shows her belongings without using or wearing them. OnStart fills the main ring from myItemList
 * and the second from fastItemList. Afterwards SetList_kind changes the first, while SetDirFast
 * toggles the shown item and refills the second. ButtonClick works out which ring was pressed and
 * passes the id to SetExplain, which fills the card.
 */
namespace Lanternfell.Game;

/// <summary>An item menu for looking only, with her belongings on one ring and the quick-use list on another.</summary>
public sealed class ItemPanel_origin : ItemScreen
{
    static readonly string[] Spending = [.. ItemKinds.Spending.Except(["statUp_str"]), "statUp_power"];

    public RingList ring_fast = null!;

    public void SetList_kind(string type)
    {
        var again = type == nowType;
        // Set even when CategoryOf doesn't know the name, so the category listed before no longer
        // counts as repeated after that.
        nowType = type;
        if (CategoryOf(type) is not var (title, entries))
            return;
        if (again)
            Notice(AboutKind(Texts.KindAlreadyListed, title));
        else if (ring.Show(entries))
        {
            Notice(AboutKind(Texts.KindListed, title));
            text_title.Text = Text(title);
        }
        else
            text_title.Text = AboutKind(Texts.KindEmpty, title);
    }

    public void ButtonClick(SceneObject btn)
    {
        var (clicked, other) = btn.IsWithin(ring_fast.Owner) ? (ring_fast, ring) : (ring, ring_fast);
        if (!clicked.Select(btn))
            return;
        other.Highlight(clicked.nowSelectedItemNum);
        // The quick list can hold ids she has run out of. Pressing one selects it, but the card
        // stays as it was.
        if (dataSet.CountItem(clicked.SelectedId) > 0)
            SetExplain(clicked.SelectedId);
    }

    public void SetDirFast()
    {
        if (nowTargetID == "")
            return;
        ToggleFast();
        SetFastList();
    }

    /// <summary>
    /// Sets nowType itself instead of calling SetList_kind, so no notice appears, and asking for
    /// all right afterwards reports it as already listed.
    /// </summary>
    protected override void OnStart()
    {
        (nowType, text_title.Text) = ("all", Text(Texts.KindAll));
        if (ring.Show(dataSet.myItemList))
            SetExplain(ring.SelectedId);
        SetFastList();
    }

    void SetFastList() => ring_fast.Show(dataSet.fastItemList);

    (int Title, IEnumerable<string> Entries)? CategoryOf(string type) =>
        type switch
        {
            "all" => (Texts.KindAll, dataSet.myItemList),
            "spending" => (Texts.KindSpending, Owned(Spending)),
            "none" => (Texts.KindSpecial, Owned(kinds => kinds == ItemKinds.None)),
            "magic" => (Texts.KindMagic, dataSet.myItemList.Where(entry => entry.Contains("magicCircle_"))),
            "dress" => (Texts.KindGear, Owned(kinds => kinds == ItemKinds.Dress)),
            _ => null,
        };

    void SetExplain(string id)
    {
        if (id == nowTargetID)
            return;
        nowTargetID = id;
        if (RecordOf(id) is { } item)
            ShowCard(
                dataSet.GetItemName(id),
                dataSet.GetItemExplain_onlyExplain(id) + PlacesOf(item),
                Counted(dataSet.CountItem(id))
            );
        ShowFastMark();
    }

    /// <summary>
    /// The doubled brace prints as one, so an area of two places adds the FoundAt text, a single }
    /// and both names joined by a comma.
    /// </summary>
    string PlacesOf(itemStat item) =>
        item.area is "" or "none"
            ? ""
            : $"\n\n{Text(Texts.FoundAt)} }} {string.Join(',', item.area.Split(',').Select(dataSet.GetName))}";
}
