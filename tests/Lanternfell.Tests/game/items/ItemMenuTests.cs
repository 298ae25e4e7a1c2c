/*
 * Plays the item menu by tabs, picks and buttons, and checks both what it lists and what it writes
 * to the game's data. The tests build a TestGame of their own, open a menu over a bag of
 * "id+count" strings, and read the outcome from menu.Listed, menu.Panel and game.Data. Press, Pick
 * and Use hand back the menu, so a chain of them is one session in which each step starts from the
 * state the last one left. The ring test moves the pointer and ticks the game itself, because it
 * compares rotations between moments. The last test opens another panel, which has a second ring
 * for favourites.
 */
namespace Lanternfell.Tests;

public sealed class ItemMenuTests
{
    /// <summary>
    /// The order matters, since the expected lists follow it. One id, "redPortion", is the
    /// beginning of another, "redPortion2", so a lookup that matched only part of an id would be
    /// caught. "gall1" has no count, and 1000 of amber is enough to go past what the count label
    /// spells out.
    /// </summary>
    static readonly string[] Bag =
    [
        "amber+1000",
        "redPortion2+1",
        "redPortion+2",
        "gall1",
        "ironNail+1",
        "pendant1+1",
        "vozedoror_0+1",
        "bookPurto+1",
        "rukaWing+1",
        "mediaObj_0+1",
    ];

    [Theory]
    [InlineData("none", -1, "amber mediaObj_0")]
    [InlineData("spending", -1, "redPortion2 redPortion gall1")]
    [InlineData("equip", -1, "ironNail pendant1 vozedoror_0")]
    [InlineData("time", -1, "gall1")]
    [InlineData("plus", 0, "redPortion2 redPortion")]
    [InlineData("plus", 1, "gall1")]
    [InlineData("plus", 2, "ironNail")]
    [InlineData("plus", 3, "pendant1")]
    [InlineData("plus", 4, "bookPurto")]
    [InlineData("plus", 5, "vozedoror_0")]
    [InlineData("plus", 6, "rukaWing")]
    public void ACategoryListsItsItemsAndShowsTheFirst(string tab, int answer, string expected)
    {
        var game = new TestGame(prepare: data => data.recentGetItemList = ["gall1"]);
        var menu = new ItemMenu(game, Bag);
        Assert.DoesNotContain("mediaObj_0", menu.Listed);
        Assert.Equal("x999+", menu.Panel.countText.Text);

        // The "plus" tab asks a question before it lists anything, and the answer is the index of
        // the choice. A negative answer in the table means that the tab asks nothing.
        menu.Press("tab_" + tab);
        if (answer >= 0)
            menu.Answer(answer);

        Assert.Equal(expected.Split(' '), menu.Listed);
        Assert.Equal(menu.Listed[0], menu.Panel.nowTargetID);
        Assert.True(menu.IsOpen);
    }

    [Fact]
    public void AnEmptyBagSaysSoAndEscapeClosesIt()
    {
        var game = new TestGame();
        var menu = new ItemMenu(game);
        Assert.Equal("Everything: none yet", menu.Panel.text_title.Text);
        Assert.True(game.Shows(Texts.NothingChosen));

        menu.Press("button_fast").Use();
        Assert.Empty(game.Data.fastItemList);
        Assert.True(game.Shows(Texts.NoneLeft));

        game.PressKey(Key.Escape);
        Assert.False(menu.IsOpen);
    }

    [Fact]
    public void FavouritesOpenFirstAndGoByWholeIds()
    {
        // The tent is a favourite that isn't in the bag, so it must be left out of the list and
        // yet stay in the saved favourites.
        var game = new TestGame(prepare: data => data.fastItemList = ["tent", "redPortion2"]);
        var menu = new ItemMenu(game, Bag);
        Assert.Equal(["redPortion2"], menu.Listed);

        menu.Press("tab_all").Pick("redPortion");
        // The faded mark means that "redPortion" isn't a favourite, although "redPortion2" is.
        Assert.Equal(0.3f, menu.Panel.dir_fast!.Alpha);
        // The first press adds "redPortion". The favourites tab then shows "redPortion2" first, so
        // the second press takes that one out, which leaves the tent and "redPortion".
        menu.Press("button_fast").Press("tab_fast").Press("button_fast");

        Assert.Equal(["tent", "redPortion"], game.Data.fastItemList);
        Assert.Equal(["redPortion"], menu.Listed);
    }

    [Fact]
    public void GearIsPutOnKeptAndTakenOff()
    {
        var game = new TestGame();
        var menu = new ItemMenu(game, Bag).Pick("ironNail").Use();
        Assert.Contains("Attack : 250", menu.Panel.statText.Text);
        Assert.False(menu.Panel.equpOffButton.Interactable);

        menu.Press("tab_equip").Press("button_equipOff").Pick("pendant1").Use();
        // The weapon is kept in Data and the pendant in Stats, so both places are checked: taking
        // off the one must not stop the other from being put on.
        Assert.Equal(("", "pendant1"), (game.Data.weaponName, game.Stats.equipName));
        Assert.True(menu.Use().IsOpen && game.Shows(Texts.PendantAlreadyWorn));

        // With the pendant off, the dress still reads as worn, and it can't be taken off by the
        // same button.
        menu.Press("button_equipOff").Pick("vozedoror_0");
        Assert.Equal(("", "Worn"), (game.Stats.equipName, menu.Panel.equipText.Text));
        Assert.False(menu.Panel.equpOffButton.Interactable);

        menu.Press("tab_all").Pick("rukaWing").Use();
        Assert.Equal(6, game.Data.walkSpeed);
        menu.Press("button_equipOff");
        Assert.Empty(game.Data.specialPendantList);
        // Comparing the whole bag shows that wearing and removing gear changes no count and no
        // order.
        Assert.Equal(Bag, game.Data.myItemList);
    }

    [Fact]
    public void ALongRingStartsOnItsFirstEntryAndTurnsWithoutAGap()
    {
        var game = new TestGame();
        // Eleven entries are fewer than the ring's fifteen buttons, so the ring has to repeat some
        // of them.
        var menu = new ItemMenu(game, [.. game.Data.itemInfo.Skip(3).Take(11).Select(item => item.id)]);
        var ring = menu.Panel.ring;
        Assert.Equal((0, menu.Listed[0]), (ring.nowSelectedItemNum, menu.Panel.nowTargetID));

        // Held 300 to the left, which counts as 200: two degrees a frame, and a slot in three.
        game.Press(new(1200, 220));
        game.MovePointer(new(900, 220));
        game.Tick(13);
        Assert.Equal(2, ring.buttonList[0].intMessage);
        game.Release();
        game.Wait(3);
        // Two readings a second apart must be equal, which shows that the ring has come to rest
        // after the release.
        var rest = ring.center.LocalRotation;
        game.Wait(1);
        Assert.Equal(rest, ring.center.LocalRotation);

        game.Drag(new(700, 220), new(1000, 220), 60);
        game.Click(new Vector2(960, 1060));
        // Nothing is waited for after the click, so the ring must already be still at this point.
        rest = ring.center.LocalRotation;
        game.Wait(1);
        Assert.Equal(rest, ring.center.LocalRotation);

        var shown = ring.buttonList.Select(button => button.intMessage).ToList();
        // Neighbours must follow on from each other, wrapping at eleven. If the first button shows
        // 9, the rest go 10, 0, 1 and so on, up to 1 again on the fifteenth.
        Assert.Equal(Enumerable.Range(shown[0], 15).Select(index => index % 11), shown);
        // Entry 0 may be on two buttons at once, and each copy must carry the mark. Turning the
        // ring doesn't move the selection.
        Assert.All(
            ring.buttonList,
            button => Assert.Equal(button.intMessage == 0, button.Owner.Child("selected").Active)
        );
    }

    [Fact]
    public void TheTwoListMenuKeepsItsFavouritesOnASecondRing()
    {
        var game = new TestGame(prepare: data => (data.myItemList, data.fastItemList) = ([.. Bag], ["redPortion2"]));
        var panel = game.Ui.MakePanel("itemPanel_origin", Level.Menus, true).Need<ItemPanel_origin>();
        game.Wait(0.6f);
        Assert.Equal((11, "amber"), (panel.ring.buttonList.Count, panel.nowTargetID));
        Assert.Contains("Warden's Bridge,Glimmer Mine", panel.explainText.Text);

        // The third button is "redPortion", as the ring starts in the order of the bag.
        game.Click(panel.ring.buttonList[2].Owner);
        game.Click("button_fast");
        Assert.Equal(["redPortion2", "redPortion"], panel.ring_fast.nowItemList);
        game.Click(panel.ring_fast.buttonList[0].Owner);
        Assert.Equal("redPortion2", panel.nowTargetID);

        game.Drag(new(1700, 300), new(1700, 600), 30);
        Assert.NotEqual(0, panel.ring.buttonList[0].intMessage);
    }
}
