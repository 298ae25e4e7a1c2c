/*
 * Tests what characters say: talk windows, portraits, the backlog, narration, speech bubbles and
 * emotion boxes. Several tests give the game a small script, one command to a line, and then tap
 * or wait until the script moves on; the others call the Ui directly. A tap means different things
 * depending on whether text is being typed, a page is left or the line is finished, so the waits
 * between taps are part of what is tested.
 */
namespace Lanternfell.Tests;

public sealed class TalkTests
{
    [Fact]
    public void TalkLinesShareAWindowThatPagesAndThenEndsTheScript()
    {
        var game = new UiGame("CharacterTalk:Vuzez:normal:3\nCharacterTalk:none:normal:2");
        game.WaitUntil(() => game.Ui.nowTalkPanel.Exists());
        var window = game.Ui.nowTalkPanel!;
        var box = window.Search("explainPanel")!.Need<ScrollText_vertical>();
        Assert.False(window.Search("Button_skip")!.Active);
        game.TapScreen();
        // The text needs two pages and is still on the first: the early tap has not turned it. The
        // box is ready for a click only about a second later.
        Assert.Equal((1, 2), (box.step, box.maxStep));
        Assert.InRange(game.WaitUntil(() => box.TakesClick), 0.9f, 1.05f);

        game.TapScreen();
        game.Wait(0.2f);
        // Two taps 0.2 seconds apart must end on the second page, 90 further down, and not run on
        // into the next line.
        game.TapScreen();
        Assert.Equal(90, box.contentsPanel.Offset.Y, 0.01f);
        game.Wait(0.2f);
        game.TapScreen();
        game.Wait(0.5f);
        // The next line reuses the window, so the scroll offset left by the second page has to be
        // back at 0.
        Assert.Same(window, game.Ui.nowTalkPanel);
        Assert.Equal("Goodbye.", TestHost.TextOf(box.explainText.Owner));
        Assert.Equal(0, box.contentsPanel.Offset.Y, 0.01f);

        game.TapScreen();
        game.WaitUntil(() => !window.Exists() && !game.Events.eventOperating);
    }

    /// <summary>
    /// With pages of 100, a text of 120 stays on one page because 20 over is dropped, while 140
    /// gets a second. Exactly 200 makes two pages, not three.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(120, 1)]
    [InlineData(140, 2)]
    [InlineData(200, 2)]
    public void ASliverOfAPageIsDroppedButAFullOneIsNot(float height, int pages) =>
        Assert.Equal(pages, ScrollText_vertical.PagesFor(height, 100));

    [Theory]
    [InlineData("Vozedoror", new int[0], "vozedoror_0")]
    [InlineData("Vozedoror", new[] { 353 }, "Vozedoror_0")]
    [InlineData("Verezevi", new[] { 351 }, "VerezeviSuper")]
    [InlineData("Agamo", new[] { 199 }, "AgamoVudar")]
    [InlineData("Agamo", new[] { 199, 201 }, "Agamo")]
    [InlineData("Cesilia", new int[0], "Dovaduz")]
    public void ThePortraitFollowsTheStoryAndTheLinesOwnEmotion(string speaker, int[] switches, string key)
    {
        // The call below asks for angry, yet the smiling picture is expected: the emotion that
        // belongs to the line wins over the argument. The key depends on the switches, so Agamo
        // becomes AgamoVudar with 199 and goes back to Agamo once 201 is set too.
        var path = $"IllustImages/{key}_smile";
        var game = new UiGame("", switches, (path + ".svg", """<svg viewBox="0 0 1 1"/>"""));
        game.Ui.ShowTalkWindow(speaker, UiGame.Other, "angry");
        var portrait = game.World.Need("illustPanel/body/image").Need<Image>();
        Assert.Same(game.World.Load<Picture>(path), portrait.Picture);
        Assert.Equal(game.Data.GetName(speaker), game.TextOf("backBoard/nameText"));

        game.Ui.ShowTalkWindow("none", UiGame.Short, "normal");
        // A line without a speaker keeps the portrait object and only makes it invisible.
        Assert.Equal(0, portrait.Alpha);
    }

    [Fact]
    public void TheBacklogHoldsTheLastElevenLinesAndSkippingPassesTheRest()
    {
        var lines = string.Concat(Enumerable.Repeat("CharacterTalk:Vuzez:normal:1\n", 13));
        var game = new UiGame(lines + "CharacterTalk:Vuzez:normal:2\nInfoMessage:281:0:top:NextByTouch");
        // Twelve taps lead to the thirteenth line, so more lines have gone by than the eleven the
        // backlog keeps.
        for (var i = 0; i < 12; i++)
        {
            game.Wait(0.4f);
            game.TapScreen();
        }
        game.Click("Button_pastTalk");
        game.Wait(0.5f);
        var backlog = game.World.Need("pastTalkPanel").Need<ListPanel_ver_scroll_pastTalk>();
        Assert.Equal(Enumerable.Repeat("Hello.", 11), backlog.buttonList.Select(line => TestHost.TextOf(line.Owner)));
        Assert.Equal(0, backlog.contentsPanel.Owner.GetAbove<ScrollView>()!.Progress.Y, 0.001f);
        game.Click("pastTalkPanel_sub/button_close");

        // The skip button is inactive in this window, so the test switches it on. Skipping must
        // pass the talk lines that are left but stop at the InfoMessage, whose text 281 then
        // shows.
        game.Ui.nowTalkPanel!.Search("Button_skip")!.Active = true;
        game.Click("Button_skip");
        game.Wait(0.5f);
        Assert.True(game.Shows(281));
        Assert.Equal(0, game.Count("talkWindow"));
    }

    [Fact]
    public void NarrationLeavesByTimeOrByTouchAndSharesItsPanel()
    {
        var game = new UiGame("Narration:a:a:1:1,1.5,1:0\nNarration:a:a:2:0.5,1.5,1:0");
        game.WaitUntil(() => game.Ui.narrationPanel.Exists());
        var panel = game.Ui.narrationPanel;
        // Nothing is tapped before this: the first line gives way by itself. The second is still
        // there five seconds later and goes only at the tap.
        Assert.Equal(2.9f, game.WaitUntil(() => game.Shows("Goodbye.")), 0.1f);
        game.Wait(5);
        Assert.Same(panel, Assert.Single(game.Ui.panelList));
        game.TapScreen();
        game.Wait(0.5f);
        Assert.False(panel.Exists());
        Assert.Empty(game.Ui.panelList);
    }

    [Fact]
    public void NarrationAfterAnInstantLineGetsAPanelOfItsOwn()
    {
        // The emotion command between the two narrations takes no time. The second must still show
        // up, and without a tap the script has to reach its end.
        var game = new UiGame("Narration:a:a:1:1,1.5,1:0\nEmotionBox:playerObj:Idea\nNarration:a:a:2:1,1.5,1:0");
        game.WaitUntil(() => game.Shows("Goodbye."));
        game.WaitUntil(() => !game.Events.eventOperating);
    }

    [Theory]
    [InlineData(UiGame.Short, 1)]
    [InlineData(UiGame.ThreeLines, 2.5f)]
    public void ABubbleStaysLongerForALongerLine(int line, float stay)
    {
        var game = new UiGame();
        game.Ui.ShowMiniTalk(line, game.Heroine);
        var bubble = game.World.Need("miniTalkBox");
        // The stay counts from the end of the typing, not from when the bubble appears. Another
        // 0.4 seconds pass before it is gone, so the short line takes 1.4 and the long one 2.9.
        game.WaitUntil(() => bubble.Search("Text")!.Need<UIText_TextAnimation>().animatingOK);
        Assert.Equal(stay + 0.4f, game.WaitUntil(() => !bubble.Exists()), 0.05f);
    }

    [Fact]
    public void MusicShowsThreeFramesInItsTwoSeconds()
    {
        var game = new UiGame();
        // A name that matches nobody must make no box; the Single below would fail on a second
        // one.
        game.Ui.CallEmotion("nobody", "Music");
        game.Ui.CallEmotion("playerObj", "Music");
        var image = Assert.Single(game.World.Active<EmotionBox>()).Owner.Child<Image>("Image");
        List<Picture?> frames = [];
        // The picture is noted on each frame, and the repeats are dropped before the comparison
        // with the first three pictures of the sheet.
        game.Probe.EachFrame = () => frames.Add(image.Picture);
        Assert.Equal(2, game.WaitUntil(() => !image.Exists()), 0.05f);
        Assert.Equal(game.World.Load<SvgSheet>("Emotions/Music").Pictures.Take(3), frames.Distinct());
    }
}
