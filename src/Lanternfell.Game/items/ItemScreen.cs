/*
 * Holds what the ring-list item screens share: marking an item for quick use, filtering the bag by
 * type, and filling the card of the chosen thing. A subclass must set nowTargetID before it calls
 * ShowCard, which takes the texts as arguments but finds the picture by that field. The filters
 * are lazy queries, so they read the bag when they are enumerated.
 */
namespace Lanternfell.Game;

/// <summary>A screen that lists things by category on a ring, and shows the chosen one.</summary>
public abstract class ItemScreen : ItemDisplay
{
    const int MostShown = 999;

    public RingList ring = null!;
    public Label text_title = null!;
    public Label countText = null!;

    public string nowType { get; protected set; } = "";

    public void AddFastItem(string itemID)
    {
        ui.ShowInfoTextBar_sound_top(Texts.QuickAdded, NoticeSeconds, "touch_1");
        dataSet.fastItemList.Add(ItemString.IdOf(itemID));
    }

    protected static string Titled(string title) => $"{{  {title}  }}";

    protected static string Named(string name) => $"{{   {name}   }}";

    /// <summary>
    /// 999 still shows as x999, and 1000 as x999+.
    /// </summary>
    protected static string Counted(int count) => count > MostShown ? $"x{MostShown}+" : "x" + count.ToText();

    protected string AboutKind(int text, int kindName) => Text(text).Replace("#kind", Text(kindName));

    protected IEnumerable<string> Owned(Func<string, bool> isOfType) =>
        dataSet.myItemList.Where(entry => isOfType(dataSet.TypeOf(entry)));

    /// <summary>
    /// A type passes when it contains one of the kinds, so a longer word with "weapon" inside
    /// counts as a weapon.
    /// </summary>
    protected IEnumerable<string> Owned(IEnumerable<string> kinds) => Owned(type => ItemKinds.CheckType(type, kinds));

    protected itemStat? RecordOf(string id) => dataSet.itemInfo.Find(row => row.id == id);

    protected void ShowCard(string name, string explain, string count)
    {
        (nameText.Text, explainText.Text, countText.Text) = (Named(name), explain, count);
        (mainImage.Picture, mainImage.Alpha) = (dataSet.GetItemSprite(nowTargetID), 1);
    }
}
