/*
 * Plays the tutorials through the autoplayer: crafting and magic in the workshop, the diary in the
 * tent, and the first flight on the mount. The tests choose which switches are set, so that the
 * lesson in question is still to come, then play until a condition holds and check the data, scene
 * or buttons that result. The two flight tests build their game with MountLesson and then call
 * OpenTheLessonMap, which needs that game with no panel open.
 */
namespace Lanternfell.Tests;

public sealed class ScreenTutorialTests
{
    /// <summary>
    /// Used both as a recipe she knows and as the value expected in the circle buffer once the slot
    /// is built.
    /// </summary>
    const string Circle = "m#innc1fire";

    static readonly int[] Untaught =
    [
        Switches.LessonsOver,
        Switches.FirstCraftingDone,
        Switches.CraftingTutorialBegun,
        Switches.MagicTutorialBegun,
        Switches.MediumListOpened,
    ];

    [Fact]
    public void TheCraftingAndMagicLessonsLeadToHerFirstSpell()
    {
        var game = new Workshop("amber+2,gloamFluff+3,mediaObj_1+1", "redPortion," + Circle, Untaught);
        game.Autoplayer.Touch("event_font");
        game.Autoplayer.PlayUntil(() => game.Data.switchList[Switches.FirstCraftingDone], "it is made", atMost: 90);
        game.Autoplayer.Settle();

        // The magic lesson follows on the same game: the mediaObj_1 expected in the first slot is
        // the one handed over at the start.
        game.Autoplayer.Touch("event_workbench");
        game.Autoplayer.PlayUntil(() => game.Data.switchList[Switches.FirstSlotBuilt], "it is set", atMost: 90);
        game.Autoplayer.Settle();
        Assert.Equal(("mediaObj_1", Circle), (game.Data.mediaList[0], game.Data.magicBufCircle_0[0]));
        Assert.Contains("magic", game.Stats.myActList);
    }

    /// <summary>
    /// Either half of the magic lesson's needs is missing: bluePortion leaves her without the
    /// circle, and the circle alone comes with no items passed for it.
    /// </summary>
    [Theory]
    [InlineData("bluePortion")]
    [InlineData(Circle)]
    public void TheCraftingLessonLetsHerGoWithoutACircleOrItsIngredients(string recipe)
    {
        var game = new Workshop(knows: recipe, without: Untaught);
        game.Autoplayer.Touch("event_font");
        // Until the panel and its component exist the comparison is with null, which is false, so
        // the wait simply goes on.
        game.WaitUntil(() => game.World.Find("itemMakingPanel")?.Get<TutoMaking>()?.step > 0);
        var close = game.World.Need("closeBack/button_close").Need<Button>();
        // The button must be locked first, or the wait below would pass without the lesson having
        // released anything.
        Assert.False(close.Interactable);
        game.Autoplayer.PlayUntil(() => close.Interactable, "it can be closed", atMost: 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDiaryLessonWritesPageOneUnlessThereIsAnEntry(bool written)
    {
        var game = new TestGame(switches: [Switches.SoulSystem]);
        if (written)
            game.Data.SaveDiary(3);
        game.Data.myItemList = ["tent+1"];
        game.Autoplayer.ChooseFromFan("button_items");
        game.Autoplayer.UseItem("tent");
        game.Autoplayer.Answers.Enqueue(0);
        // The panel has to be seen open before its absence is awaited, since that second condition
        // already holds while she sleeps.
        game.Autoplayer.PlayUntil(() => game.World.Find("diaryPanel") is not null, "she wakes in the tent", atMost: 30);
        game.Autoplayer.PlayUntil(() => game.World.Find("diaryPanel") is null, "the diary is closed", atMost: 30);
        // Exactly one slot may be filled: 29 if the lesson wrote it, or only the 3 saved above, so
        // an existing entry keeps the lesson from adding another.
        Assert.Equal([written ? 3 : 29], Diary.Slots.Where(slot => game.Preferences.ReadSlot(slot) != ""));
    }

    [Fact]
    public void TheMountLessonsFlyHerToTheWhiteCrag()
    {
        var game = MountLesson();

        // No flight starts away from the chair, so the map is left to her there.
        game.Autoplayer.ChooseFromFan("button_map");
        game.Autoplayer.BackOut();

        OpenTheLessonMap(game);
        game.Wait(0.5f);
        game.Drag(new(1800, 200), new(100, 900));
        game.Autoplayer.PlayUntil(() => game.World.SceneName == "Valley_WhiteDragon_1", "she has flown", atMost: 60);
    }

    /// <summary>
    /// Places on either side of the crag in the map's list, and the errand buttons: none answers while she learns to
    /// fly, neither before the crag is pointed out nor after, so nothing takes the map away from it or sends her off on
    /// an errand with nothing left to close the map.
    /// </summary>
    [Fact]
    public void TheFlightLessonMapAnswersOnlyTheCrag()
    {
        string[] elsewhere = ["button_Cave_mine_1", "button_Forest_Purto_1", "button_Lake_Purto", "button_dispatch"];
        var game = MountLesson();
        OpenTheLessonMap(game);
        game.Wait(0.2f);
        Assert.All(elsewhere, name => Assert.False(game.CanClick(game.World.Need(name)), name));

        game.WaitUntil(() => game.Ui.signObjList.Exists(sign => sign.Name.Contains("WhiteDragon")), atMost: 5);
        // A button without a Control gives null here, and Assert.False fails on null too, so a
        // missing component can't pass as a locked button.
        Assert.All(elsewhere, name => Assert.False(game.World.Need(name).Get<Control>()?.Usable, name));
        game.Click("button_Valley_WhiteDragon_1");
        game.Autoplayer.PlayUntil(() => game.World.SceneName == "Valley_WhiteDragon_1", "she has flown", atMost: 60);
    }

    static TestGame MountLesson()
    {
        int[] story =
        [
            Switches.PopUpTutorialSeen,
            Switches.MapGiven,
            Switches.MapButtonPointedOut,
            Switches.FirstMapClosed,
            Switches.ErrandsTaught,
            Switches.MountFlies,
        ];
        var game = new TestGame("TopHill", story);
        game.Menu.Owner.Add<Tuto_nuke>();
        return game;
    }

    /// <summary>
    /// Call it with no panel open: the last wait accepts whichever panel is current, so one left
    /// over would end it before the map appears.
    /// </summary>
    static void OpenTheLessonMap(TestGame game)
    {
        game.HeadFor("chairStep", () => game.Ui.signObjList.Exists(sign => sign.Name.Contains("mainButton")));
        game.Autoplayer.PlayUntil(() => game.Ui.nowPanel.Exists(), "the map is open", atMost: 10);
    }
}
