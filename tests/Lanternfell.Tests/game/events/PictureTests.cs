/*
 * Checks how pictures are shown, replaced and closed, both by script lines and in the gallery and
 * ending panels. ShowImagePanel lines share an IllustPanel with a row of slots, whose Alpha tells
 * which one is visible, while ShowImage lines make separate IllustObjectPanel objects that animate
 * in and out. The gallery tests go through OpenGallery, which must save a diary before it makes
 * the panel, because the gallery is judged by what saved diaries hold.
 */
namespace Lanternfell.Tests;

public sealed class PictureTests
{
    const string Show = "ShowImagePanel:illust_0:0.2";
    const string Close = "ShowImagePanel:CloseImage:0.2";

    [Fact]
    public void TheSixthPictureTakesTheFirstSlotAgain()
    {
        // There are five slots, so pictures one to five fill slots 0 to 4 and the sixth comes back
        // to slot 0, with the others faded out.
        var game = new ScriptGame(string.Join(" | ", Enumerable.Repeat(Show, 6)) + " | EndEvent:End").Start();
        var panel = Assert.Single(game.Finish().World.Active<IllustPanel>());
        Assert.Equal([1, 0, 0, 0, 0], panel.illustImage.Select(slot => slot.Alpha));
    }

    [Fact]
    public void ClosingNothingGoesOnAndAClosedPanelIsNotReused()
    {
        // The two leading closes find nothing open and must not hold the script. The last Show
        // follows a Close, so its picture belongs in slot 0 of a new panel; a reused one would
        // have moved on to a later slot.
        var game = new ScriptGame($"{Close} | ShowImage:CloseImage:0 | {Show} | {Close} | {Show} | EndEvent:End")
            .Start()
            .Finish();
        Assert.Equal(1, Assert.Single(game.World.Active<IllustPanel>()).illustImage[0].Alpha);
        Assert.Empty(game.World.Active<IllustObjectPanel>());
    }

    [Fact]
    public void APictureObjectLingersUnderTheNextOne()
    {
        var game = new ScriptGame(
            "ShowImage:illust_0:1 | ShowImage:illust_181:1 | ShowImage:CloseImage:1 | EndEvent:End"
        ).Start();
        // Fetched once but read three times below, so it has to be a live view of the world and
        // not a snapshot.
        var pictures = game.World.Active<IllustObjectPanel>();
        // Each line holds the script for 1 second. At 1.5 the second picture is halfway through
        // its entrance with the first still beneath it; at 2.5 the first is gone and the second is
        // halfway through its exit.
        game.Wait(1.5f);
        Assert.Equal(2, pictures.Count);
        game.Wait(1);
        Assert.Equal("end_1", Assert.Single(pictures).anim.State);
        game.Finish();
        Assert.Empty(pictures);
    }

    /// <summary>
    /// For low numbers the entrance is numbered one above the picture, so 1 gives start_2 and 3
    /// gives start_4. The two 260 pictures break that pattern and need their own rows.
    /// </summary>
    [Theory]
    [InlineData("illust_1", "start_2")]
    [InlineData("illust_3", "start_4")]
    [InlineData("illust_260", "fadeOn")]
    [InlineData("illust_260_2", "start_260")]
    public void APictureMakesItsOwnEntrance(string picture, string entrance)
    {
        var game = new ScriptGame($"ShowImage:{picture}:1 | EndEvent:End").Start().Finish();
        var shown = Assert.Single(game.World.Active<IllustObjectPanel>());
        Assert.Equal(entrance, shown.anim.State);
        Assert.NotNull(shown.Owner.Child<Sprite>("illust").Picture);
    }

    /// <summary>
    /// The first row has switch 23 but saves it to the autosave slot; the second uses an ordinary
    /// slot but has only switch 22. Switch 23 in slot 29 does open the gallery in the tests below.
    /// </summary>
    [Theory]
    [InlineData(Diary.AutosaveSlot, 23)]
    [InlineData(3, 22)]
    public void TheGalleryStaysShutUntilADiaryHasTheFirstPicture(int slot, int number)
    {
        var game = OpenGallery(slot, number);
        game.WaitUntil(() => game.Shows(Texts.GalleryEmpty));
        Assert.Empty(game.World.Active<IllustPanel>());
    }

    [Fact]
    public void TheGalleryWrapsRoundAndCloses()
    {
        var game = OpenGallery(29, 23, 22, 96);
        var panel = Assert.Single(game.World.Active<IllustPanel>());

        // Left from the first picture wraps to the last, illust_3, and right wraps back. Each step
        // fills the next slot, so the first three slots read as a history of what was shown.
        game.Click("button_left");
        game.Click("button_right");
        Assert.Equal(
            ((string[])["illust_0", "illust_3", "illust_0"]).Select(name =>
                game.World.Resources.TryLoad<Picture>("IllustImages/" + name)
            ),
            panel.illustImage.Take(3).Select(slot => slot.Picture)
        );
        game.Click("button_close");
        game.Tick();
        Assert.False(panel.Exists());
    }

    /// <summary>
    /// The names in shown must follow the order of the parts array below, since the two sequences
    /// are compared in order.
    /// </summary>
    [Theory]
    [InlineData("main_0_op main_2_op")]
    [InlineData("main_0_op main_2_op main_4_1 chick", 265, 264)]
    [InlineData("main_0 main_2 main_4/main main_6/main", 265, 284, 292)]
    public void TheFinalBoardShowsWhatTheStoryEarned(string shown, params int[] switches)
    {
        const string Board = "illustPanel_mainEnding_final";
        var game = new ScriptGame(
            $"MakePanel:{Board} | Wait:0.5 | AddComponentAndSendMessageToTarget:{Board}:FocusOn:3: | Wait:1"
                + " | AddComponentAndSendMessageToTarget:SM:SetEndingEvent3:: | EndEvent:End",
            switches: switches
        ).Start();
        // One second falls between FocusOn, sent at 0.5, and SetEndingEvent3, sent at 1.5, after
        // which the board is gone.
        game.Wait(1);

        var parts = "main_0 main_0_op main_2 main_2_op main_4/main main_4_1 main_6/main chick".Split(' ');
        Assert.Equal(shown.Split(' '), parts.Where(part => game.World.Find(part) is not null));
        var focused = game.World.Need(Board).AllInTree<Animator>().Single(part => part.State == "blurOff");
        Assert.StartsWith("main_2", focused.Owner.Name);
        Assert.Null(game.Finish().World.Find(Board));
    }

    [Fact]
    public void OnANarrowCanvasTheGalleryShrinksAndItsBarDrops()
    {
        var wide = OpenGallery(29, 23);
        // The canvas has to be narrowed before the panel is made, so OpenGallery cannot be used
        // for this one.
        var narrow = new TestGame(switches: [23]);
        narrow.Data.SaveDiary(29);
        (narrow.Ui.ui_width, narrow.Ui.makingPanelSizeRate) = (1440, 0.85f);
        narrow.Ui.MakePanel("illustPanel_list", Level.Menus, false);
        narrow.Tick();

        IllustPanel Gallery(TestGame game) => game.World.Need("illustPanel_list").Need<IllustPanel>();
        // 1440 / 1080 is 1.333, and divided by 1.7777 that gives a scale of 0.75; the size rate of
        // 0.85 does not enter into it.
        Assert.Equal(1440f / 1080 / 1.7777f, Gallery(narrow).Owner.LocalScale.X, 3);
        Assert.Equal(1, Gallery(wide).Owner.LocalScale.X, 3);
        var drop = Gallery(wide).listPanel.Need<Box>().Offset - Gallery(narrow).listPanel.Need<Box>().Offset;
        Assert.Equal(new Vector2(0, 170), drop);
    }

    static TestGame OpenGallery(int slot, params int[] switches)
    {
        var game = new TestGame(switches: switches);
        game.Data.SaveDiary(slot);
        // A record that cannot be read lies among the diaries, so the galleries that open do so in
        // spite of it.
        game.Preferences.Values[Diary.Key(0)] = "a|damaged|record|with|enough|fields|to|be|read";
        game.Ui.MakePanel("illustPanel_list", Level.Menus, false);
        game.Tick();
        return game;
    }
}
