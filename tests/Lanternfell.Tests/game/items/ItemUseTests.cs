/*
 * Checks what using an item does to her stats, her bag, the scene and, in battle, her turn. A test
 * fills the bag through ItemMenu, calls Use, and then compares the stats, the number left and
 * whether the menu is still open. Hurt gives the stat tests known values below their maximum, and
 * Numbers turns them into one string, so that a change to a stat the item shouldn't touch fails as
 * well. The battle tests use TestBattle and wait for the menu first, because an item can be used
 * only once her turn has come.
 */
namespace Lanternfell.Tests;

public sealed class ItemUseTests
{
    /// <summary>Her stats are HP 100/1200, MP 100/600, magic 150, attack 180, defence 60 and agility 100.</summary>
    static TestGame Hurt(string scene = TestGame.Yard)
    {
        var game = new TestGame(scene, [Switches.PopUpTutorialSeen]);
        var stats = game.Stats;
        (stats.hp, stats.maxHp, stats.mp, stats.maxMp) = (100, 1200, 100, 600);
        (stats.sp, stats.power, stats.def, stats.agt) = (150, 180, 60, 100);
        return game;
    }

    /// <summary>
    /// The order is HP, MP, magic, attack, defence, agility, and the expected strings in the tables
    /// must keep to it.
    /// </summary>
    static string Numbers(DataSet_Stats s) => $"{s.hp}/{s.maxHp} {s.mp}/{s.maxMp} {s.sp} {s.power} {s.def} {s.agt}";

    /// <summary>
    /// A power below one is a share of the maximum: 0.25 of 1200 adds 300 HP. A share that comes to
    /// less than one still adds one, so 0.0001 gives 101. Larger powers are flat amounts without
    /// their fraction, and 700.9 adds 700. Healing stops at the maximum, while harm stops at 1 HP
    /// and 0 MP. A raised maximum lifts the current value by as much, so half of 1200 turns
    /// 100/1200 into 700/1800.
    /// </summary>
    [Theory]
    [InlineData("portion_hp", "0.25", "400/1200 100/600 150 180 60 100")]
    [InlineData("portion_hp", "0.0001", "101/1200 100/600 150 180 60 100")]
    [InlineData("portion_hp,portion_mp", "700.9", "800/1200 600/600 150 180 60 100")]
    [InlineData("portion_hp,portion_mp", "-500", "1/1200 0/600 150 180 60 100")]
    [InlineData("statUp_hp,statUp_mp", "0.5", "700/1800 400/900 150 180 60 100")]
    [InlineData("statUp_sp,statUp_def", "5", "100/1200 100/600 155 180 65 100")]
    [InlineData("statUp_str,statUp_agt", "0.001", "100/1200 100/600 150 181 60 101")]
    public void EachKindAppliesItsPowerAndUsesOneUp(string type, string power, string expected)
    {
        var game = Hurt();
        // The row for "soup" is replaced in the item table, so the case alone decides its kinds
        // and power. A type may name two kinds, joined by a comma, and the one power then goes to
        // both.
        game.Data.itemInfo[game.Data.GetItemNumForInfo("soup")] = new()
        {
            id = "soup",
            type = type,
            power = power,
        };

        var menu = new ItemMenu(game, "soup+3").Use();

        Assert.Equal(expected, Numbers(game.Stats));
        Assert.Equal(("soup+2", "x2"), (game.Data.myItemList.Single(), menu.Panel.countText.Text));
        Assert.True(menu.IsOpen);
    }

    // Shares are of the stats as her everyday dress raises them: max HP 1380, agility 110.
    [Theory]
    [InlineData("blackDragonHorn1", "307/1407 40/540 150 180 60 100")]
    [InlineData("blackDragonHorn2", "100/1200 100/600 180 144 60 100")]
    [InlineData("blackDragonHorn3", "100/1200 100/600 120 144 60 173")]
    [InlineData("maskPart", "100/1200 100/600 150 187 60 100")]
    [InlineData("acientBranch", "1100/2200 100/600 305 305 60 125")]
    public void ARarityChangesHerForGood(string id, string expected)
    {
        // In the first case, 15% of the dressed maximum of 1380 is 207, which is added to both
        // current and maximum HP. Maximum MP loses 60, and current MP falls with it, from 100 to
        // 40.
        var game = Hurt();
        var menu = new ItemMenu(game, id + "+2").Use();
        // This item asks before it works, and nothing would change without the answer.
        if (id == "acientBranch")
            menu.Answer(0);

        Assert.Equal(expected, Numbers(game.Stats));
        Assert.Equal(1, game.Data.CountItem(id));
    }

    [Theory]
    [InlineData("amber", TestGame.Yard, Texts.CannotUse)]
    [InlineData("silverCoin", TestGame.Yard, Texts.CannotUse)]
    [InlineData("redPortion", TestGame.Yard, Texts.HpFull)]
    [InlineData("dispatchTicket", TestGame.Yard, Texts.NoErrandRuns)]
    [InlineData("vozedoror_0", TestGame.Yard, Texts.DressAlreadyWorn)]
    [InlineData("vozedoror_1", TestGame.Yard, Texts.DressNeedsMp)]
    [InlineData("vozedoror_1", "WitchRoom", Texts.DressAtHome)]
    [InlineData("tent", "WitchRoom", Texts.NoCampingHere)]
    public void ARefusalSaysWhyAndChangesNothing(string id, string scene, int text)
    {
        var game = Hurt(scene);
        // Full HP is what makes the red potion refuse. MP stays at 100, too little for the dress,
        // which costs 300. In the "WitchRoom" the same dress is refused for the place instead, so
        // that reason comes before the MP.
        game.Stats.hp = game.Stats.maxHp;
        // Taken after the HP is filled, so that only the use itself could make a difference.
        var before = Numbers(game.Stats);

        var menu = new ItemMenu(game, id + "+1").Use();

        Assert.True(game.Shows(text) && menu.IsOpen);
        Assert.Equal((1, before), (game.Data.CountItem(id), Numbers(game.Stats)));
    }

    [Fact]
    public void ABookTeachesOnceAndOneWithoutRecipesCountsAsRead()
    {
        var game = new TestGame();
        // Turns amber into a book for which no recipes are listed, and such a book must answer as
        // one already read.
        game.Data.itemInfo[game.Data.GetItemNumForInfo("amber")] = new() { id = "amber", type = ItemKinds.Book };
        var menu = new ItemMenu(game, "amber+1", "bookVerezevi+1").Use();
        Assert.True(game.Shows(Texts.BookAlreadyRead));

        menu.Pick("bookVerezevi").Use();
        game.Wait(1);
        game.PressKey(Key.Escape);
        game.Wait(1);
        // The second reading must neither add the three recipes again nor take the book from the
        // bag.
        menu = new ItemMenu(game, "bookVerezevi+1").Use();

        Assert.Equal(["magicStone", "tangTurtle", "nar"], game.Data.makingList);
        Assert.Equal(("Read", 1), (menu.Panel.equipText.Text, game.Data.CountItem("bookVerezevi")));
    }

    [Fact]
    public void EveryBookTeachesThingsThatCanBeMade()
    {
        var data = new TestGame().Data;
        // A thing can be made if its row names ingredients, and it may be an item or a magic.
        var makeable = data
            .itemInfo.Where(item => item.needItem != "")
            .Select(item => item.id)
            .Concat(data.magicStats.Where(magic => magic.needItem != "").Select(magic => magic.ID));

        foreach (var book in data.itemInfo.Where(item => item.type == ItemKinds.Book))
        {
            // Without this check, a book with no list at all would pass the next one, since an
            // empty list has nothing outside the makeable ids.
            Assert.NotEmpty(ItemPanel.GetBookList(book.id));
            Assert.Empty(ItemPanel.GetBookList(book.id).Except(makeable));
        }
    }

    [Fact]
    public void ATicketHurriesErrandsAndThenRecharges()
    {
        var game = new TestGame();
        // The fourth field is the one a ticket shortens, here from 130 to 30, and the other fields
        // must come through unchanged.
        game.Data.dispatchList = ["Beach,Zovo,seaShell,130,200,3,2"];
        var menu = new ItemMenu(game, "dispatchTicket+2").Use();
        // Moving the stored time back by 30 acts as if that much had passed since the first
        // ticket. The second use then finds the recharge at 60%, is refused, and leaves the second
        // ticket in the bag.
        game.Data.ticketTimes -= 30;
        menu.Use();

        Assert.True(game.Shows("60% ready"));
        Assert.Equal(["Beach,Zovo,seaShell,30,200,3,2"], game.Data.dispatchList);
        Assert.Equal(1, game.Data.CountItem("dispatchTicket"));
    }

    [Fact]
    public void AStoryItemStartsThePointNearby()
    {
        // The script waits before it sets switch 435, which leaves time to see the event running.
        // The template's script number has to match that of the script file.
        var content = TestHost.ContentWith(
            ScriptGame.ScriptFile(9035, "Wait:2 | Switch:435: | EndEvent:End"),
            ("leafPoint.yaml", "{ extends: Event/_button, params: { script: 9035 } }")
        );
        var game = new TestGame(content: content);
        // The point stands 2.9 from the world's origin along one axis, and using the leaf has to
        // find it there.
        game.World.Make("leafPoint", new Vector3(2.9f, 0, 0)).Name = "event_35";

        var menu = new ItemMenu(game, "leaf_w+2").Use();
        game.Wait(1);
        Assert.True(game.Events.eventOperating);
        game.WaitUntil(() => game.Data.switchList[435]);

        Assert.False(menu.IsOpen || game.Menu.opened);
        Assert.Equal(1, game.Data.CountItem("leaf_w"));
    }

    [Fact]
    public void ATentIsPitchedOnceTheMenusHaveClosed()
    {
        var game = new TestGame();
        var menu = new ItemMenu(game, "tent+1").Use();

        Assert.False(menu.IsOpen || game.Menu.opened);
        // Only the beginning of the name is compared, so the made object may have any ending to
        // it.
        Assert.Contains(game.World.AllObjects, made => made.Name.StartsWith("tent", StringComparison.Ordinal));
        Assert.Empty(game.Data.myItemList);
    }

    [Fact]
    public void AnOutfitCostsMpAndStaysInHerBag()
    {
        var game = new TestGame();
        // Both values are raised, so that the price can be paid in full and shows plainly: 1000
        // less 300 leaves 700.
        game.Stats.mp = game.Stats.maxMp = 1000;
        new ItemMenu(game, "vozedoror_1+1").Use();
        game.Wait(3);
        Assert.Equal(
            ("vozedoror_1", 700, 1),
            (game.Data.playerObjName, game.Stats.mp, game.Data.CountItem("vozedoror_1"))
        );
    }

    [Fact]
    public void AtHomeTheUseButtonRestsOnlyForTheItemThatRanOut()
    {
        var game = Hurt();
        game.Data.nowHome = true;
        var menu = new ItemMenu(game, "gall1+1", "gall2+1").Use();
        // The only "gall1" has been used, yet the menu stays on it with the button off. Picking
        // "gall2" must bring the button back, or the bag couldn't end up empty.
        Assert.False(menu.Panel.useButton.Interactable);

        menu.Pick("gall2").Use();
        Assert.Empty(game.Data.myItemList);
    }

    [Theory]
    [InlineData("redPortion", 1)]
    [InlineData("goldPortion", 1)]
    [InlineData("ironNail", 2)]
    [InlineData("bookCrystal", 2)]
    public void InBattleAUseClosesTheMenuAndEndsHerTurn(string id, int left)
    {
        var game = new TestBattle();
        game.WaitForMenu();

        // Short of full, though her dress lifts the stored HP above the base maximum.
        game.Her.UseHP(100);
        // Read after the damage, so the potion's 100 HP is measured from the lowered value.
        var (hp, power) = (game.Her.hp, game.Her.power);
        new ItemMenu(game, id + "+2").Press("tab_all").Use();

        Assert.Empty(game.Ui.panelList);
        // Both halves are checked in each case: only the red potion may heal exactly 100, and only
        // the nail may raise her attack.
        Assert.Equal((id == "redPortion", id == "ironNail"), (game.Her.hp == hp + 100, game.Her.power > power));
        Assert.Equal(game.Her, game.WaitForTurnEnd());
        // Potions are used up, so one of two is left. Gear and books stay, though using them costs
        // the turn just the same.
        Assert.Equal(left, game.Data.CountItem(id));
    }

    [Theory]
    [InlineData("dispatchTicket", Texts.NotInBattle)]
    [InlineData("leaf_w", Texts.NotInBattle)]
    [InlineData("vozedoror_1", Texts.NotInBattle)]
    [InlineData("tent", Texts.CannotUse)]
    [InlineData("bluePortion", Texts.MpFull)]
    [InlineData("goldPortion", Texts.OncePerBattle)]
    public void InBattleARefusalKeepsHerTurn(string id, int text)
    {
        var game = new TestBattle();
        game.WaitForMenu();
        // With an errand under way, the ticket can't be refused for want of one, so the battle
        // must be the reason.
        game.Data.dispatchList = ["Beach,Zovo,seaShell,10,200,3,2"];
        // Notes the gold potion as already taken in this battle, which makes the next one a
        // refusal.
        game.Battle.CheckOneTimeItemList("goldPortion");
        var turns = game.TurnsEnded.Count;

        var menu = new ItemMenu(game, id + "+1").Press("tab_all").Use();
        Assert.True(game.Shows(text));
        Assert.Null(game.World.Find("statPanel"));
        menu.Press("itemPanel_sub/button_close");
        game.WaitForMenu();

        // No further turn may have ended, and the item must still be there.
        Assert.Equal((turns, 1), (game.TurnsEnded.Count, game.Data.CountItem(id)));
    }
}
