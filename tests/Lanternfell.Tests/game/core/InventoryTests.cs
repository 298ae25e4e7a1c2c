/*
 * Tests the items, fame, stats and companions that DataSet keeps. Items are strings of an id, a
 * plus and a count, with new kinds placed in front. Most tests call DataSet directly; one sends
 * method names and text arguments through its owner, as scripts do, and then ticks the game.
 */
namespace Lanternfell.Tests;

public sealed class InventoryTests
{
    readonly TestGame game = new();

    DataSet Data => game.Data;

    [Fact]
    public void NewKindsGoInFrontAndKnownOnesGrowInPlace()
    {
        // An entry without a count stands for one, so adding another makes old+2. The 9 in
        // waterBall+9 is dropped in favour of the amount passed.
        Data.myItemList = ["old"];
        Data.AddItem("gem1", 2);
        Data.AddItem("waterBall+9", 1);
        Data.AddItem("gem1", 3);
        Data.AddItem("old", 1);
        Data.AddItem("gold", 40);
        Data.AddItem("m#innc1fire", 1);

        Assert.Equal(["waterBall+1", "gem1+5", "old+2"], Data.myItemList);
        // CountItem takes the id as it is, so "gem1+5" finds nothing, while GetItemCount ignores
        // the suffix and finds 5.
        Assert.Equal(
            (40, 1, 0, 5),
            (Data.gold, Data.CountItem("m#innc1"), Data.CountItem("gem1+5"), Data.GetItemCount("gem1+1"))
        );
        foreach (var id in (string[])["a", "b", "gem1", "c"])
            Data.AddItem(id, 1);
        // The list keeps five ids, oldest first. Gold and m#innc1fire came after old but are not
        // in it.
        Assert.Equal(["old", "a", "b", "gem1", "c"], Data.recentGetItemList);
    }

    /// <summary>
    /// A negative answer tells how many were missing, though what was there is still used up: 2 - 5
    /// gives -3 and an empty list. gem10 shares the prefix but is another item, so it stays.
    /// </summary>
    [Theory]
    [InlineData("gem1+7", 2, "gem1+2")]
    [InlineData("gem1+5", 0, "")]
    [InlineData("gem1+2", -3, "")]
    [InlineData("gem1", -4, "")]
    [InlineData("gem10+9", -5, "gem10+9")]
    public void RemovingFiveAnswersWhatIsLeft(string owned, int left, string after)
    {
        Data.myItemList = [owned];

        Assert.Equal(left, Data.RemoveItem("gem1", 5));
        Assert.Equal(after, string.Concat(Data.myItemList));
    }

    [Fact]
    public void ScriptsReachTheHubByName()
    {
        // Adding newt2 takes newt's place and clears its special errand. The repeated ",7," is
        // stored once.
        Data.AddItem("gem1", 3);
        (string, string)[] calls =
        [
            ("RemoveItem", "gem1,2"),
            ("PlusFame", "-3"),
            ("PlusStatWithText", "3,25"),
            ("AddTeamInfo", "newt"),
            ("AddSpecialDispatchList", "newt"),
            ("AddTeamInfo", "newt2"),
            ("AddClearEventNum", ",7,"),
            ("AddClearEventNum", ",7,"),
        ];
        var power = game.Stats.power;

        foreach (var (method, argument) in calls)
            Data.Owner.Send(method, argument);
        game.Tick();

        Assert.Equal(("gem1+1", -3, power + 25), (Data.myItemList[0], Data.fame, game.Stats.power));
        Assert.Equal(["newt2"], Data.underlingList);
        Assert.Empty(Data.dispatchList_special);
        Assert.Equal(",7,", game.Preferences.Read("eventNum"));
        Assert.True(game.Shows(Texts.FameFell) && game.Shows("Attack +25"));
    }

    [Fact]
    public void ACompanionWhoIsGoneIsRefusedInBothForms()
    {
        Data.AddTeamInfo_noUnderling("Zovo");
        Assert.False(Data.CheckUsingUnderling("Zovo2"));
        Assert.True(game.Shows(Texts.CompanionGone));

        Data.AddTeamInfo_resetUnderling("Zovo");
        Assert.True(Data.CheckUsingUnderling("Zovo2"));
    }
}
