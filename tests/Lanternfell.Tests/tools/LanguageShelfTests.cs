/*
 * Tests the language download from end to end: a real server hands out a copy of the published
 * tables, and a game on the title screen fetches them over real HTTP. The constructor ties the
 * parts together through one temporary folder, which holds both the served tables and the settings
 * file with the server's address. Download works the title's buttons as a player would, and
 * ServedText and Lines read the same served tables to learn what the game should then show.
 */
using System.Net.Sockets;
using System.Xml.Linq;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The published language folder, served by ./tool serve, fetched by the title's language download.</summary>
public sealed class LanguageShelfTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly Http http = new();
    readonly ShelfServer server;
    readonly TestGame game;

    public LanguageShelfTests()
    {
        // A copy of the repository's published folder, which a test may damage.
        Directory.CreateDirectory(Served);
        foreach (var file in Directory.GetFiles(LanguageShelf.Folder))
            File.Copy(file, Path.Combine(Served, Path.GetFileName(file)));
        server = new(Served, FreePort());
        // The port is known only once the server exists, and the address must be in the settings
        // before the game is made on that folder.
        File.WriteAllText(folder[Settings.FileName], $"languageHost: {server.Address}");
        game = new(Scenes.Title, platform: p => p with { Http = http, DataFolder = folder.Path });
    }

    string Served => folder[LanguageShelf.FolderName];

    public void Dispose()
    {
        // The folder goes last, because the server hands out files from inside it.
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task TheFolderHoldsEveryLanguagesTablesAndNothingElseIsServed()
    {
        string[] codes = ["en", "kr", "ja", "cn", "tw"];
        // Both sides are sorted by ordinal order, since the file system promises none. An extra
        // file fails the comparison just as a lacking one does.
        var served = Directory.GetFiles(Served).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        var expected = codes.SelectMany(code =>
            Tables.Translated.Select(table => Path.GetFileName(table.PathFor(code)) + ".xml")
        );
        Assert.Equal(expected.Order(StringComparer.Ordinal), served);
        Assert.Empty(LanguageShelf.Differences(game.World.Resources, Served));
        // The settings file really exists one level above the served tables, so the first path,
        // with its encoded slash, tries to climb to it. The last asks for a listing of the folder.
        foreach (var path in (string[])["/LanternXML/..%2fsettings.yaml", "/settings.yaml", "/LanternXML/"])
            Assert.Null((await http.Get(server.Address + path)).Body);
    }

    [Fact]
    public void TraditionalChineseArrivesAndPlaysOnUntilTheTitleSpeaksTheSystemsLanguageAgain()
    {
        Download("tw", "Language has Changed!");
        var title = game.World.Active<TitleScene>()[0];
        Assert.Equal(
            (ServedText("infoTextXML_tw.xml", "infoText", "595"), "tw"),
            (title.startText.Text, game.Data.language)
        );
        Assert.Same(game.World.Load<Font>(Font.PathOf("tw", serif: true)), game.Data.basicFont_serif);

        game.Click("button_shut");
        game.Click("button_start");
        game.WaitForScene("Beach_Prologue");
        // Any one of these texts on a label proves that the downloaded talk table is in use,
        // without fixing which line comes first.
        var talk = Lines("talkListXML_tw.xml", "talkText");
        game.WaitUntil(() => game.World.Active<Label>().Exists(label => talk.Contains(label.Text)), atMost: 60);

        game.Data.ToTitle_origin();
        game.WaitForScene(Scenes.Title);
        // Looked up again, because the title scene has been loaded anew since the first lookup.
        title = game.World.Active<TitleScene>()[0];
        // The fake device's language is "en", so the choice of "tw" must not outlast the return to
        // the title.
        Assert.Equal(("New Game", "en"), (title.startText.Text, game.Data.language));
        Assert.Same(game.World.Load<Font>(Font.PathOf("en", serif: true)), game.Data.basicFont_serif);
    }

    [Theory]
    [InlineData("talkListXML_tw.xml")]
    [InlineData("infoTextXML_tw.xml")]
    public void ATableCutShortOnTheServerIsRefused(string file)
    {
        var path = Path.Combine(Served, file);
        var text = File.ReadAllText(path);
        // Half of the text leaves the root element unclosed, so the table is no longer well-formed
        // XML. Each of the two tables is cut in turn while the other stays whole.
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

    /// <summary>
    /// The message is looked up before the first click, so it is the text from before the download.
    /// </summary>
    void Download(string code, int said) => Download(code, game.Data.GetInfoText(said));

    /// <summary>The texts of a served table, but those that the game fills in or breaks.</summary>
    HashSet<string> Lines(string file, string column) =>
        [
            .. XDocument
                .Load(Path.Combine(Served, file))
                .Descendants("Item")
                .Select(row => (string)row.Attribute(column)!)
                .Where(text => !text.AsSpan().ContainsAny("#^<")),
        ];

    /// <summary>One row's text in a served table.</summary>
    string ServedText(string file, string column, string id) =>
        (string)
            XDocument
                .Load(Path.Combine(Served, file))
                .Descendants("Item")
                .Single(row => row.Attributes().First().Value == id)
                .Attribute(column)!;

    /// <summary>
    /// The system picks the port, and the probe frees it on return so that a server can take it.
    /// </summary>
    internal static int FreePort()
    {
        using var probe = new TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        return ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
    }
}
