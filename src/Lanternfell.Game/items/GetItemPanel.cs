/*
 * Shows an item's name, text, picture and count, and gives the item to the player in the same
 * call. SetInfo first settles which item and count are meant, then fills the card by kind (money,
 * magic or plain item), then hands it over unless justInfo is set. Close takes the card away and,
 * when it was the last of its kind, moves the waiting script on. Set justInfo before SetInfo,
 * because both the giving and the count picture depend on it.
 */
namespace Lanternfell.Game;

/// <summary>The card of one item. Unless it is just for information, it also hands the item over.</summary>
public sealed class GetItemPanel : GameComponent
{
    const string PanelName = "getItemPanel";
    const string PhoenixWick = "mediaObj_9fire";
    const string InPlaceOfSecondWick = "fireTail";
    const float ContentsWidth = 517.5f;
    const float AmountFontSize = 46;

    public bool justInfo;
    public Label nameText = null!;
    public Label explainText = null!;
    public Image itemImage = null!;
    public Label countText = null!;
    public Animator animPanel = null!;
    public Animator animPanel2 = null!;
    public Box contentsPanel = null!;
    public SceneObject countInfoImage = null!;

    /// <param name="info">"id,count".</param>
    public void SetInfo(string info) => SetInfo(info.Before(','), info.Split(',')[1].ToInt());

    /// <param name="itemID">An id; money may bring its own amount, as in "gold+250".</param>
    public void SetInfo(string itemID, int itemCount)
    {
        // One message at a time: the card shows where a soul count would still be counting.
        foreach (var count in World.Active<SoulChargePanel>().ToList())
            count.GiveWay();
        // The swap comes before the lookups below, so name, picture and gift all belong to the
        // substitute.
        if (itemID == PhoenixWick && dataSet.MagicCheck(itemID))
            itemID = InPlaceOfSecondWick;
        // "gold+250" becomes "gold" and 250, and the count passed in is dropped. Without this the
        // id would not equal the plain gold id below.
        if (itemID.Contains(ItemString.Gold + "+"))
            (itemID, itemCount) = ItemString.Parse(itemID);
        (animPanel.Speed, animPanel2.Speed) = (0.9f, 0.5f);
        var magic = ItemString.IsMagic(itemID);
        if (itemID == ItemString.Gold)
            ShowMoney(itemCount);
        else if (magic)
            Show(dataSet.GetMagicName(itemID), dataSet.GetMagicExplain(itemID), Load(DataSet.MagicPictures + itemID));
        else
            Show(dataSet.GetItemName(itemID), dataSet.GetItemExplain(itemID), dataSet.GetItemSprite(itemID));
        countText.Text = "x" + itemCount.ToText();

        // Giving is part of showing: a second SetInfo on the same card gives again.
        if (justInfo)
            countInfoImage.Active = false;
        else if (magic)
            GiveMagic(itemID);
        else
            Give(itemID, itemCount);
    }

    public void SetReturnButton(SceneObject obj, string func)
    {
        var button = Owner.Child<ButtonBasic>("itemInfoPanel_sub/button_ok");
        button.SetTargetAndFunction(obj, func);
        button.multiValues = false;
    }

    /// <summary>The last received item to be closed lets the script go on.</summary>
    public void Close()
    {
        ui.RefreshPanelList();
        // This card is still on the list and counts as one. With two cards open, the first to
        // close finds 2 and leaves the script waiting; the second finds 1 and resumes it. Cards
        // are told apart from other panels by object name.
        var resumes = !justInfo && ui.panelList.Count(panel => panel.Name == PanelName) <= 1;
        var point = eo.nowEventPoint.IfAlive();

        // Closed first, since the script may open a panel of its own at once.
        ui.nowPanel = Owner;
        ui.ClosePanel();
        // The next event runs only if there was an event point and it had no "changeScene" event
        // to do. Without a point the comparison is null against false, which fails, so nothing
        // runs.
        if (resumes && point?.Need<EventLoader>().DoEventByTag("changeScene") == false)
            eo.DoNextEvent();
    }

    void ShowMoney(int amount)
    {
        nameText.Type(dataSet.GetInfoText(Texts.Gold));
        (explainText.FontSize, explainText.Align) = (AmountFontSize, Anchor.Centre);
        // The amount stands where the explanation would, so the count's background is removed
        // below.
        Describe("+" + amount.ToText());
        Owner.Find(PanelName + "_sub/subPanel_2/itemCountBack").Destroy();
        itemImage.Picture = Load("UI/itemSprite_gold");
    }

    void Show(string name, string explanation, Picture? picture)
    {
        nameText.Type(name);
        // Sets the whole text first, so the panel is sized for all of it before Type starts to
        // write it out.
        Describe(explanation);
        explainText.Type(explanation);
        // A picture that can't be found leaves the one already on the card.
        itemImage.Picture = picture ?? itemImage.Picture;
    }

    void Describe(string text)
    {
        explainText.Text = text;
        // The width is fixed and only the height follows the text: a preferred height of 120 gives
        // a panel of 160.
        contentsPanel.Size = new(ContentsWidth, explainText.PreferredHeight + 40);
    }

    void GiveMagic(string id)
    {
        // A medium goes into the items as well as the magic circles, one piece whatever count was
        // passed.
        if (ItemString.IsMedium(id))
            dataSet.AddItem(id, 1);
        dataSet.AddMagicCircle(id);
        dataSet.PlaySound("spell_5");
    }

    void Give(string id, int count)
    {
        dataSet.AddItem(id, count);
        dataSet.PlaySound("getSound12");
    }

    Picture? Load(string path) => World.Resources.TryLoad<Picture>(path);
}
