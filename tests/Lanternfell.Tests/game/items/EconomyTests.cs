/*
 * Plays errands through the real menus and checks that gold, gems and items come out right. One
 * test follows a single purchase through learning, crafting and slotting to a spell cast in
 * battle; the other makes fifty random errands and keeps its own ledger, which Belongings must
 * match after each. Trade, CloseMenus and the autoplayer's Settle return the game to a state from
 * which the next errand can start, so an errand that skips them would upset the one after it.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The shops, the bag, the font and the workbench, one after another.</summary>
public sealed class EconomyTests
{
    const string Wick = "mediaObj_8thunder";

    /// <summary>
    /// The order carries meaning: Deal treats index 2 and above as merchants who are paid in gem1,
    /// the earlier ones as taking gold.
    /// </summary>
    static readonly string[] Merchants = ["merchant_item", "merchantCat", "merchantFairy", "merchantRubid"];
    static readonly string[] Usable =
    [
        "redPortion",
        "bluePortion",
        "fruit_purto",
        "gall4",
        "ironNail",
        "cobaNail",
        "pendant3",
    ];

    [Fact]
    public void ABoughtBookTeachesAWickThatIsCraftedSlottedAndCast()
    {
        var game = new Workshop("gold+1200,sparkFeather+5,ironOre+4,amber+2");
        Trade(game, "merchant_item", "buy", _ => "bookPurto", 1);
        new ItemMenu(game, [.. game.Data.myItemList]).Pick("bookPurto").Use();
        CloseMenus(game);

        game.OpenFont();
        game.Pick(Wick);
        game.Press("button_use");
        game.Autoplayer.Settle();
        // The recipe uses up the feathers, ore and amber exactly, while the book remains after
        // being read. Gold is missing here because it is kept in data.gold, not in the list.
        Assert.Equal(["mediaObj_8thunder+1", "bookPurto+1"], game.Data.myItemList);

        game.OpenWorkbench();
        game.Pick(Wick);
        game.Press("button_set", "button_close");
        game.Autoplayer.Settle();

        foreach (var lesson in TrialBattle.StorySwitches)
            game.Data.switchList[lesson] = true;
        game.GoTo(TestGame.Yard);
        game.Data.AddActPanel_Magic();
        game.Autoplayer.Tactics = _ => ["magic_0"];
        TrialBattle.Start(game.Data, ["gateKeeper_rock"], [], null);
        game.WaitUntil(() => game.Battle.battleStart);
        var (foe, her) = (game.Battle.battleInfo[1], game.Battle.Heroine);
        game.WaitUntil(() => game.Battle.nowActPanel.Exists());
        // Health and magic are read once she can act and before the spell goes off, so the
        // difference afterwards is the cost of slot 0.
        var (hp, mp) = (foe.hp, her.mp);
        game.Autoplayer.PlayUntil(() => foe.hp < hp, "the spell strikes", atMost: 60);
        Assert.Equal(mp - game.Data.GetMagicSlotMP(0), her.mp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhateverSheDoesHerBelongingsMatchALedger(int seed)
    {
        // The seed fixes the whole run, so a failing case can be repeated. Adding or reordering
        // calls to random changes the errands that follow.
        var random = new Random(seed);
        var game = new Workshop(
            "gold+6000,gem1+700,waterBall+6,fruit_purto+20,ironOre+9,amber+5,gloamFluff+9,burrHusk+12,mediaObj_1,m#innc4ice",
            "redPortion,bluePortion,ironNail,gall4,m#innc1fire,mediaObj_0"
        );
        var data = game.Data;
        var ledger = Belongings(data);
        // Craft appears twice and therefore comes up in two of six draws on average.
        Action[] errands = [Use, Craft, Craft, Slot, () => Deal("buy"), () => Deal("sell")];
        for (var step = 0; step < 50; step++)
        {
            Any(errands)();
            // Spent items stay in the ledger at 0 but vanish from the bag, so zeros are dropped on
            // both sides. Both dictionaries are sorted by id, which makes the sequences comparable
            // whatever the order in the bag.
            Assert.Equal(ledger.Where(line => line.Value != 0), Belongings(data).Where(line => line.Value != 0));
            Assert.All(ledger.Values, count => Assert.True(count >= 0));
            Assert.All(data.myItemList, entry => Assert.True(ItemString.Parse(entry).Count > 0));
        }

        T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
        int Owned(string id) => ledger.GetValueOrDefault(id);
        void Book(string id, int change) => ledger[id] = Owned(id) + change;

        void Use()
        {
            // The pattern matches a list with at least one entry; with nothing usable the errand
            // ends before the menu is opened.
            if (Usable.Where(id => Owned(id) > 0).ToList() is not [_, ..] owned)
                return;
            var id = Any(owned);
            (game.Stats.hp, game.Stats.mp) = (1, 1);
            // False sorts before true, so the chosen item moves to the front, where Use finds it
            // without a Pick.
            var menu = new ItemMenu(game, [.. data.myItemList.OrderBy(entry => ItemString.IdOf(entry) != id)]);
            menu.Use();
            // Gear is put on or taken off and stays hers, while other usable items are consumed.
            Book(id, ItemKinds.Gear.Contains(data.TypeOf(id)) ? 0 : -1);
            CloseMenus(game);
        }

        void Craft()
        {
            var id = Any(data.makingList);
            var magic = ItemString.IsMagic(id);
            var count = magic ? 1 : random.Next(1, 4);
            var recipe = magic ? data.magicStats.Single(row => row.ID == id).needItem : Row(id).needItem;
            var needs = recipe.Split(',').Select(ItemString.Parse).ToList();
            game.OpenFont();
            game.Pick(id);
            // The batch opens at one, so a count of 3 takes two presses.
            game.Press([.. Enumerable.Repeat("button_countUp", count - 1), "button_use"]);
            var once = magic || id == "ironNail";
            // The ledger predicts the outcome by itself: three potions need 3 waterBall and 9
            // fruit_purto, and a magic circle or ironNail must not be owned yet. If the prediction
            // is refusal, nothing is booked and the panels are closed by hand.
            if (needs.All(need => Owned(need.Id) >= need.Count * count) && !(once && Owned(id) > 0))
            {
                needs.ForEach(need => Book(need.Id, -need.Count * count));
                Book(id, count);
            }
            else
                game.CloseAll();
            game.Autoplayer.Settle();
        }

        // Nothing is booked, because filling or clearing a workbench slot must leave her
        // belongings as they were.
        void Slot()
        {
            game.OpenWorkbench();
            game.Press(Any(["button_next", "button_clear"]), $"button_part_{random.Next(3)}");
            game.Pick(ItemString.IdOf(Any(game.World.Active<RingList>()[0].nowItemList)));
            game.Press("button_set");
            game.CloseAll();
            game.Autoplayer.Settle();
        }

        void Deal(string mode)
        {
            var (merchant, count) = (Any(Merchants), random.Next(1, 5));
            var goods = data.myItemList.Select(ItemString.IdOf).Where(id => !ItemString.IsMedium(id)).ToList();
            var id = Trade(game, merchant, mode, stock => Any(mode == "buy" ? stock : goods), count);
            var gems = Merchants.IndexOf(merchant) >= 2;
            var coin = gems ? "gem1" : "gold";
            // A price stands only where merchant and item agree on the currency; otherwise it is 0
            // and no deal is expected.
            var price = gems == MerchantPanel.CheckGemItemID(id) ? Row(id).cost.ToInt() : 0;
            // Selling is booked as a negative count, capped at what she owns, at six tenths of the
            // cost rounded down: a cost of 9 brings 5. The vozedoror items get a count of 0, so
            // that neither side of the ledger changes.
            if (mode == "sell")
                (count, price) = (id.Contains("vozedoror") ? 0 : -Math.Min(count, Owned(id)), price * 6 / 10);
            // A purchase goes through whole or not at all. When selling, price * count is not
            // positive, so the purse sets no limit.
            if (price == 0 || price * count > Owned(coin))
                return;
            Book(id, count);
            Book(coin, -price * count);
        }

        itemStat Row(string id) => data.itemInfo.Single(row => row.id == id);
    }

    /// <summary>
    /// Gold is added as if it were an item, so coins and goods share one ledger. ToDictionary
    /// throws on a repeated id, so two stacks of the same item also fail the test.
    /// </summary>
    static SortedDictionary<string, int> Belongings(DataSet data) =>
        new(
            data.myItemList.Concat(data.magicCircles)
                .Select(ItemString.Parse)
                .Append(new("gold", data.gold))
                .ToDictionary(item => item.Id, item => item.Count)
        );

    /// <summary>Takes a deal as far as the shop lets it go, and answers what it was about.</summary>
    static string Trade(Workshop game, string merchant, string mode, Func<List<string>, string> choose, int count)
    {
        var id = choose(game.OpenShop(merchant).itemList);
        var shop = game.Ui.nowPanel!.Need<MerchantPanel>();
        shop.SetList(mode);
        shop.ShowItemPop(id);
        // The shop may refuse before the item card or before the question, so each step is taken
        // only if its panel is on top. The caller must work out for itself whether the deal went
        // through.
        if (game.TopPanel == "itemInfoPanel_merchant")
            game.Press([.. Enumerable.Repeat("button_countUp", count - 1), "button_set"]);
        if (game.TopPanel == "questionPanel_YN")
            game.Press("button_ok");
        game.CloseAll();
        game.Autoplayer.Settle();
        // The shop is removed and she walks back to the start, so the next deal does not meet a
        // leftover merchant.
        game.World.Need("shop").Destroy();
        game.Autoplayer.WalkTo("startPoint");
        return id;
    }

    static void CloseMenus(Workshop game)
    {
        game.CloseAll();
        // ItemMenu goes through the fan, so closing the panels is followed by a click on the main
        // button.
        game.Autoplayer.Click("mainButton");
        game.Autoplayer.Settle();
    }
}
