/*
 * Tests question windows, message windows and the scrolling lists. Most tests open a panel, hand
 * it texts, a target object and function names, then click and read which calls reached the probe.
 * The others measure boxes and offsets, since windows and lists size themselves to their content.
 * Buttons and rows can appear some time after the panel, so tests wait before they look for or
 * press them.
 */
namespace Lanternfell.Tests;

public sealed class QuestionAndListTests
{
    /// <summary>
    /// The test runner makes a new instance of this class for each case, so no panel or recorded
    /// call carries over from one to the next.
    /// </summary>
    readonly UiGame game = new();

    [Theory]
    [InlineData(0, "none")]
    [InlineData(2, "text c")]
    public void AnAnswerCanBeChosenOnceItShowsAndArrivesOnceAfterTheWindowCloses(int answer, string call)
    {
        // The three lists run in parallel: answer 2 is the label Ok, the function Mark and the
        // value c, which the probe records as "text c". The empty value of answer 0 is recorded as
        // "none".
        game.Ui.ShowQuestionPanel(
            "Well?",
            [Texts.Yes, Texts.No, Texts.Ok],
            ["Mark", "Mark", "Mark"],
            ["", "b", "c"],
            game.Probe.Owner
        );
        var panel = game.Ui.nowPanel!.Need<QuestionPanel>();
        // The list is empty when the window opens, so indexing it before this wait would throw.
        game.WaitUntil(() => panel.buttonList.Count > 0);
        var button = panel.buttonList[answer].Need<Box>();
        Assert.Equal(new(900, 470), panel.Owner.Body().Child<Box>("backBoard").Size);
        // Each answer sits 90 below the one before: answer 0 at 55, answer 2 at -125.
        Assert.Equal(150 - 95 - 90 * answer, button.Offset.Y);
        // A press at this point as soon as the button exists must not answer yet, so the question
        // is still the current panel afterwards.
        game.Click(button.Centre);
        Assert.NotNull(game.Ui.nowPanel);

        game.Click(button.Owner);
        // A second press on the same spot tries to answer twice; the single call at the end shows
        // that it had no effect.
        game.Click(button.Centre);
        Assert.Null(game.Ui.nowPanel);
        // The window is already off the stack, but the call is still on its way and arrives within
        // the next second.
        Assert.Empty(game.Probe.Calls);
        game.Wait(1);
        Assert.Equal([call], game.Probe.Calls);
    }

    [Fact]
    public void AnAnswerWithoutATargetGoesToTheSystemObject()
    {
        // No target is passed to the question below, so the probe is put on the object that holds
        // the game's data, where such answers are sent.
        var probe = game.Data.Owner.Add<Probe>();
        game.Ui.ShowQuestionPanel(Texts.Ok, ["Only this"], ["Plain"], [""]);
        game.Answer(0);
        game.WaitUntil(() => probe.Calls.Contains("plain"));
    }

    /// <summary>A card that comes up over the question stays; the answered question goes, and can't be answered twice.</summary>
    [Fact]
    public void AnAnswerClosesItsOwnQuestionUnderACardThatCameUpMeanwhile()
    {
        game.Ui.ShowQuestionPanel("Well?", [Texts.Yes, Texts.No], ["Mark", "Mark"], ["a", "b"], game.Probe.Owner);
        var question = game.Ui.nowPanel!;
        game.WaitUntil(() => question.Need<QuestionPanel>().buttonList.Count == 2);
        game.Wait(0.5f);
        // The card now lies on top of the stack, so closing whatever is on top would remove the
        // card and leave the question open.
        game.Ui.MakePanel("getItemPanel", Level.Menus, true).Need<GetItemPanel>().SetInfo("gold,1");

        game.Answer(0);
        game.Wait(1);

        Assert.Equal(["text a"], game.Probe.Calls);
        Assert.Equal("getItemPanel", Assert.Single(game.Ui.panelList).Name);
        Assert.False(question.Exists());
    }

    [Fact]
    public void YesAndNoCallTheirOwnTargets()
    {
        // Yes calls Plain on the probe, while No calls ClosePanel on the Ui itself. That is why
        // the window is still there for button_no after button_ok was pressed. With 0 for both
        // label numbers, button_ok shows info text 317.
        game.Ui.ShowQuestionPanel_YN("Well?", game.Probe.Owner, game.Ui.Owner, "Plain", "ClosePanel", 0, 0);
        Assert.Equal(game.Data.GetInfoText(317), game.TextOf("button_ok/Text"));
        game.Click("button_ok");
        Assert.Equal(["plain"], game.Probe.Calls);
        game.Click("button_no");
        Assert.Empty(game.Ui.panelList);
    }

    [Fact]
    public void WindowsGrowForLongTexts()
    {
        // Eleven line breaks make twelve lines, so the window's height is 12 * 52.5 + 100 = 730.
        var tall = new string('\n', 11);
        Assert.Equal(new(950, 12 * 52.5f + 100), game.Ui.ShowInfoPanel(tall, false).Body().Child<Box>("Image").Size);
        Assert.Equal(900, game.Ui.ShowInfoPanel("short", false).Body().Child<Box>("Image").Width);
        // A short tip closes its window in round it; a long one keeps the whole window and scrolls.
        foreach (
            var (text, height, frame) in ((string, float, float)[])[("short", 44 + 40, 330), (tall, 12 * 44 + 40, 540)]
        )
        {
            game.Ui.ShowInfoWindow(text, game.Probe.Owner, "Plain");
            // One line needs 44 + 40 = 84, twelve need 568. The second is more than its frame of
            // 540, so the text has to scroll.
            Assert.Equal(height, game.Ui.nowPanel!.Search("Content")!.Need<Box>().Height, 0.01f);
            Assert.Equal(frame, game.Ui.nowPanel!.Search("frame")!.Need<Box>().Height, 0.01f);
        }
    }

    [Fact]
    public void ARowIsCentredAndReportsItsValuesAndItsClosing()
    {
        List<string> values = ["a", "b", "c"];
        var list = game.Ui.MakePanel("listPanel_hor_scroll", Level.Menus, true).Need<ListPanel_hor_scroll>();
        // Mark receives the value of a clicked button, and Plain is called when the list closes.
        // The same three strings serve both list arguments.
        list.Setting(game.Data, "Title", game.Probe.Owner, "Mark", values, "Plain", game.Probe.Owner, "UI/", values);
        game.Wait(0.5f);
        // Three buttons stand 220 apart, with the middle one at 960.
        Assert.Equal([740, 960, 1180], list.buttonList.Select(button => MathF.Round(button.Centre.X)));
        Assert.Equal(new(760, 300), list.contentsPanel.Size);
        game.Click("button_c");
        game.Click("listPanel_hor_scroll_sub/button_close");
        Assert.Equal(["text c", "plain"], game.Probe.Calls);
        Assert.Empty(game.Ui.panelList);
    }

    [Fact]
    public void AShortRowGetsANarrowerWindowWithItsCloseButtonOnTheCorner()
    {
        var list = game.Ui.MakePanel("listPanel_hor_scroll", Level.Menus, true).Need<ListPanel_hor_scroll>();
        list.Setting(
            game.Data,
            "Title",
            game.Probe.Owner,
            "Mark",
            ["a", "b"],
            "Plain",
            game.Probe.Owner,
            "UI/",
            ["a", "b"]
        );
        var body = list.Owner.Body();
        var frame = body.Child<Box>("frame");

        // The frame shrinks by as much as the row does: 1280 - 620 = 660 less than 1400 gives 740.
        // The close button then sits at 740 / 2 - 12 = 358 from the centre, and the buttons stay
        // within 310, half of 620, on either side.
        Assert.Equal(1400 - (1280 - 620), frame.Width);
        Assert.Equal(frame.Width / 2 - 12, body.Child<Box>("button_close").Offset.X);
        Assert.All(list.buttonList, button => Assert.InRange(button.Centre.X, 960 - 310, 960 + 310));
    }

    [Fact]
    public void AnEmptyRowSaysSo()
    {
        var list = game.Ui.MakePanel("listPanel_hor_scroll", Level.Menus, true).Need<ListPanel_hor_scroll>();
        // Both lists are empty, and the panel must still open and show its notice instead of
        // failing.
        list.Setting(game.Data, "Title", game.Probe.Owner, "Mark", [], "Plain", game.Probe.Owner, "UI/", []);
        game.Wait(0.5f);
        Assert.True(game.Shows(Texts.NothingHereYet));
    }

    [Fact]
    public void AColumnStartsAtTheBottomAndKeepsItsValuesWhenRelabelled()
    {
        // The list is built on a bare box instead of a panel template, so its content, centre and
        // row sample have to be assigned before Setting is called.
        var content = game.Ui.layers[3].AddChild("content").Add<Box>();
        var list = content.Owner.Add<ListPanel_ver_scroll>();
        (list.contentsPanel, list.centerPoint, list.buttonSample) = (
            content,
            content.Owner,
            game.World.Load<Template>("UI/_theme/row")
        );
        list.Setting(game.Data, 0, game.Probe.Owner, "Plain", ["a", "b"], "", null, "", [], ["A", "B"], false);
        // The second call passes no target and no values, with true as its last argument. It
        // replaces the labels and the function but keeps the target and values of the first call,
        // so clicking row 1 sends b through Mark although the row now reads Two.
        list.Setting(game.Data, 0, null, "Mark", [], "", null, "", [], ["One", "Two"], true);
        // Row 0 is the lower one, at -40, and row 1 stands 80 above it.
        Assert.Equal([-40, 40], list.buttonList.Select(button => button.Offset.Y));
        Assert.Equal(new(700, 260), content.Size);
        game.Click(list.buttonList[1].Owner);
        Assert.Equal(["text b"], game.Probe.Calls);
        Assert.True(game.Shows("Two"));
    }

    [Theory]
    [InlineData(6, 660, false)]
    [InlineData(7, 500, true)]
    public void ATextListFitsSixRowsAndScrollsMore(int rows, float height, bool scrolls)
    {
        var list = game.Ui.MakePanel("listPanel_text", Level.Menus, true).Need<ListPanel_text>();
        // ShowList lays out the rows it finds in this field, so they must be put there first.
        list.buttonSampleList = [.. Enumerable.Range(0, rows).Select(_ => game.World.Make("UI/_theme/row"))];
        list.ShowList();
        game.Wait(0.5f);
        Assert.Equal(height, list.Owner.Body().Child<Box>("back").Height);
        Assert.True(game.CanClick(list.buttonList[^1]));
        // With seven rows the list opens at its end: the last row can be clicked and the first is
        // out of reach. With six, both can be clicked.
        Assert.Equal(scrolls, !game.CanClick(list.buttonList[0]));
    }
}
