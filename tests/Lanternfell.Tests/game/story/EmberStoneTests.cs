/*
 * Checks how the ember stone fills and wakes, first in the recorded story and then at the font
 * itself. Both tests take up a game from PlaythroughTests and read level, charge and goal from its
 * stats; the second also adds charge by hand.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The ember stone is woken at the Wick Room's font, by pointer alone.</summary>
public sealed class EmberStoneTests
{
    const int Woken = 496;

    [Fact]
    public void TheRecordedStoryWakesTheStoneAtHomeEachTimeTheBattlesFillIt()
    {
        // Full after the bird's flight home, and again after the Snuffer.
        Assert.Empty(PlaythroughTests.StoryProblems);
        // The leg's start can be missing if the recording failed, so the story's problems are
        // checked first.
        var launch = PlaythroughTests.ContinueFrom(PlaythroughTests.Legs.Single(leg => leg.Beat == "bell").Start!);
        var stats = launch.Game.stats;

        Assert.Equal((3, 0, 1600), (stats.soulLevel, stats.nowSoulCharge, stats.soulGoal));
        Assert.Equal(4, stats.powerRate_origin);
        Assert.True(launch.Game.switchList[Woken]);
    }

    [Fact]
    public void TheFontSaysHowFullTheStoneIsAndWakesItOnlyWhenItIsFull()
    {
        var launch = PlaythroughTests.ResumeAt("rubid");
        var (game, player) = (launch.Game, launch.Player);
        var stats = game.stats;
        Assert.Equal("WitchRoom", launch.World.SceneName);

        // Far short of the 1600 needed, so the font only reports and the level stays at 3.
        stats.ChargeSoul(100);
        player.Touch("event_496");
        player.WaitUntil(() => BarSays(launch, "(100/1600)"), "the font says how full the stone is");
        player.Settle();
        Assert.Equal((3, 100), (stats.soulLevel, stats.nowSoulCharge));

        // Comes on top of the 100, so 1700 against a goal of 1600; the charge is still 0 after
        // waking, and the surplus is lost.
        stats.ChargeSoul(stats.soulGoal);
        player.WakeAFullStone();
        Assert.Equal((4, 0, 5f), (stats.soulLevel, stats.nowSoulCharge, stats.powerRate_origin));
        Assert.True(player.IsFree);
    }

    /// <summary>
    /// A bar without a Text child or a label counts as not saying it, so the caller's wait goes on.
    /// </summary>
    static bool BarSays(PlaythroughTests.Launch launch, string words) =>
        launch
            .World.Active<InfoTextBar>()
            .Exists(bar => bar.Owner.Search("Text")?.Get<Label>()?.Text.Contains(words) is true);
}
