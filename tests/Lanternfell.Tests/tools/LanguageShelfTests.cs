using System.Net.Sockets;
using System.Text.RegularExpressions;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The published language folder, served by ./tool serve, fetched by the title's language download.</summary>
public sealed class LanguageShelfTests : IDisposable
{
    const string Mark = "燈：";
    const string NewGame = "踏上旅程";

    readonly TempFolder folder = new();
    readonly Http http = new();
    readonly ShelfServer server;
    readonly TestGame game;

    public LanguageShelfTests()
    {
        var content = TestHost.ContentWith(Traditional());
        LanguageShelf.Publish(content, folder[LanguageShelf.FolderName]);
        server = new(folder[LanguageShelf.FolderName], FreePort());
        File.WriteAllText(folder[Settings.FileName], $"languageHost: {server.Address}");
        game = new(Scenes.Title, content: content, platform: p => p with { Http = http, DataFolder = folder.Path });
    }

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task TheFolderHoldsEveryLanguagesTablesAndNothingElseIsServed()
    {
        Assert.Equal(18, Directory.GetFiles(folder[LanguageShelf.FolderName]).Length);
        Assert.Empty(LanguageShelf.Differences(game.World.Resources, folder[LanguageShelf.FolderName]));
        foreach (var path in (string[])["/LanternXML/..%2fsettings.yaml", "/settings.yaml", "/LanternXML/"])
            Assert.Null((await http.Get(server.Address + path)).Body);
    }

    [Fact]
    public void TraditionalChineseArrivesAndPlaysOnUntilTheTitleSpeaksTheSystemsLanguageAgain()
    {
        Download("tw", "Language has Changed!");
        var title = game.World.Active<TitleScene>()[0];
        Assert.Equal((NewGame, "tw"), (title.startText.Text, game.Data.language));
        Assert.Same(game.World.Load<Font>(Font.PathOf("tw", serif: true)), game.Data.basicFont_serif);

        game.Click("button_shut");
        game.Click("button_start");
        game.WaitForScene("Beach_Prologue");
        game.WaitUntil(() => game.Shows(Mark), atMost: 60);

        game.Data.ToTitle_origin();
        game.WaitForScene(Scenes.Title);
        title = game.World.Active<TitleScene>()[0];
        Assert.Equal(("New Game", "en"), (title.startText.Text, game.Data.language));
        Assert.Same(game.World.Load<Font>(Font.PathOf("en", serif: true)), game.Data.basicFont_serif);
    }

    [Theory]
    [InlineData("talkListXML_tw.xml")]
    [InlineData("infoTextXML_tw.xml")]
    public void ATableCutShortOnTheServerIsRefused(string file)
    {
        var path = Path.Combine(folder[LanguageShelf.FolderName], file);
        var text = File.ReadAllText(path);
        File.WriteAllText(path, text[..(text.Length / 2)]);

        Download("tw", Texts.LanguageNotFetched);

        Assert.Equal(("New Game", "en"), (game.World.Active<TitleScene>()[0].startText.Text, game.Data.language));
    }

    void Download(string code, string said)
    {
        game.Click("button_language");
        game.Click("code");
        game.Type(code);
        game.Click("button_download");
        game.WaitForOutside(() => game.Shows(said));
    }

    void Download(string code, int said) => Download(code, game.Data.GetInfoText(said));

    /// <summary>
    /// A stand-in for Traditional Chinese: English with every talk and story line marked, and the title's first button
    /// translated, so that each of them shows where it came from.
    /// </summary>
    static (string, string)[] Traditional()
    {
        string English(Table table) => TestHost.Content.ReadFile(table.PathFor("en") + ".xml");
        string Marked(Table table, string column) =>
            Regex.Replace(English(table), $"{column}=\"", $"{column}=\"{Mark}");
        return
        [
            .. Tables.Translated.Select(table => (table.PathFor("tw") + ".xml", English(table))),
            (Tables.InfoXML.PathFor("tw") + ".xml", English(Tables.InfoXML).Replace("\"New Game\"", $"\"{NewGame}\"")),
            (Tables.TalkIO.PathFor("tw") + ".xml", Marked(Tables.TalkIO, "talkText")),
            (Tables.StoryXML.PathFor("tw") + ".xml", Marked(Tables.StoryXML, "StoryText")),
        ];
    }

    internal static int FreePort()
    {
        using var probe = new TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        return ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
    }
}
