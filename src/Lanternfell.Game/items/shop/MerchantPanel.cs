/*
 * Lists what can be bought from or sold to one merchant. OnStart finds the MerchantInfo on the
 * current event point and fills the list for buying; SetList rebuilds it when the mode changes.
 * Each row hands its id to the buttons, which lead to the item's description or to the deal. The
 * merchant decides the currency, and ItemCost gives 0 for whatever can't be traded in it.
 * CloseWindow lets the event script go on.
 */
namespace Lanternfell.Game;

/// <summary>The shop of the current event point's merchant. Its script waits until the shop is closed.</summary>
public sealed partial class MerchantPanel : GameComponent
{
    const string Gem = "gem1";
    const string BuyMode = "buy";
    const float spacing = 180;
    /// <summary>
    /// The share of the buying price that the merchant pays for an item.
    /// </summary>
    const float saleRate = 0.6f;

    /// <summary>The purse's caption, the words for selling and for buying, and the merchant's name.</summary>
    public List<Label> textList = [];
    public Image btn1 = null!;
    public Image btn2 = null!;
    public Picture normalImage = null!;
    public Picture clickedImage = null!;
    public Template sampleButton = null!;
    public SceneObject startPoint = null!;
    public Box showPanel = null!;
    public Image goldImage = null!;
    public Picture gemSprite = null!;
    public Label myGoldText = null!;

    /// <summary>
    /// One row for each entry of itemList, in the same order; the deal relies on this to find a row
    /// by its id.
    /// </summary>
    readonly List<SceneObject> buttons = [];
    List<string> itemList = [];
    MerchantInfo mi = null!;
    string mode = "";

    bool gemMode => mi.TakesGems;
    bool Buying => mode == BuyMode;
    string DealWord => dataSet.GetInfoText(Buying ? Texts.Buy : Texts.Sell);

    /// <summary>These have a price only in gems, and all others only in gold.</summary>
    public static bool CheckGemItemID(string s) =>
        s
            is "vozedoror_3"
                or "goldPortion"
                or "superPortion"
                or "fairyFlower"
                or "luckyHairBand"
                or "rukaWing"
                or "braveCoin";

    public void SetList(string md)
    {
        // Set first, because Buying, and through it the prices and words below, depends on it.
        mode = md;
        foreach (var row in buttons)
        {
            // New rows are named from button_0 again, so an old row gives up its name before it
            // goes.
            row.Name = "trash";
            row.Destroy();
        }
        buttons.Clear();
        (btn1.Picture, btn2.Picture) = Buying ? (clickedImage, normalImage) : (normalImage, clickedImage);
        // Buying uses the merchant's own list, not a copy. For selling, false sorts before true,
        // so items with a price come first and otherwise keep the bag's order.
        itemList = Buying ? mi.itemList : [.. Belongings().OrderBy(id => ItemCost(id) == 0)];
        showPanel.Offset = new(0, 489);
        // Room for the rows plus a margin: 3 rows give a height of 600.
        showPanel.Size = new(600, spacing * itemList.Count + 60);
        itemList.ForEach(AddRow);
    }

    public void ShowItemInfo(string s) => ui.ShowItemInfo(s);

    public void CloseWindow()
    {
        ui.ClosePanel();
        mi.Owner.Need<EventLoader>().DoNextEvent();
    }

    protected override void OnStart()
    {
        dataSet.PlaySound("open_1");
        // Has to come before ShowCurrency, SetList and GetMyCoin, which all ask the merchant for
        // the currency.
        mi = eo.nowEventPoint!.Need<MerchantInfo>();
        textList[1].Text = dataSet.GetInfoText(Texts.Sell);
        textList[2].Text = dataSet.GetInfoText(Texts.Buy);
        textList[3].Text = dataSet.GetName(mi.merchantName);
        ShowCurrency(goldImage);
        SetList(BuyMode);
        myGoldText.Text = GetMyCoin().ToText();
    }

    IEnumerable<string> Belongings() =>
        dataSet.myItemList.Select(ItemString.IdOf).Where(id => !ItemString.IsMedium(id));

    int GetMyCoin() => gemMode ? dataSet.CountItem(Gem) : dataSet.gold;

    /// <summary>The price of one in the list shown; 0 when it can't be dealt in here.</summary>
    int ItemCost(string id)
    {
        // An item priced in the other currency has no price here, such as a braveCoin at a
        // merchant who takes gold.
        if (gemMode != CheckGemItemID(id))
            return 0;
        // These prices bypass the table and saleRate: a tent sells for 700, not for 60% of 1000.
        if (id == ItemKinds.Tent && dataSet.switchList[Switches.CheapTents])
            return Buying ? 1000 : 700;
        // An unknown id or a blank cost gives 0. Otherwise the part before the first comma counts,
        // so "250,3" gives 250.
        var price = dataSet.itemInfo.Find(row => row.id == id) is { cost: not "" } record
            ? record.cost.Before(',').ToInt()
            : 0;
        // A price of 250 brings in 150 when sold.
        return Buying ? price : (int)((long)price).Times(saleRate);
    }

    string ItemName(string id) => dataSet.itemNameInfo.Find(row => row.id == id)?.name ?? "";

    string OwnedText(string id) => dataSet.GetInfoText(Texts.OwnedCount) + dataSet.CountItem(id).ToText();

    void ShowCurrency(Image coin)
    {
        if (gemMode)
            coin.Picture = gemSprite;
    }

    void AddRow(string id)
    {
        var row = World.Make(sampleButton, parent: showPanel.Owner);
        row.Name = "button_" + buttons.Count.ToText();
        row.Position = startPoint.Position;
        // The row isn't in the list yet, so Count is its index: the third row sits 360 below the
        // start.
        row.LocalPosition -= new Vector3(0, spacing * buttons.Count, 0);
        buttons.Add(row);

        row.Child<Image>("targetImage").Picture = dataSet.GetItemSprite(id);
        row.Child<Label>("titleText").Text = ItemName(id);
        row.Child<Label>("countText").Text = OwnedText(id);
        row.Child<Label>("button_buy/costText").Text = ItemCost(id).ToText();
        row.Child<Label>("button_buy/text").Text = DealWord;
        // The faded button still carries its id; ShowItemPop answers it with the refusal text.
        row.Child<Group>("button_buy").Alpha = ItemCost(id) == 0 ? 0.4f : 1;
        ShowCurrency(row.Child<Image>("button_buy/goldImage"));
        foreach (
            var button in (ButtonBasic[])[row.Child<ButtonBasic>("infoButton"), row.Child<ButtonBasic>("button_buy")]
        )
            (button.targetObj, button.stringMessage) = (Owner, id);
    }
}
