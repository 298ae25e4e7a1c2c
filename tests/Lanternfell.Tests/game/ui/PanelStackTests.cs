/*
 * Tests the stack of open panels: which layer a new panel lands on, what closes it, and what must
 * wait until it is gone. Each test builds a fake game, opens panels through its Ui, lets time pass
 * with Tick, Wait or WaitUntil, and then reads the panel list, the current panel and the calls the
 * probe recorded. Time has to be advanced by hand, because closing, fading and button callbacks
 * are spread over frames. The last test covers the buttons inside panels: which argument they send
 * and how often.
 */
namespace Lanternfell.Tests;

public sealed class PanelStackTests
{
    /// <summary>
    /// The half-dark row separates the two methods: at 0.5 MakePanel still picks MidPanel while
    /// MakePanel_dataSet already picks SkyPanel. At 0 and at 1 they agree.
    /// </summary>
    [Theory]
    [InlineData(0, "MidPanel", "MidPanel")]
    [InlineData(0.5f, "MidPanel", "SkyPanel")]
    [InlineData(1, "SkyPanel", "SkyPanel")]
    public void PanelsGoOverTheFadePlaneWhenItWouldHideThem(float darkness, string plain, string withHub)
    {
        var game = new UiGame();
        game.Ui.skyPlan.Alpha = darkness;
        Assert.Equal(plain, game.Ui.MakePanel("infoPanel", Level.Menus, true).Parent!.Name);
        Assert.Equal(withHub, game.Ui.MakePanel_dataSet("infoPanel", Level.Menus, true).Parent!.Name);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopPanelAndTheCallbackWaitsForItsOwn()
    {
        var game = new UiGame();
        var ui = game.Ui;
        var lower = ui.ShowInfoPanel("lower", false);
        ui.MakeTutoPanel(Texts.Ok, "");
        // The callback is tied to the name infoPanel, but the panel on top is the tutorial one.
        // Escape therefore closes a panel the callback isn't meant for, and the probe has to stay
        // silent until the lower one goes.
        var upper = ui.nowPanel;
        (ui.closeAndSendFunctionObject, ui.closeAndSendFunctionPanel, ui.closeAndSendFunctionName) = (
            game.Probe.Owner,
            "infoPanel",
            "Plain"
        );
        game.Tick();

        game.PressKey(Key.Escape);
        Assert.Equal([lower], ui.panelList);
        Assert.Empty(game.Probe.Calls);
        // A closed panel leaves panelList at once, but its object lives on for about half a
        // second.
        Assert.Equal(0.5f, game.WaitUntil(() => !upper.Exists()), 0.03f);

        game.Click("infoPanel_sub/button_close");
        Assert.Null(ui.nowPanel);
        Assert.Equal(["plain"], game.Probe.Calls);
        Assert.Contains("close_1", game.Sounds);
    }

    [Fact]
    public void ClosingSkipsPanelsThatDestroyedThemselves()
    {
        var game = new UiGame();
        var panels = Enumerable.Range(0, 4).Select(_ => game.Ui.ShowInfoPanel("", false)).ToList();
        // These three are destroyed behind the stack's back, without ClosePanel. The single
        // ClosePanel below must not take the living panel beneath them.
        panels[1..].ForEach(panel => panel.Destroy());
        game.Tick();
        game.Ui.ClosePanel();
        Assert.Equal([panels[0]], game.Ui.panelList);
        Assert.Same(panels[0], game.Ui.nowPanel);
    }

    [Fact]
    public void ASceneChangeLeavesNoPanelAndNoSaveNotice()
    {
        var game = new UiGame();
        game.Ui.ShowInfoPanel("lower", false);
        game.Ui.ShowInfoPanel("upper", false);
        game.Ui.AutoSetSaveInfoText();
        // The notice has to be seen first, or the empty text at the end would prove nothing.
        game.WaitUntil(() => game.Shows(Texts.AutoSaved));
        game.Ui.SceneChanging();
        game.Tick(2);
        Assert.Equal(0, game.Count("infoPanel"));
        Assert.Equal("", game.TextOf("saveText"));
    }

    [Fact]
    public void AReservedFadeWaitsForTheLastPanel()
    {
        var game = new UiGame();
        game.Data.checkingGettingReserved = true;
        game.Ui.Setting(game.Data);
        game.Ui.ShowInfoPanel("a delivery", false);
        game.Wait(1);
        // A whole second passes with the panel open and the screen is still fully dark; the fade
        // starts only after the click below.
        Assert.Equal(1, game.Ui.skyPlan.Alpha);

        game.Click("infoPanel_sub/button_close");
        game.Wait(0.6f);
        Assert.Equal(0, game.Ui.skyPlan.Alpha);
        Assert.Equal(1, game.Count("mapNamePanel"));
    }

    [Fact]
    public void TheLastPanelReturnsToTheTitleWhenTheStoryAsks()
    {
        var game = new UiGame(switches: [Switches.ReturnToTitle]);
        game.Ui.ShowInfoPanel("", false);
        game.Ui.ShowInfoPanel("", false);
        game.Ui.ClosePanel();
        // One panel is still open here, so the switch must survive the first close. The second
        // close empties the stack, clears the switch and starts the darkening.
        Assert.True(game.Data.switchList[Switches.ReturnToTitle]);
        game.Ui.ClosePanel();
        Assert.False(game.Data.switchList[Switches.ReturnToTitle]);
        game.WaitUntil(() => game.Ui.skyPlan.Alpha > 0.5f);
    }

    /// <summary>
    /// When several values are set, the rows fix which one is sent: the object beats the text, and
    /// the text or the float beats the integer. With none set, multiValues sends the integer 0. A
    /// null call means that the probe must hear nothing.
    /// </summary>
    [Theory]
    [InlineData("multiValues: false, stringMessage: a", "none")]
    [InlineData("multiValues: true, stringMessage: a, intMessage: 4", "text a")]
    [InlineData("multiValues: true", "int 0")]
    [InlineData("multiValues: true, floatMessage: 1.5, intMessage: 4, functionName: Scaled", "float 1.5")]
    [InlineData("multiValues: true, stringMessage: a, objReturn: true", "object b")]
    [InlineData("noClickOnEventOrPanel: true", "none")]
    [InlineData("blocking: true, blockOffTime: 9", null)]
    [InlineData("targetToSystemManager: true", null)]
    public void AButtonSendsWhatItsFieldsSayOncePerTenthOfASecond(string fields, string? call)
    {
        var template = $"extends: UI/_theme/button\nButtonBasic: {{ \"\": Mark, targetObjString: probe, {fields} }}";
        var game = new UiGame(files: ("UI/b.yaml", template));
        var button = game.Ui.MakePanel("b", Level.Menus, false);
        game.Click(button);
        // This click comes too soon after the first and is dropped; the one after 0.15 seconds
        // counts again. Three clicks thus give two calls.
        game.Click(button);
        game.Wait(0.15f);
        Assert.Equal(Vector3.One, button.LocalScale);
        game.Click(button);
        Assert.Equal(call is null ? [] : [call, call], game.Probe.Calls);
    }
}
