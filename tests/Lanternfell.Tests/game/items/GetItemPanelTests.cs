/*
 * Checks the card that shows a received item: what it pays, what its closing sets off in a running
 * script, and how it displaces the soul count. Receive opens a card that SetInfo then fills, and
 * CloseTop dismisses the uppermost panel as a player would.
 */
namespace Lanternfell.Tests;

public sealed class GetItemPanelTests
{
    /// <summary>
    /// The amount may be part of the item string, as in gold+250 with a count of 1, or follow the
    /// comma, as in gold,40.
    /// </summary>
    [Theory]
    [InlineData("gold+250,1", 250)]
    [InlineData("gold,40", 40)]
    public void MoneyIsShownAndPaidAtOnce(string info, int amount)
    {
        var game = new TestGame(prepare: data => data.gold = 0);
        Receive(game).SetInfo(info);

        Assert.Equal((amount, $"+{amount}"), (game.Data.gold, game.TextOf("text_explain")));
    }

    [Fact]
    public void AnInformationCardGivesNothing()
    {
        var game = new TestGame();
        var owned = game.Data.myItemList.ToArray();
        game.Ui.ShowItemInfo("none");
        CloseTop(game);

        Assert.Equal(owned, game.Data.myItemList);
        Assert.Empty(game.Ui.panelList);
    }

    [Fact]
    public void OnlyTheLastCardResumesTheScriptAndLeavesItsNextPanelOpen()
    {
        // The script opens one card and Receive adds a second. Closing the first must leave the
        // script waiting; closing the other lets it go on to infoWindow, which that same closing
        // must not sweep away.
        var game = new ScriptGame("GetItem:gold:5 | InfoWindow:920 | EndEvent:End").Start();
        Receive(game).SetInfo("gold,1");

        CloseTop(game);
        Assert.Equal("getItemPanel", Assert.Single(game.Ui.panelList).Name);
        CloseTop(game);
        Assert.Equal("infoWindow", Assert.Single(game.Ui.panelList).Name);
    }

    [Fact]
    public void TheTagChangeSceneCatchesTheClosing()
    {
        var game = new ScriptGame("GetItem:gold:5 | Switch:450: | Switch:451::changeScene | EndEvent:End").Start();
        CloseTop(game);

        Assert.Equal([1], game.Marks);
    }

    [Fact]
    public void ACardTakesThePlaceOfASoulCountAndTheGaugeStillFills()
    {
        // With 600 of 1000 souls the gauge has to reach 0.6, even though the panel counting them
        // is gone.
        var game = new TestGame(switches: [Switches.SoulSystem]);
        (game.Stats.soulGoal, game.Stats.nowSoulCharge) = (1000, 600);
        game.Ui.MakePanel("soulChargePanel", 3, false).Need<SoulChargePanel>().Setting(game.Data, 600, 200);
        game.Tick(2);
        Receive(game).SetInfo("fruit_purto", 1);
        game.Tick(2);

        Assert.Empty(game.World.Active<SoulChargePanel>());
        Assert.Equal(0.6f, game.Menu.soulImage.Fill, 0.01f);
    }

    static GetItemPanel Receive(TestGame game) =>
        game.Ui.MakePanel("getItemPanel", Level.Menus, true).Need<GetItemPanel>();

    static void CloseTop(TestGame game)
    {
        // Half a second lets the card finish opening before its button is clicked.
        game.Wait(0.5f);
        game.Click(game.Ui.nowPanel!.Body().Child("button_close"));
    }
}
