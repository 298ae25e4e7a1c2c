/*
 * Checks the shops: prices, currencies, limits on the count, refusals and what a merchant
 * remembers of her spending. Market gives her the goods, Open or OpenShop sets a merchant beside
 * her, and Deal clicks through a whole purchase or sale. Tests of limits and refusals call the
 * panel's SetList, ShowItemPop and SetCount directly, so they can try ids and steps that no button
 * offers. Results are read from the game's data and from the labels on the screen.
 */
namespace Lanternfell.Tests;

public sealed class ShopTests
{
    const string Tilly = "merchant_item";
    const string Fairy = "merchantFairy";

    [Fact]
    public void TillyBuysAndSellsForGoldInPurto()
    {
        var game = new Workshop("gold+1000", scene: "Village_Purto");
        game.Open("tilly", "merchantPanel");
        Deal(game, "redPortion", "button_countUp");
        // Two potions at 180 each take 360 from 1000. Selling one then brings 108, which is 60% of
        // its price, for 748 in all.
        Assert.Equal((2, "640"), (game.Data.CountItem("redPortion"), game.Reads("purse")));

        game.Press("button_sell");
        Deal(game, "redPortion");
        Assert.Equal((1, 748), (game.Data.CountItem("redPortion"), game.Data.gold));
        Assert.Equal("Owned: 1", game.Reads("countText"));
        game.Press("button_close");
        game.Autoplayer.Settle();
        game.Open("tilly", "merchantPanel");
    }

    [Fact]
    public void ThimbleDealsInGems()
    {
        var game = Market("gold+5000,gem1+120");
        game.OpenShop(Fairy);
        Deal(game, "superPortion");
        Assert.Equal(["superPortion+1"], game.Data.myItemList);

        game.Press("button_sell");
        Deal(game, "superPortion");
        Assert.Equal(["gem1+72"], game.Data.myItemList);
        // Her gold is untouched. The merchant's running total holds the 120 gems spent, and the 72
        // paid back aren't taken off it.
        Assert.Equal((5000, 120), (game.Data.gold, game.Data.gemWithFairyMerchant));
    }

    [Theory]
    [InlineData(Tilly, "tent 900, amber 72, superPortion 0, lampEmber 0")]
    [InlineData(Tilly, "tent 700, amber 72, superPortion 0, lampEmber 0", Switches.CheapTents)]
    [InlineData("merchantRubid", "superPortion 72, tent 0, lampEmber 0, amber 0")]
    public void WhatSellsHereIsListedFirstAndMediaNever(string merchant, string rows, int switchOn = 0)
    {
        var game = Market("amber,mediaObj_0,lampEmber,tent,superPortion");
        // Cases that name no switch use the default 0, and then this only sets switch 0 to false.
        game.Data.switchList[switchOn] = switchOn > 0;
        game.OpenShop(merchant);
        game.Press("button_sell");

        // Goods the merchant won't take come last with a price of 0, and the medium has no row.
        Assert.Equal(rows, string.Join(", ", Offers(game).Select(offer => $"{offer.stringMessage} {Price(offer)}")));
    }

    [Theory]
    [InlineData("buy", new[] { 10 }, 10)]
    [InlineData("buy", new[] { 1, 10 }, 12)]
    [InlineData("buy", new[] { 94, 10 }, 100, Texts.AtMostAHundred)]
    [InlineData("buy", new[] { -1 }, 1, Texts.AtLeastOne)]
    [InlineData("sell", new[] { 10 }, 7, Texts.NoMoreToSell)]
    public void TheCountKeepsToItsLimits(string mode, int[] steps, int count, int bar = 0)
    {
        var game = Market("amber+7");
        var shop = Open(game, Tilly, mode);
        shop.ShowItemPop("amber");
        // The count starts at 1, and a step of ten from there lands on 10, not 11. Otherwise steps
        // add up, as in 1, 2, 12. The count stops at 100 when buying, at the 7 she owns when
        // selling, and never goes below 1.
        foreach (var step in steps)
            shop.SetCount(step);

        // The count is checked through the total, at 120 to buy or 72 to sell each.
        Assert.Equal($"{count * (mode == "buy" ? 120 : 72)}", game.Reads("costText"));
        // Without an expected message the condition is true at once.
        game.WaitUntil(() => bar == 0 || game.Shows(bar));
    }

    [Theory]
    [InlineData(Tilly, "buy", "tent", Texts.NotEnoughGold)]
    [InlineData(Fairy, "buy", "goldPortion", Texts.NotEnoughGems)]
    [InlineData(Tilly, "buy", "lampEmber", Texts.NoDeal)]
    [InlineData(Tilly, "buy", "noSuchThing", Texts.NoDeal)]
    [InlineData(Tilly, "sell", "lampEmber", Texts.NoDeal)]
    [InlineData(Tilly, "sell", "amber", Texts.NoDeal)]
    [InlineData(Tilly, "sell", "vozedoror_7", Texts.NoDeal)]
    public void ARefusedDealNeverGetsToTheQuestion(string merchant, string mode, string id, int reason)
    {
        var game = Market("gold+1499,gem1+299,lampEmber,vozedoror_7");
        Open(game, merchant, mode).ShowItemPop(id);
        // Some deals are refused as soon as the item is chosen, others only when the details are
        // confirmed, so the button is pressed only if that panel came up.
        if (game.TopPanel == "itemInfoPanel_merchant")
            game.Press("button_set");

        game.WaitUntil(() => game.Shows(reason));
        Assert.NotEqual("questionPanel_YN", game.TopPanel);
    }

    [Fact]
    public void TillyKeepsHerShopOpenWhileSheRefusesHerOwnBottle()
    {
        var game = new Workshop("bottle", without: [Switches.PotionLessonDone], scene: TestGame.Yard);
        Open(game, Tilly, "sell").ShowItemPop("bottle");
        game.Press("button_set");
        // The refusal is played as an event of its own, and the shop must be the current event
        // point again before its buttons are tried.
        game.Autoplayer.PlayUntil(() => game.Events.nowEventPoint?.Name == "shop", "she has had her say");
        game.Wait(1);
        game.Press("button_close", "button_buying", "button_close");
        game.Autoplayer.Settle();

        Assert.Equal(1, game.Data.CountItem("bottle"));
    }

    [Theory]
    [InlineData("merchantCat", 120000, Switches.CatMerchantPleased, true)]
    [InlineData(Fairy, 100000, Switches.FairyMerchantPleased, true)]
    [InlineData(Tilly, 40000, Switches.PurtoMerchantPleased, false)]
    public void SpendingPastTheThresholdPleasesAMerchant(string merchant, int threshold, int pleased, bool staysPast)
    {
        var game = Market("");
        var (info, switches) = (game.OpenShop(merchant), game.Data.switchList);
        // Spending exactly the threshold isn't enough, and the next single coin or gem is.
        info.CountPurchase(threshold);
        Assert.False(switches[pleased]);
        info.CountPurchase(1);
        Assert.True(switches[pleased]);

        // The switch is cleared by hand to see whether one more purchase sets it again. For Tilly
        // it must stay off.
        switches[pleased] = false;
        info.CountPurchase(1);
        Assert.Equal(staysPast, switches[pleased]);
    }

    [Theory]
    [InlineData(Tilly, false)]
    [InlineData("merchantCat", false)]
    [InlineData("merchantCat", true)]
    [InlineData(Fairy, false)]
    [InlineData("merchantRubid", false)]
    public void AllStockHasAPriceAndCatnipWaitsForItsSwitch(string merchant, bool catnip)
    {
        var game = Market("");
        game.Data.switchList[Switches.CatnipOnSale] = catnip;

        Assert.Equal(catnip, game.OpenShop(merchant).itemList.Contains("catnip"));
        // Whole texts are compared, so a price such as "100" passes and only a bare "0" fails.
        Assert.DoesNotContain("0", Offers(game).Select(Price));
    }

    static Workshop Market(string owns) => new(owns, scene: TestGame.Yard);

    static MerchantPanel Open(Workshop game, string merchant, string mode)
    {
        game.OpenShop(merchant);
        var shop = game.Ui.nowPanel!.Need<MerchantPanel>();
        shop.SetList(mode);
        return shop;
    }

    /// <summary>
    /// The rows' buttons have this name when selling as well as when buying, and stringMessage
    /// holds the item's id.
    /// </summary>
    static IEnumerable<ButtonBasic> Offers(Workshop game) =>
        game.World.Active<ButtonBasic>().Where(button => button.Owner.Name == "button_buy");

    static string Price(ButtonBasic offer) => TestHost.TextOf(offer.Owner.Child("costText"));

    /// <summary>
    /// The counting buttons are pressed after the item is chosen and before the deal is confirmed,
    /// and with none given, one item changes hands.
    /// </summary>
    static void Deal(Workshop game, string id, params string[] counting)
    {
        game.Autoplayer.Click(() => Offers(game).First(offer => offer.stringMessage == id).Owner, id);
        game.Press([.. counting, "button_set", "button_ok"]);
    }
}
