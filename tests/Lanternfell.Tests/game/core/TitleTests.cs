/*
 * Takes the game from launch through the loading bar to the title, and on into a new or a
 * continued game. Tests of a bare start build a TestHost and load a scene by name, while those
 * that need saved progress build a TestGame and save through its Data. Time moves on inside
 * WaitUntil, which tries its condition again and again, so several tests also use that lambda to
 * sample what the screen shows. The autosave is the preference diary_1000, which some tests write
 * or read directly.
 */
namespace Lanternfell.Tests;

public sealed class TitleTests
{
    [Fact]
    public void TheLaunchLeadsPastTheLoadingBarToTheTitleAndOnToTheBeach()
    {
        var host = new TestHost();
        host.LoadScene(Scenes.Start);
        host.WaitUntil(() => host.World.SceneName == "Title_data");
        var panel = host.World.Need("loadingPanel").Need<LoadingPanel>();
        List<string> steps = [];
        host.WaitUntil(() =>
        {
            // Cutting at the first dot makes a step with a changing number of dots count as one
            // entry once Distinct has run.
            steps.Add(panel.loadingText.Text.Before('.'));
            return host.World.SceneName == "Title";
        });
        var data = host.World.Need("SystemManager").Need<DataSet>();

        // Distinct keeps the order of first appearance, so this checks the sequence of the steps
        // as well as their names. Except drops the samples taken while the label was empty.
        Assert.Equal(
            ["Getting sounds", "Preparing Effects", "Setting data", "Loading Scene"],
            steps.Distinct().Except([""])
        );
        Assert.Equal((1, "BGM_destiny", true), (panel.loadingImage.Fill, data.nowBGM, data.myBGM.IsPlaying));
        Assert.Null(host.World.Find("playerObj"));

        host.Click("button_start");
        // WaitUntil returns the time it took, so this bounds the start of a new game to between
        // 3.5 and 4.5.
        Assert.Equal(4, host.WaitUntil(() => data.playerObj.Exists()), 0.5f);
        Assert.Equal(("Beach_Prologue", true), (host.World.SceneName, data.huntOption));
    }

    /// <summary>
    /// The last two cases hold the same unreadable autosave. button_recent reports it as
    /// unreadable, but button_read still says that the diary is empty, so an autosave does not
    /// count as a diary entry.
    /// </summary>
    [Theory]
    [InlineData("button_recent", "", Texts.NoAutosave)]
    [InlineData("button_recent", "a|b|c", Texts.SlotUnreadable)]
    [InlineData("button_read", "a|b|c", Texts.DiaryEmpty)]
    public void WithNothingToLoadTheTitleStays(string button, string autosave, int notice)
    {
        var game = new TestGame(Scenes.Title);
        game.Preferences.Write(("diary_1000", autosave));

        game.Click(button);
        game.WaitUntil(() => game.Shows(notice));
        // Goes on for longer than the roughly 4 that a new game needs to load, so a scene change
        // that was merely late would still be caught.
        game.Wait(5);

        Assert.Equal(("Title", "BGM_destiny"), (game.World.SceneName, game.Data.nowBGM));
    }

    [Fact]
    public void TheWayBackToTheTitleForgetsTheGameAndContinueRestoresIt()
    {
        var game = new TestGame(prepare: data => data.gold = 77);
        // The save has to come before the return to the title, because that return sets gold back
        // to 0 and 77 could no longer be recorded.
        game.Data.AutoSave();

        game.Data.ToTitle_origin();
        game.WaitForScene(Scenes.Title);
        Assert.Equal(0, game.Data.gold);
        game.Click("button_recent");
        game.Wait(0.3f);
        // Once a load has begun the start button no longer takes clicks, so a second choice cannot
        // cut in.
        Assert.False(game.CanClick(game.World.Need("button_start")));
        game.WaitForScene(TestGame.Yard);

        Assert.Equal(77, game.Data.gold);
        // Going to the title and back must leave exactly one of each; a leftover copy from the
        // first game fails here.
        foreach (var name in (string[])["SystemManager", "Canvas", "playerObj"])
            Assert.Single(game.World.AllObjects, found => found.Name == name);
    }

    [Fact]
    public void ContinueShowsTheLabelledGaugesAndLeavesTheRecordOutOfTheLog()
    {
        var game = new TestGame();
        game.Data.AutoSave();
        // Keeps the raw record to search for later: Log.Traces must contain it and Log.Entries
        // must not.
        var record = game.Preferences.Read("diary_1000")!;
        game.Data.ToTitle_origin();
        game.WaitForScene(Scenes.Title);

        game.Click("button_recent");
        game.WaitForScene(TestGame.Yard);
        game.Menu.SetMenu(true);
        game.Wait(1);

        var gauges = game.Menu.hpmpText.Text.Split('\n');
        Assert.StartsWith("HP : ", gauges[0]);
        Assert.StartsWith("MP : ", gauges[1]);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Contains(record));
        Assert.Contains(game.Log.Traces, trace => trace.Contains(record));
    }

    /// <summary>
    /// Only the exact code zh leads to cn here; the longer zh-Hant falls back to en, and the button
    /// text follows the stored language.
    /// </summary>
    [Theory]
    [InlineData("ko", "kr", "새 이야기")]
    [InlineData("zh", "cn", "新的故事")]
    [InlineData("zh-Hant", "en", "New Game")]
    public void ATitleWithoutASystemObjectMakesOneInTheMachinesLanguage(string device, string language, string start)
    {
        var host = new TestHost(platform: standard => standard with { Device = new FakeDevice(device) });

        host.LoadScene(Scenes.Title);

        Assert.Equal(language, host.World.Platform.Preferences.Read("languageOption"));
        Assert.Equal(start, host.TextOf("button_start/Text"));
    }

    [Fact]
    public void AFirstSceneMayWaitBehindItsCoverForAClick()
    {
        var host = new TestHost(TestHost.ContentWith(("Scenes/Wait.scene.yaml", "extends: Scenes/_pressToStart")));
        host.LoadScene("Wait");

        // The button is clicked only after the cover has gone, which takes about 2.
        Assert.Equal(2, host.WaitUntil(() => host.World.Find("cover") is null), 0.1f);
        Assert.Equal(new(0, -170), host.World.Need("button_start").Need<Box>().Offset);
        host.Click("button_start");
        host.WaitUntil(() => host.World.SceneName == Scenes.Title);
    }

    [Fact]
    public void TheTitleLivesWhileItWaits()
    {
        var game = new TestGame(Scenes.Title);
        game.World.Need("title").Child("waitingPanel").Active = true;
        var dots = game.World.Need("dots").Need<Image>();
        HashSet<Picture?> frames = [];

        game.WaitUntil(() =>
        {
            frames.Add(dots.Picture);
            // While there is no star the comparison with null is false, so sampling goes on until
            // one exists and has crossed x = 0.
            return game.World.Find("shootingStar")?.Position.X > 0;
        });

        // The set holds each picture once, so this counts distinct frames of the dots, leaving out
        // moments without a picture.
        Assert.Equal(4, frames.Count(frame => frame is not null));
    }

    [Fact]
    public void ALoadingEventCountsUpThroughSoundsAndScene()
    {
        const string scene =
            "{ extends: Scenes/_loading, children: { loader: { LoadingEvent: { soundList_string: 'whing,missing' } } } }";
        var host = new TestHost(TestHost.ContentWith(("Scenes/Wait.scene.yaml", scene)));
        // Must be written before the scene loads: it names the scene that the loader moves on to.
        host.World.Platform.Preferences.Write(("StartScene", "Empty"));
        host.LoadScene("Wait");
        var percentLabel = host.World.Need("percent").Need<Label>();
        List<int> shown = [];

        host.WaitUntil(() =>
        {
            // "25%" is recorded as 25, and text that is not a number as 0.
            shown.Add(Numbers.TryParse(percentLabel.Text.TrimEnd('%'), out int percent) ? percent : 0);
            return host.World.SceneName == "Empty";
        });

        // Equality with its own sorted copy means that the percentage never falls; repeated values
        // are allowed.
        Assert.Equal(shown.Order(), shown);
        // These four values must turn up among the samples, and others may appear between them.
        Assert.Superset(new HashSet<int> { 25, 50, 90, 99 }, shown.ToHashSet());
        Assert.Equal(2, host.World.Need("ResourceBridge").Need<ResourceBridge>().soundList.Count);
    }
}
