using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfell.Tests;

/// <summary>
/// No label runs out of its box on any screen, in English and in a language whose texts are long runs of CJK
/// characters with no blanks to break at: a stand-in for the translations to come.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>For each language, the system's code and a text to draw long runs from.</summary>
    static readonly Dictionary<string, (string Device, string Filler)> Languages = new()
    {
        ["ja"] = ("ja", "灯火の旅路を照らす小さな女王と竜の物語をここに記す"),
        ["cn"] = ("zh", "小小女王带着四根钉子和一顶火焰王冠出发去重新点亮镇上的灯"),
        ["kr"] = ("ko", "네 개의 손톱과 불꽃 왕관을 가진 작은 여왕이 마을 등불을 다시 켜러 떠난다 "),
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
    [InlineData("ja")]
    [InlineData("cn")]
    [InlineData("kr")]
    public void NoLabelRunsOutOfItsBox(string language)
    {
        var content = language == "en" ? TestHost.Content : TestHost.ContentWith(LongTexts(language));
        List<string> overflowing = [];

        var title = new TestGame(Scenes.Title, content: content, platform: Speaking(language));
        Collect(title, "title", overflowing);
        title.Click("button_language");
        Collect(title, "language download", overflowing);
        title.Click("button_shut");
        title.Click("button_option");
        Collect(title, "options in the title", overflowing);

        var game = new TestGame(content: content, platform: Speaking(language));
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
        standard =>
            standard with
            {
                Device = new FakeDevice(Languages.TryGetValue(language, out var spoken) ? spoken.Device : "en"),
            };

    static void Collect(TestGame game, string screen, List<string> overflowing)
    {
        game.Wait(1);
        foreach (var label in game.World.Active<Label>().Where(label => label.Overflows))
            overflowing.Add($"{screen}: {label.Owner.Path} ({label.Box.Area.Size}): {label.Text}");
    }

    /// <summary>English, with every plain text and name made a run of CJK characters, three quarters as many as it has letters.</summary>
    static (string, string)[] LongTexts(string language) =>
        [
            Lengthened(Tables.InfoXML, language, "infoText"),
            Lengthened(Tables.NameXML, language, "nameText"),
            Lengthened(Tables.ItemNameIO, language, "name"),
            Lengthened(Tables.EnemyNameIO, language, "name"),
            Lengthened(Tables.DollNameIO, language, "name"),
        ];

    static (string, string) Lengthened(Table table, string language, string column)
    {
        var english = TestHost.Content.ReadFile(table.PathFor("en") + ".xml");
        var filler = Languages[language].Filler;
        var lengthened = Regex.Replace(
            english,
            $"{column}=\"([^\"]*)\"",
            row => $"{column}=\"{Long(row.Groups[1].Value, filler)}\""
        );
        return (table.PathFor(language) + ".xml", lengthened);
    }

    static string Long(string text, string filler)
    {
        if (text.AsSpan().ContainsAny("#@&$"))
            return text;
        return string.Join("^n", text.Split("^n").Select(line => Run((int)MathF.Ceiling(line.Length * 0.75f), filler)));
    }

    static string Run(int length, string filler)
    {
        var run = new StringBuilder();
        for (var i = 0; i < length; i++)
            run.Append(filler[i % filler.Length]);
        return run.ToString().Trim();
    }
}
