using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The recorded story plays the third act through, and the tests of its first stretch take the game up from its
/// bookmarks. The tests of the later stretches of the third act start where the first act's finale begins, bringing
/// her on with the switches below as the story before them would; the fourth act's start from its own bookmarks.
/// </summary>
static class ThirdActEntry
{
    /// <summary>Where the chained story comes into Rubid's square, as the road from home brought her.</summary>
    internal static PlaythroughTests.Launch AtRubid()
    {
        Assert.Empty(PlaythroughTests.StoryProblems);
        var launch = PlaythroughTests.ContinueFrom(PlaythroughTests.Legs.Single(leg => leg.Beat == "bell").Start!);
        Assert.Equal(("Village_Rubid", 54), (launch.World.SceneName, launch.Game.storyNum));
        return launch;
    }

    /// <summary>What the second act leaves turned on.</summary>
    internal static readonly int[] SecondAct =
    [
        .. Enumerable.Range(458, 12),
        439,
        .. Enumerable.Range(441, 4),
        .. Enumerable.Range(482, 8),
        .. Enumerable.Range(355, 28),
    ];

    /// <summary>The mages (both of their answers) and Dragon Pass behind her, at the causeway's end.</summary>
    internal static readonly int[] AtTheCauseway =
    [
        .. SecondAct,
        .. Enumerable.Range(390, 10),
        .. Enumerable.Range(318, 7),
    ];

    internal static PlaythroughTests.Launch AtTheFeast() =>
        PlaythroughTests.ContinueFrom(PlaythroughTests.Legs.Single(leg => leg.Beat == "finale").Start!);

    /// <summary>As strong as the second act and the mages' forest made her.</summary>
    internal static void Strengthen(DataSet game)
    {
        var stats = game.Owner.Need<DataSet_Stats>();
        (stats.maxHp, stats.hp, stats.maxMp, stats.mp) = (60000, 60000, 9000, 9000);
        (stats.power, stats.def, stats.agt) = (4200, 1800, 260);
    }

    /// <summary>Brings her to a point of a place, as the gate of the part before would.</summary>
    internal static void Arrive(PlaythroughTests.Launch launch, string scene, string point)
    {
        launch.Game.startPointName = point;
        launch.Game.ChangeScene(scene);
        launch.Player.PlayUntil(
            () => launch.World.SceneName == scene && !launch.Game.loading,
            $"she is in \"{scene}\"",
            30
        );
        launch.Player.Settle();
    }
}
