namespace Lanternfell.Tests;

public sealed class ScreenTutorialTests
{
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

        game.Autoplayer.Touch("event_workbench");
        game.Autoplayer.PlayUntil(() => game.Data.switchList[Switches.FirstSlotBuilt], "it is set", atMost: 90);
        game.Autoplayer.Settle();
        Assert.Equal(("mediaObj_1", Circle), (game.Data.mediaList[0], game.Data.magicBufCircle_0[0]));
        Assert.Contains("magic", game.Stats.myActList);
    }

    [Theory]
    [InlineData("bluePortion")]
    [InlineData(Circle)]
    public void TheCraftingLessonLetsHerGoWithoutACircleOrItsIngredients(string recipe)
    {
        var game = new Workshop(knows: recipe, without: Untaught);
        game.Autoplayer.Touch("event_font");
        game.WaitUntil(() => game.World.Find("itemMakingPanel")?.Get<TutoMaking>()?.step > 0);
        var close = game.World.Need("closeBack/button_close").Need<Button>();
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
        game.Autoplayer.PlayUntil(() => game.World.Find("diaryPanel") is not null, "she wakes in the tent", atMost: 30);
        game.Autoplayer.PlayUntil(() => game.World.Find("diaryPanel") is null, "the diary is closed", atMost: 30);
        Assert.Equal([written ? 3 : 29], Diary.Slots.Where(slot => game.Preferences.ReadSlot(slot) != ""));
    }

    [Fact]
    public void TheMountLessonsFlyHerToTheWhiteCrag()
    {
        int[] story =
        [
            Switches.PopUpTutorialSeen,
            Switches.MapGiven,
            Switches.MapButtonPointedOut,
            Switches.FirstMapClosed,
            Switches.MountFlies,
        ];
        var game = new TestGame("TopHill", story);
        game.Menu.Owner.Add<Tuto_nuke>();

        // No flight starts away from the chair, so the map is left to her there.
        game.Autoplayer.ChooseFromFan("button_map");
        game.Autoplayer.BackOut();

        game.HeadFor("chairStep", () => game.Ui.signObjList.Exists(sign => sign.Name.Contains("mainButton")));
        game.Autoplayer.PlayUntil(() => game.Ui.nowPanel.Exists(), "the map is open", atMost: 10);
        game.Wait(0.5f);
        game.Drag(new(1800, 200), new(100, 900));
        game.Autoplayer.PlayUntil(() => game.World.SceneName == "Valley_WhiteDragon_1", "she has flown", atMost: 60);
    }
}
