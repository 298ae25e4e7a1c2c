/*
 * Checks that the Escape key closes the screen on top and nothing more. Each test opens a screen,
 * from a title button or from a script, waits until its close button could be clicked, and presses
 * Escape. IsOpen then tells whether the screen went or stayed.
 */
namespace Lanternfell.Tests;

public sealed class EscapeTests
{
    /// <summary>The title, with a diary page that has seen the first picture, so that the gallery opens.</summary>
    static TestGame Title()
    {
        // The switch has to be on before the diary is saved, since the title is reached only
        // afterwards and the gallery depends on that page.
        var game = new TestGame(switches: [23]);
        game.Data.SaveDiary(1);
        game.Data.ToTitle_origin();
        game.WaitForScene(Scenes.Title);
        return game;
    }

    /// <summary>Waits until a click could close the screen, as a player would.</summary>
    static void WaitUntilItCanClose(TestGame game, string screen) =>
        game.WaitUntil(
            () =>
                game.Named(screen)
                    .SelectMany(found => found.AllInTree<ButtonBasic>())
                    .Any(button => button.closing && game.CanClick(button.Owner)),
            atMost: 10,
            $"{screen} can be closed"
        );

    /// <summary>
    /// A closing screen may still be found by name, so it counts as open only while it is active
    /// and not destroyed.
    /// </summary>
    static bool IsOpen(TestGame game, string screen) =>
        game.Named(screen).Any(found => found.ActiveInScene && found.Exists());

    [Theory]
    [InlineData("button_illust", "illustPanel_list")]
    [InlineData("button_language", "languagePanel")]
    [InlineData("button_cloud", "questionPanel_YN")]
    public void EscapeClosesWhatTheTitleOpens(string button, string screen)
    {
        var game = Title();
        game.Click(button);
        WaitUntilItCanClose(game, screen);

        game.PressKey(Key.Escape);

        game.WaitUntil(() => !IsOpen(game, screen), atMost: 2, $"{screen} has closed");
        Assert.Equal(Scenes.Title, game.World.SceneName);
    }

    [Fact]
    public void EscapeClosesACompanionsCardThatAScriptShows()
    {
        // The long wait keeps the script running behind the card, so the last check can tell that
        // Escape closed the card without ending the event.
        var game = new ScriptGame("AddComponentAndSendMessageToTarget:SM:AddTeamInfo:Zovo: | Wait:30").Start();
        WaitUntilItCanClose(game, "teamInfoPanel");

        game.PressKey(Key.Escape);

        game.WaitUntil(() => !IsOpen(game, "teamInfoPanel"), atMost: 2, "the card has closed");
        Assert.True(game.Events.eventOperating);
    }

    [Fact]
    public void EscapeLeavesACoveredCloseButtonAlone()
    {
        var game = Title();
        game.Click("button_illust");
        WaitUntilItCanClose(game, "illustPanel_list");
        // This panel lies over the gallery's close button, which can then no longer be clicked.
        game.Ui.ShowInfoPanel("over the gallery", false);
        game.Wait(1);

        game.PressKey(Key.Escape);
        game.Wait(1);

        Assert.True(IsOpen(game, "illustPanel_list"));
    }
}
