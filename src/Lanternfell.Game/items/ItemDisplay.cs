namespace Lanternfell.Game;

/// <summary>A panel that shows one item, which can be marked for quick use.</summary>
public abstract class ItemDisplay : GameComponent
{
    protected const float NoticeSeconds = 1.5f;
    const float UnmarkedAlpha = 0.3f;

    public Label nameText = null!;
    public Label explainText = null!;
    public Image mainImage = null!;

    /// <summary>Lit while the shown item is on the quick-use list.</summary>
    public Group? dir_fast;

    /// <summary>Empty until something is shown.</summary>
    public string nowTargetID { get; protected set; } = "";

    protected string Text(int number) => dataSet.GetInfoText(number);

    protected string NameOf(string id) => ItemString.IsMagic(id) ? dataSet.GetMagicName(id) : dataSet.GetItemName(id);

    protected string ExplanationOf(string id) =>
        ItemString.IsMagic(id) ? dataSet.GetMagicExplain(id) : dataSet.GetItemExplain(id);

    protected void Notice(string text) => ui.ShowInfoTextBar(text, NoticeSeconds, "top", BarMode.ByTime, "none");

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
