/*
 * Fetches language tables from a LoopbackServer through the title scene's language panel, and
 * checks the texts, font and stored language that result. Each test fills served, then calls
 * Download, which waits for the success or failure notice. A table that is not served keeps its
 * old content and the change goes through, while a broken one stops the change.
 */
namespace Lanternfell.Tests;

public sealed class LanguageDownloadTests : IDisposable
{
    /// <summary>
    /// Text 595 refers to the name Zovo, so what it shows also depends on the name table.
    /// </summary>
    const string Info = """<ItemList><Item infoTextID="595" infoText="#name:Zovo"/></ItemList>""";

    readonly TempFolder folder = new();
    readonly Http http = new();
    readonly Dictionary<string, string> served = [];
    readonly LoopbackServer server;
    readonly TestGame game;

    public LanguageDownloadTests()
    {
        // The key is the file name up to the first underscore: infoTextXML_kr.xml looks up
        // infoTextXML. A missing key gives null.
        server = new(request => served.GetValueOrDefault(Path.GetFileName(request.RawUrl!).Before('_')));
        // The address is known once the server runs, and the game is given this folder at
        // creation, so the order is server, settings, game.
        File.WriteAllText(folder[Settings.FileName], $"languageHost: {server.Address}/");
        game = new(Scenes.Title, platform: standard => standard with { Http = http, DataFolder = folder.Path });
    }

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// pt-BR has no font of its own here and gets the one for en.
    /// </summary>
    [Theory]
    [InlineData("kr", "kr")]
    [InlineData("pt-BR", "en")]
    public void WhatArrivesReplacesItsTableAndTheRestStays(string code, string font)
    {
        served["infoTextXML"] = Info;
        served["nameListXML"] = """<ItemList><Item nameTextID="Zovo" nameText="조보"/></ItemList>""";
        // The blanks before the XML declaration are deliberate: strict XML forbids them, yet this
        // table has to load.
        served["talkListXML"] = """  <?xml version="1.0"?><ItemList><Item talkID="1" talkText="안녕"/></ItemList>""";
        // This table lacks the item none, whose name must therefore stay as it was before the
        // download.
        served["itemNameXML"] = """<StatList><Stat id="outOfStep" name="?"/></StatList>""";
        var fluff = game.Data.GetItemName("none");

        Download(code, () => game.Shows("Language has Changed!"));

        Assert.Equal(
            ("조보", "안녕", fluff),
            (game.Data.GetInfoText(595), game.Data.GetTalkText(1), game.Data.GetItemName("none"))
        );
        Assert.Equal(
            (code, code, "en"),
            (game.Data.language, game.Preferences.Read("language"), game.Preferences.Read("languageOption"))
        );
        Assert.Equal("조보", game.World.Active<TitleScene>()[0].startText.Text);
        Assert.Same(game.World.Load<Font>(Font.PathOf(font, serif: false)), game.Data.basicFont);
        Assert.Equal((9, $"/LanternXML/infoTextXML_{code}.xml"), (server.Requests.Count, server.Requests.First()));
    }

    /// <summary>
    /// Covers an empty answer, cut-off XML, a web page, an id that is no number and a document type
    /// declaration. In the last case the first table is good and the second cut off, and still
    /// nothing changes.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("<ItemList></ItemList", "")]
    [InlineData("<html><body>Please sign in</body></html>", "")]
    [InlineData("""<ItemList><Item infoTextID="one"/></ItemList>""", "")]
    [InlineData("""<!DOCTYPE ItemList [<!ENTITY a "b">]><ItemList>&a;</ItemList>""", "")]
    [InlineData(Info, "<ItemList><Item talkID='1' talkText='cut o")]
    public void ADownloadThatFailsChangesNothing(string info, string talk)
    {
        (served["infoTextXML"], served["talkListXML"]) = (info, talk);
        var font = game.Data.basicFont;

        Download("kr", () => game.Shows(Texts.LanguageNotFetched));

        Assert.Equal(("en", "New Game", font), (game.Data.language, game.Data.GetInfoText(595), game.Data.basicFont));
    }

    [Fact]
    public void TablesFetchedBeforeABrokenOneAreKeptForTheNextChange()
    {
        (served["infoTextXML"], served["talkListXML"]) = (Info, "<ItemList><Item talkID='1' talkText='cut o");
        // The info table arrives whole before the talk table breaks. It is kept but not shown, so
        // 595 still reads "New Game".
        Download("kr", () => game.Shows(Texts.LanguageNotFetched));
        Assert.Equal(("en", "New Game"), (game.Data.language, game.Data.GetInfoText(595)));

        served.Clear();
        served["nameListXML"] = """<ItemList><Item nameTextID="Zovo" nameText="조보"/></ItemList>""";
        // After the failure the panel is still open with the old code in its field, so the field
        // is emptied and the panel is not opened again.
        game.World.Need("code").Need<TextInput>().Text = "";
        Download("kr", () => game.Shows("Language has Changed!"), reopen: false);

        // The second download served names alone, so this text needs the info table kept from the
        // first.
        Assert.Equal("조보", game.Data.GetInfoText(595));
    }

    [Theory]
    [InlineData(200_000, 0)]
    [InlineData(1, 5_000_000)]
    public void ATableFarDeeperOrLongerThanAnyIsRefused(int depth, int length)
    {
        // One case nests 200,000 elements, the other holds 5,000,000 characters. Either is refused
        // at the first table, so no second request is made.
        served["infoTextXML"] =
            "<ItemList>"
            + string.Concat(Enumerable.Repeat("<Item>", depth))
            + new string('x', length)
            + string.Concat(Enumerable.Repeat("</Item>", depth))
            + "</ItemList>";

        Download("kr", () => game.Shows(Texts.LanguageNotFetched));

        Assert.Equal(("en", "New Game"), (game.Data.language, game.Data.GetInfoText(595)));
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../kr")]
    public void OnlyAPlainCodeIsSent(string code)
    {
        // The code becomes part of the requested path, so "../kr" is turned down before anything
        // is sent, and the notice lists the usable codes.
        Download(
            code,
            () => game.Ui.nowInfoTextBar?.AllInTree<Label>().Any(label => label.Text == "kr, en, ja, cn, tw") == true
        );

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The ended condition must describe what the screen shows when the download is over, since
    /// nothing else here tells that it has finished.
    /// </summary>
    void Download(string code, Func<bool> ended, bool reopen = true)
    {
        if (reopen)
            game.Click("button_language");
        game.Click("code");
        game.Type(code);
        game.Click("button_download");
        game.WaitForOutside(ended);
    }
}
