/*
 * Checks how long information bars stay and where they stand. The tests show bars through the Ui
 * of a UiGame, let time pass or tap the screen, and then look at the texts, bodies and number of
 * bars left. One test runs a short script instead, because a bar that a script waits on follows
 * rules of its own.
 */
namespace Lanternfell.Tests;

public sealed class InfoTextBarTests
{
    /// <summary>
    /// The first line holds the script at text 281 until a touch. The talk after it shows "Hello.",
    /// which proves that the script has moved on.
    /// </summary>
    const string TouchThenTalk = "InfoMessage:281:0:top:NextByTouch\nCharacterTalk:Vuzez:normal:1";

    /// <summary>
    /// The columns are mode, seconds, gone after one second, and gone half a second after a tap. A
    /// bar of 3 seconds passes both checks still showing, as only 1.5 seconds have gone by.
    /// </summary>
    [Theory]
    [InlineData(BarMode.Touch, 0, false, true)]
    [InlineData(BarMode.Touch, 3, false, false)]
    [InlineData(BarMode.ByTime, 0, true, true)]
    [InlineData(BarMode.ByTime, 3, false, false)]
    [InlineData(BarMode.Directly, 0, false, true)]
    [InlineData(BarMode.NoNext, 0, false, false)]
    [InlineData(BarMode.NoNext, 0.5f, true, true)]
    [InlineData(5, 0.5f, true, true)]
    [InlineData(5, 0, false, true)]
    public void ModeAndTimeDecideHowABarEnds(int mode, float times, bool goneByItself, bool goneAfterTouch)
    {
        var game = new UiGame();
        game.Ui.ShowInfoTextBar("Look!", times, "top", mode, "");
        game.Wait(1);
        Assert.Equal(goneByItself, !game.Shows("Look!"));
        game.TapScreen();
        game.Wait(0.5f);
        Assert.Equal(goneAfterTouch, !game.Shows("Look!"));
        Assert.Contains("miniPop3", game.Sounds);
    }

    [Fact]
    public void StairsPileUpUntilATopBarClearsAllButTheKeptOne()
    {
        var game = new UiGame();
        foreach (var mode in (int[])[BarMode.ByTimeKept, BarMode.ByTime, BarMode.ByTime])
            game.Ui.ShowInfoTextBar("step", 9, "stair", mode, "none");
        game.Wait(1);
        // Active gives the oldest bar first. Each new stair lifts the older ones by 110, so the
        // three stand at 870, 760 and 650.
        foreach (var (bar, height) in game.World.Active<InfoTextBar>().Zip([220, 110, 0]))
            Assert.Equal(650 + height, bar.Owner.Body().Position.Y, 2f);

        game.Ui.ShowInfoTextBar("top", 9);
        game.Tick();
        // The two left are the new top bar and the stair shown with ByTimeKept.
        Assert.Equal(2, game.Count("infoTextBar"));
    }

    [Fact]
    public void EveryNewStairLiftsAllTheOlderOnesAndTheOldestLeaveTheScreen()
    {
        var game = new UiGame();
        for (var stat = 0; stat < Stat.Count; stat++)
            game.Ui.ShowInfoTextBar("bonus", 9, "stair", BarMode.ByTime, "none");
        game.Wait(2);
        // Six bars fit: the newest at 650 and the oldest left at 650 + 5 * 110 = 1200.
        foreach (var (bar, height) in game.World.Active<InfoTextBar>().Zip([1200, 1090, 980, 870, 760, 650]))
            Assert.Equal(height, bar.Owner.Body().Position.Y, 2f);
    }

    [Fact]
    public void ALongTextWrapsBetweenItsMarkers()
    {
        var game = new UiGame();
        game.Ui.ShowInfoTextBar(string.Join(' ', Enumerable.Repeat("lantern", 10)), 0, "mid", BarMode.Touch, "");
        var body = game.Ui.nowInfoTextBar!.Body();
        // The markers stand 360 to either side of the middle, and the ten words need two lines
        // between them.
        Assert.Equal((360, -360), (body.Child("cursor").LocalPosition.X, body.Child("cursor2").LocalPosition.X));
        Assert.Equal(2, body.Child<Label>("bar/Text").Shown().Layout.Lines);
    }

    [Fact]
    public void ABarThatTheScriptWaitsOnOutlivesClearingButNotAnArrival()
    {
        var game = new UiGame(TouchThenTalk);
        game.WaitUntil(() => game.Shows(281));
        // A new top bar clears others, but the script's bar has to stay, or the tap below would
        // have nothing to move on.
        game.Ui.ShowInfoTextBar("Something else", 1);
        game.Wait(0.5f);
        game.TapScreen();
        game.WaitUntil(() => game.Shows("Hello."));

        game = new UiGame(TouchThenTalk);
        game.WaitUntil(() => game.Shows(281));
        // Setting the Ui up again stands for an arrival, and one tick later even the script's bar
        // is gone.
        game.Ui.Setting(game.Data);
        game.Tick();
        Assert.False(game.Shows(281));
    }
}
