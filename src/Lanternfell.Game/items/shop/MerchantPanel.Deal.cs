/*
 * Carries one item from its row to the finished exchange. ShowItemPop fixes the id and the unit
 * price and opens the window, SetCount changes the number, SetIt checks the deal and asks, and
 * SetItFinal trades after a yes. These steps share nowTargetID, cost and targetCount, so
 * ShowItemPop has to come first.
 */
namespace Lanternfell.Game;

// One deal: its window, its count, the question, and the exchange.
public sealed partial class MerchantPanel
{
    const int MostPerDeal = 100;

    string nowTargetID = "";
    int cost;
    int targetCount;
    SceneObject panel = null!;

    /// <summary>
    /// In gold or gems, whichever the merchant takes; the unit price stays as it was when the
    /// window opened.
    /// </summary>
    int Total => cost * targetCount;

    public void ShowItemPop(string id)
    {
        // Refused before a window opens, so a deal starts with a price and, for a sale, with at
        // least one item to hand over.
        if (ItemCost(id) == 0 || (!Buying && dataSet.CountItem(id) == 0))
        {
            Tell(Texts.NoDeal);
            return;
        }
        (nowTargetID, cost, targetCount) = (id, ItemCost(id), 1);
        panel = ui.MakePanel("itemInfoPanel_merchant", Level.Menus, true).Body();
        foreach (var child in panel.Children)
            child.Get<ButtonBasic>()?.targetObj = Owner;
        panel.Child<Label>("nameText").Text = ItemName(id);
        panel.Child<Label>("myCountText").Text = OwnedText(id);
        panel.Child<Image>("targetImage").Picture = dataSet.GetItemSprite(id);
        panel.Child<Label>("button_set/text").Text = DealWord;
        ShowCurrency(panel.Child<Image>("goldImage"));
        ShowCount();
    }

    public void SetCount(int num)
    {
        // The count starts at 1, so a first step of 10 goes to 10 rather than 11; the next one
        // goes to 20.
        var wanted = (targetCount, num) is (1, 10) ? 10 : targetCount + num;
        targetCount = Math.Clamp(wanted, 1, MostPerDeal);
        if (wanted != targetCount)
            Tell(wanted < 1 ? Texts.AtLeastOne : Texts.AtMostAHundred);
        // Comes after the clamp, so the stock has the last word: with 7 owned, a count of 17 ends
        // at 7.
        if (!Buying && dataSet.CountItem(nowTargetID) is var owned && owned < targetCount)
        {
            Tell(Texts.NoMoreToSell);
            targetCount = owned;
        }
        ShowCount();
    }

    /// <summary>
    /// A purse that holds exactly the total is enough. The trade itself waits for SetItFinal.
    /// </summary>
    public void SetIt()
    {
        if (Buying && GetMyCoin() < Total)
            Tell(gemMode ? Texts.NotEnoughGems : Texts.NotEnoughGold);
        else if (Buying)
            Ask(gemMode ? Texts.BuyForGems : Texts.BuyForGold);
        else if (SpecialCheck_sale())
            Ask(gemMode ? Texts.SellForGems : Texts.SellForGold);
    }

    public void SetItFinal()
    {
        // The question, then the deal's window.
        ui.ClosePanel();
        ui.ClosePanel();
        if (Buying)
            Buy();
        else
            Sell();
        // Rows stand in the same order as itemList, so the id's index finds its row. A sold-out
        // item keeps its row until SetList runs again.
        buttons[itemList.IndexOf(nowTargetID)].Child<Label>("countText").Text = OwnedText(nowTargetID);
        myGoldText.Text = GetMyCoin().ToText();
    }

    public void ClosePopWindow() => ui.ClosePanel();

    void ShowCount()
    {
        var modeText_deal = dataSet.GetInfoText(Buying ? Texts.CountToBuy : Texts.CountToSell);
        panel.Child<Label>("countText").Text = modeText_deal + targetCount.ToText();
        panel.Child<Label>("costText").Text = Total.ToText();
    }

    /// <summary>True when the sale may go on.</summary>
    bool SpecialCheck_sale()
    {
        // With the lesson's switch off, selling a bottle starts an event in place of the question.
        if (nowTargetID == "bottle" && !dataSet.switchList[Switches.PotionLessonDone])
        {
            eo.nextEventObj = mi.Owner;
            eo.StartEventDirectly("event_205");
            return false;
        }
        // Matches any id that contains this text, such as vozedoror_3. SetIt asks this for sales
        // only, so such items can still be bought.
        var isOutfit = nowTargetID.Contains("vozedoror");
        if (isOutfit)
            ui.ShowInfoTextBar(Texts.NoDeal, 2);
        return !isOutfit;
    }

    /// <summary>
    /// The answers reach their methods by name: yes goes to SetItFinal here, no to ClosePanel on
    /// the UI object.
    /// </summary>
    void Ask(int question) =>
        ui.ShowQuestionPanel_YN(
            dataSet.GetInfoText(question).Replace("#count", Total.ToText()),
            Owner,
            ui.Owner,
            nameof(SetItFinal),
            nameof(UIOperator.ClosePanel),
            0,
            0
        );

    void Buy()
    {
        dataSet.PlaySound("click_6");
        dataSet.PlaySound("gold_1");
        Tell(Texts.Bought);
        dataSet.AddItem(nowTargetID, targetCount);
        // Gems are an item in the bag, while gold is a plain number.
        if (gemMode)
            dataSet.RemoveItem(Gem, Total);
        else
            dataSet.gold -= Total;
        mi.CountPurchase(Total);
    }

    void Sell()
    {
        dataSet.PlaySound("gold_0");
        Tell(Texts.Sold);
        dataSet.RemoveItem(nowTargetID, targetCount);
        dataSet.AddItem(gemMode ? Gem : ItemString.Gold, Total);
    }

    void Tell(int text) => ui.ShowInfoTextBar(text, 1.5f);
}
