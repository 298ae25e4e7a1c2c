namespace Lanternfell.Game;

/// <summary>A screen that lists things by category on a ring, and shows the chosen one.</summary>
public abstract class ItemScreen : GameComponent
{
    const int MostShown = 999;
    const float NoticeSeconds = 1.5f;
    const float UnmarkedAlpha = 0.3f;

    public RingList ring = null!;
    public Label text_title = null!;
    public Label nameText = null!;
    public Label explainText = null!;
    public Label countText = null!;
    public Image mainImage = null!;

    /// <summary>Lit while the shown item is on the quick-use list.</summary>
    public Group? dir_fast;

    public string nowType { get; protected set; } = "";

    /// <summary>Empty until something is shown.</summary>
    public string nowTargetID { get; protected set; } = "";

    public void AddFastItem(string itemID)
    {
        ui.ShowInfoTextBar_sound_top(Texts.QuickAdded, NoticeSeconds, "touch_1");
        dataSet.fastItemList.Add(ItemString.IdOf(itemID));
    }

    protected static string Titled(string title) => $"{{  {title}  }}";

    protected static string Named(string name) => $"{{   {name}   }}";

    protected static string Counted(int count) => count > MostShown ? $"x{MostShown}+" : "x" + count.ToText();

    protected string Text(int number) => dataSet.GetInfoText(number);

    protected string AboutKind(int text, int kindName) => Text(text).Replace("#kind", Text(kindName));

    protected void Notice(string text) => ui.ShowInfoTextBar(text, NoticeSeconds, "top", BarMode.ByTime, "none");

    protected IEnumerable<string> Owned(Func<string, bool> isOfType) =>
        dataSet.myItemList.Where(entry => isOfType(dataSet.TypeOf(entry)));

    protected IEnumerable<string> Owned(IEnumerable<string> kinds) => Owned(type => ItemKinds.CheckType(type, kinds));

    protected itemStat? RecordOf(string id) => dataSet.itemInfo.Find(row => row.id == id);

    protected void ShowCard(string name, string explain, string count)
    {
        (nameText.Text, explainText.Text, countText.Text) = (Named(name), explain, count);
        (mainImage.Picture, mainImage.Alpha) = (dataSet.GetItemSprite(nowTargetID), 1);
    }

    protected void ToggleFast()
    {
        var removed = dataSet.fastItemList.Remove(nowTargetID);
        if (!removed)
            dataSet.fastItemList.Add(nowTargetID);
        ShowFastMark();
        Notice(Text(removed ? Texts.QuickRemoved : Texts.QuickAdded));
    }

    protected void ShowFastMark() => dir_fast?.Alpha = dataSet.fastItemList.Contains(nowTargetID) ? 1 : UnmarkedAlpha;
}
