/*
 * Tests the options panel: the plain switches, the way back to the title and the tools that
 * transfer saves and fetch a language. A loopback server takes the place of the hosts; it keeps
 * the last request's form and replies with whatever answer holds at that moment, so a test sets
 * answer before it calls UseTool. The constructor leaves the options open, and the tests start
 * from there.
 */
using System.Collections.Specialized;
using System.Web;

namespace Lanternfell.Tests;

public sealed class OptionTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly Http http = new();
    readonly LoopbackServer server;
    readonly TestGame game;
    /// <summary>
    /// Overwritten by each request, so it describes the latest one.
    /// </summary>
    NameValueCollection form = [];
    /// <summary>
    /// Null makes the request fail; an empty string is a valid but empty reply.
    /// </summary>
    string? answer = "";

    public OptionTests()
    {
        server = new(request =>
        {
            form = HttpUtility.ParseQueryString(new StreamReader(request.InputStream).ReadToEnd());
            return answer;
        });
        // The settings are written before the game is built on this folder. They make 77 the
        // autosave's ID, which stands for slot 1000, while the tests' other ID, 12, leads to slot
        // 29.
        File.WriteAllText(
            folder[Settings.FileName],
            $"saveTransferHost: {server.Address}\nlanguageHost: {server.Address}\nautosaveTransferId: 77"
        );
        game = new("Forest_Purto_1", platform: standard => standard with { Http = http, DataFolder = folder.Path });
        game.OpenFan();
        game.Click("button_options");
    }

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void OptionsAreStoredAndTakeEffectAtOnce()
    {
        // One click flips an option, so music and sound go off while joystick and hunt come on.
        foreach (var option in (string[])["music", "sound", "joystick", "hunt"])
            game.Click("button_" + option);

        Assert.Equal(
            (false, false, true, true),
            (game.Data.BGMon, game.Data.soundOn, game.Field.movingType_joystick, game.Data.huntOption)
        );
        Assert.Equal(
            [0, 0, 1, 1],
            ((string[])["BGMOption", "soundOption", "movingOption", "huntOption"]).Select(game.Preferences.ReadInt)
        );

        game.Wait(1);
        // Earlier sounds are cleared, so a BGM entry found afterwards must come from switching the
        // music on again.
        game.Sounds.Clear();
        game.Click("button_music");
        game.WaitUntil(() => game.Sounds.Exists(name => name.StartsWith("BGM", StringComparison.Ordinal)));
    }

    [Fact]
    public void SheReturnsToTheTitleWhoseOptionsShowTheCredits()
    {
        game.Click("button_toTitle");
        game.Answer(0);
        game.WaitUntil(() => game.World.SceneName == Scenes.Title);
        game.Click("button_option");

        Assert.NotNull(game.World.Find("credits"));
        Assert.Null(game.World.Find("button_toTitle"));
    }

    [Fact]
    public void TheAutosaveIdUploadsTheRunningGame()
    {
        UseTool("transferId", "77", "button_upload", "Upload Success");

        Assert.Equal(["/lanternFellSaveServer.php"], server.Requests);
        // The uploaded body must equal slot 1000.
        Assert.Equal(("save", "77", game.Preferences.ReadSlot(1000)), (form["action"], form["id"], form["body"]));
    }

    [Theory]
    [InlineData("77", Texts.UploadFailed, 1)]
    [InlineData("12", Texts.SlotEmpty, 0)]
    public void AnUploadThatFailsSaysSo(string id, int notice, int requests)
    {
        answer = null;
        UseTool("transferId", id, "button_upload", game.Data.GetInfoText(notice));
        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData("77", 1000)]
    [InlineData("12", 29)]
    public void ADownloadGoesIntoTheSlotOfItsId(string id, int slot)
    {
        // The reply is wrapped in a space and a line break, which must be trimmed before the
        // record is stored.
        answer = $" {game.Data.GetNowData()}\n";
        UseTool("transferId", id, "button_download", "Download Success");
        Assert.Equal(("load", answer.Trim()), (form["action"], game.Preferences.ReadSlot(slot)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("fail")]
    [InlineData("<html>Please sign in</html>")]
    public void OnlyARecordReplacesASlot(string? body)
    {
        answer = body;
        // A known value is put in the slot first, so that a bad reply which overwrote it would be
        // noticed.
        game.Preferences.Write((Diary.Key(29), "kept"));
        UseTool("transferId", "12", "button_download", game.Data.GetInfoText(Texts.DownloadFailed));
        Assert.Equal("kept", game.Preferences.ReadSlot(29));
    }

    [Theory]
    [InlineData(4, "a}b")]
    [InlineData(10, "Nowhere")]
    [InlineData(13, "smog")]
    public void OnlyARecordThatLoadsAndBacksUpIsTransferred(int field, string value)
    {
        // Starts from a valid record and spoils a single field, so the refusal can be due to that
        // field alone.
        var fields = game.Data.GetNowData().Split('|');
        fields[field] = value;
        answer = string.Join('|', fields);
        game.Preferences.Write((Diary.Key(1000), "kept"));
        UseTool("transferId", "77", "button_download", game.Data.GetInfoText(Texts.DownloadFailed));
        Assert.Equal("kept", game.Preferences.ReadSlot(1000));
    }

    [Fact]
    public void ALanguageIsFetched()
    {
        answer = """<ItemList><Item infoTextID="189" infoText="Salut" talkID="x"/></ItemList>""";
        UseTool("languageCode", "fr", "button_fetchLanguage", "Language has Changed!");
        Assert.True(game.Shows("Salut"));
    }

    [Fact]
    public void TheDryRunOfTheEnemyTableChangesNothingAndEndsTheWait()
    {
        answer = """<StatList><Stat enemyID="stranger"/></StatList>""";
        // An empty object bears the wait panel's name, and its disappearance shows that the dry
        // run has ended the wait.
        var (options, waitPanel) = (game.Ui.nowPanel!.Need<OptionPanel>(), game.World.MakeEmpty("loadingWaitPanel"));
        options.Run(options.DownloadStatXML());
        game.WaitForOutside(() => !waitPanel.Exists());

        Assert.Equal(["/LanternXML/enemyInfoXML.xml"], server.Requests);
        Assert.DoesNotContain(game.Data.enemyStats, enemy => enemy.enemyID == "stranger");
    }

    /// <summary>
    /// Types into one tool field and presses its button. The reply comes over a real connection,
    /// outside the game's own time, so the wait for the notice has to allow for that.
    /// </summary>
    void UseTool(string input, string typed, string button, string notice)
    {
        game.Click("button_tools");
        game.Click(input);
        game.Type(typed);
        game.Click(button);
        game.WaitForOutside(() => game.Shows(notice));
    }
}
