/*
 * Drives the recipe book in a Workshop built from what she owns and which recipes she knows. Tests
 * of the whole ceremony go through OpenFont and let the autoplayer carry the scene to its end,
 * while tests of lists, counts and refusals mostly use OpenBook, which makes the panel directly.
 * Results are read both from the displayed texts and from the game data, so the panel and the bag
 * have to agree.
 */
namespace Lanternfell.Tests;

public sealed class CraftingTests
{
    const string Potion = "redPortion";
    const string Circle = "m#innc1fire";

    [Fact]
    public void ABatchTakesItsIngredientsAndComesOutOfTheCeremony()
    {
        var game = new Workshop("waterBall+2,fruit_purto+7,redPortion+1", Potion);
        var view = game.Field.cm.Owner.Rotation;
        game.OpenFont();
        game.Press("button_countUp");
        // The slots read owned/needed. One potion takes 1 waterBall and 3 fruit_purto, so a batch
        // of two needs 2 and 6.
        Assert.Equal(("2/2", "7/6"), (game.Reads("slot_0"), game.Reads("slot_1")));

        game.Press("button_use");
        // Ingredients leave the bag as soon as the button is pressed, before the product arrives:
        // 2 - 2 removes the waterBall entry and 7 - 6 leaves one fruit. The comparison also fixes
        // the order of the entries.
        Assert.Equal(["redPortion+1", "fruit_purto+1"], game.Data.myItemList);
        game.PlayUntilPanel("itemResultPanel");
        // One potion was owned beforehand and two are added, so the panel shows x1 and +2 while
        // the data already holds 3.
        Assert.Equal(
            ("x1", "+2", 3),
            (game.Reads("nowCountText"), game.Reads("plusCountText"), game.Data.CountItem(Potion))
        );
        Assert.Contains("waterStep_1", game.Sounds);

        game.Press("button_fast");
        Assert.Equal([Potion], game.Data.fastItemList);
        game.Autoplayer.Settle();
        Assert.Null(game.World.Find("mBook"));
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9999 allows the camera about 1.6 degrees of difference.
        Assert.True(Quaternion.Dot(view, game.Field.cm.Owner.Rotation) > 0.9999f);
        // Walking away proves that control was given back after the ceremony.
        game.Autoplayer.WalkTo("startPoint");
    }

    [Theory]
    [InlineData("normal", "redPortion,m#innc1fire,ironNail,pureDarkStone,mediaObj_0,tent")]
    [InlineData("spending", "redPortion,tent")]
    [InlineData("magic", "m#innc1fire,mediaObj_0")]
    [InlineData("equip", "ironNail")]
    [InlineData("special", "pureDarkStone")]
    [InlineData("fast", "tent,redPortion")]
    public void EachKindListsItsRecipesAndShowsTheFirst(string kind, string listed)
    {
        var game = new Workshop(knows: "redPortion,m#innc1fire,ironNail,pureDarkStone,mediaObj_0,tent");
        // The fast tab follows the order of this list, not that of the known recipes, and drops
        // soup because she does not know it.
        game.Data.fastItemList = ["tent", "soup", Potion];
        var panel = OpenBook(game);
        panel.SetList_kind(kind);

        Assert.Equal(listed.Split(','), panel.ring.nowItemList);
        Assert.Equal(listed.Before(','), panel.nowTargetID);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(Potion, false)]
    public void AnEmptyRingOfRecipesSaysSo(string knows, bool empty)
    {
        var game = new Workshop(knows: knows);
        game.OpenFont();
        game.Wait(0.5f);

        Assert.Equal(empty, game.Shows(Texts.NothingHereYet));
    }

    /// <summary>
    /// The batch starts at +1, so two presses make +3. Switching to a tab that still contains the
    /// chosen potion keeps both choice and count; magic shows +1, and picking tent resets a count
    /// that had just been raised.
    /// </summary>
    [Fact]
    public void AnItemKeepsItsBatchAcrossTheTabsWhileMagicAndANewChoiceStartAtOne()
    {
        var game = new Workshop("waterBall+9,fruit_purto+9", "redPortion,m#innc1fire,tent");
        var panel = OpenBook(game);
        game.Press("button_countUp", "button_countUp");

        panel.SetList_kind("spending");
        Assert.Equal((Potion, "+3"), (panel.nowTargetID, game.Reads("batch")));
        panel.SetList_kind("magic");
        Assert.Equal("+1", game.Reads("batch"));

        panel.SetList_kind("spending");
        game.Press("button_countUp");
        game.Click(panel.ring.buttonList[1].Owner);
        Assert.Equal(("tent", "+1"), (panel.nowTargetID, game.Reads("batch")));
    }

    /// <summary>
    /// A row fails for one reason: nothing chosen, two fruits where three are needed, a one-off
    /// product already owned, or the right ingredients in the wrong scene. The circle row holds
    /// enough amber and gloamFluff, so ownership alone causes that refusal.
    /// </summary>
    [Theory]
    [InlineData("", "", Texts.NoRecipeChosen)]
    [InlineData("waterBall+1,fruit_purto+2", Potion, Texts.IngredientsShort)]
    [InlineData("ironOre+4,amber+1,ironNail+1", "ironNail", Texts.AlreadyMade)]
    [InlineData("amber+2,gloamFluff+3,m#innc1fire", Circle, Texts.AlreadyMade)]
    [InlineData("waterBall+1,fruit_purto+3", Potion, Texts.CraftOnlyAtTheFont, TestGame.Yard)]
    public void ARefusalTakesNothing(string owns, string knows, int reason, string scene = "WitchRoom")
    {
        var game = new Workshop(owns, knows, scene: scene);
        var before = game.Data.myItemList.ToArray();
        OpenBook(game);
        game.Press("button_use");

        game.WaitUntil(() => game.Shows(reason));
        Assert.Equal(before, game.Data.myItemList);
        // A refusal must not start the ceremony, which would run as an event.
        Assert.False(game.Events.eventOperating);
    }

    [Fact]
    public void TheSlotsFollowTheCountToItsLimitsAndAnotherRecipeStartsAtOne()
    {
        var game = new Workshop(knows: "redPortion,bluePortion");
        var panel = OpenBook(game);

        panel.SetCount(100);
        // The count is held between 1 and 99, and the slot follows it: 3 fruits for one potion
        // make 297 for 99.
        Assert.Equal(("+99", "0/297"), (game.Reads("batch"), game.Reads("slot_1")));
        panel.SetCount(-200);
        Assert.Equal(("+1", "0/3"), (game.Reads("batch"), game.Reads("slot_1")));

        panel.SetCount(4);
        // The view offset is remembered for the potion, so that coming back from another recipe
        // can be checked to restore the same framing.
        var rest = panel.centerViewRect.Offset;
        game.Pick("bluePortion");
        Assert.Equal(("+1", "0/4"), (game.Reads("batch"), game.Reads("slot_1")));
        game.Pick(Potion);
        Assert.Equal(rest, panel.centerViewRect.Offset);
    }

    [Fact]
    public void TheFieldMenusBookMakesNothingAndKeepsTheTutorialForTheFont()
    {
        var game = new Workshop(knows: Potion, without: [Switches.CraftingTutorialBegun]);
        game.Autoplayer.ChooseFromFan("button_making");

        Assert.True(game.Shows(Texts.RecipesTitle));
        // The book opened from the fan has no button for crafting at all, and opening it must
        // leave the tutorial switch off, so that the lesson is still due at the font.
        Assert.Null(game.Ui.nowPanel!.Search("button_use"));
        Assert.False(game.Data.switchList[Switches.CraftingTutorialBegun]);
        game.Autoplayer.PressEscape();
        Assert.Empty(game.Ui.panelList);
    }

    /// <summary>
    /// A lesson of 0 stands for no switch, and the check on switchList is skipped for that row.
    /// </summary>
    [Theory]
    [InlineData("amber+2,gloamFluff+3", Circle, Switches.FirstCraftingDone, 960)]
    [InlineData("waterBall+1,fruit_purto+3", Potion, Switches.PotionLessonDone, 968)]
    [InlineData("vozedoror_0+1,ironOre+6,cobaltOre+2,cloudWool+3", "vozedoror_2", 0, 970)]
    public void AScriptThatTheProductStartsLeavesTheCeremonyToEnd(string owns, string product, int lesson, int talk)
    {
        var game = new Workshop(owns, product, without: [lesson]);
        game.OpenFont();
        game.Press("button_use");
        // The script's line is recognised by its first eight characters, so a talk text used here
        // must be at least that long.
        game.Autoplayer.PlayUntil(() => game.Shows(game.Data.GetTalkText(talk)[..8]), "the script speaks", atMost: 40);
        game.Autoplayer.Settle();

        Assert.Equal(1, game.Data.CountItem(product));
        Assert.True(lesson == 0 || game.Data.switchList[lesson]);
        Assert.Null(game.World.Find("mBook"));
        // Opening the font once more fails if the script or the ceremony has left something in the
        // way.
        game.OpenFont();
    }

    /// <summary>
    /// Bypasses the font, so it works in any scene. The wait gives the panel time to open before a
    /// test presses its buttons.
    /// </summary>
    static ItemMakingPanel OpenBook(Workshop game)
    {
        var panel = game.Ui.MakePanel("itemMakingPanel", Level.Menus, true);
        game.Wait(0.4f);
        return panel.Need<ItemMakingPanel>();
    }
}
