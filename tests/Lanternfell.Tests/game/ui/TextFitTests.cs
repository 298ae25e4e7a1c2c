namespace Lanternfell.Tests;

/// <summary>No label runs out of its box on any screen, in any of the game's languages, with their own tables.</summary>
public sealed class TextFitTests
{
    /// <summary>For each language, the system language that chooses it; none chooses Traditional Chinese.</summary>
    static readonly Dictionary<string, string> Devices = new()
    {
        ["en"] = "en",
        ["kr"] = "ko",
        ["ja"] = "ja",
        ["cn"] = "zh",
        ["tw"] = "zh-Hant",
    };

    /// <summary>The screens a player opens, each from where she meets it.</summary>
    static readonly (string Name, Action<TestGame> Open)[] FieldScreens =
    [
        ("the menu's fan", game => game.OpenFan()),
        ("items", game => game.Menu.ShowItemPanel()),
        ("crafting", game => game.Menu.ShowMakingPanel()),
        ("magic", game => game.Menu.ShowMagicPanel()),
        ("status", game => game.Menu.ShowVudarInfo()),
        ("companions", game => game.Menu.ShowUnderlingPanel()),
        ("bestiary", game => game.Menu.ShowEnemyPanel()),
        ("options", game => game.Menu.ShowOptionPanel()),
        ("diary", game => game.OpenDiary()),
    ];

    [Theory]
    [InlineData("en")]
    [InlineData("kr")]
    [InlineData("ja")]
    [InlineData("cn")]
    [InlineData("tw")]
    public void NoLabelRunsOutOfItsBox(string language)
    {
        List<string> overflowing = [];

        var title = new TestGame(Scenes.Title, platform: Speaking(language));
        Speak(title, language);
        Collect(title, "title", overflowing);
        title.Click("button_language");
        Collect(title, "language download", overflowing);
        title.Click("button_shut");
        title.Click("button_option");
        Collect(title, "options in the title", overflowing);

        var game = new TestGame(platform: Speaking(language));
        Speak(game, language);
        foreach (var (name, open) in FieldScreens)
        {
            open(game);
            Collect(game, name, overflowing);
            while (game.Ui.panelList.Count > 0)
                game.Ui.ClosePanel();
            game.Wait(0.5f);
        }

        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }

    static Func<Platform, Platform> Speaking(string language) =>
        standard => standard with { Device = new FakeDevice(Devices[language]) };

    /// <summary>Traditional Chinese comes only by download: its tables are swapped in as the download would.</summary>
    static void Speak(TestGame game, string language)
    {
        if (game.Data.language != language)
        {
            game.Data.language = language;
            game.Data.Run(game.Data.SetXMLFiles_again());
        }
        game.Wait(1);
        Assert.Equal(language, game.Data.language);
    }

    static void Collect(TestGame game, string screen, List<string> overflowing)
    {
        game.Wait(1);
        foreach (var label in game.World.Active<Label>().Where(label => label.Overflows))
            overflowing.Add($"{screen}: {label.Owner.Path} ({label.Box.Area.Size}): {label.Text}");
    }
}
