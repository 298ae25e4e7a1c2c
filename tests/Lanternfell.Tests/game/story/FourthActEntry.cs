using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The recorded story's fourth act, taken up from its bookmarks and played on by pointer: nothing here sets a switch or
/// touches her stats.
/// </summary>
static class FourthActEntry
{
    /// <summary>The bright course's fourth act as the recorded story played it, to the last choice.</summary>
    internal static List<Leg> Legs => [.. PlaythroughTests.Legs.SkipWhile(leg => leg.Beat != FirstBeat)];

    const string FirstBeat = "harbour";

    /// <summary>The bright course's fourth act, as the tests and the soak play it.</summary>
    internal static IEnumerable<Beat> Beats(Autoplayer player)
    {
        player.Tactics = FourthAct.Tactics;
        return new FourthAct(player) { CalmsTheElders = true }.Beats;
    }

    /// <summary>A new launch that takes up the bright course's fourth act where the beat begins.</summary>
    internal static PlaythroughTests.Launch ResumeAt(string beat)
    {
        var start = Legs.Single(leg => leg.Beat == beat).Start;
        Assert.NotNull(start);
        var launch = PlaythroughTests.ContinueFrom(start);
        launch.Player.Tactics = FourthAct.Tactics;
        return launch;
    }

    /// <summary>The third act's end in the recorded story, at home after the soup, brought by pointer to Rubid.</summary>
    internal static PlaythroughTests.Launch AtTheQuay(Course course)
    {
        var (legs, _, problems) = PlaythroughTests.Chain(course);
        Assert.Empty(problems);
        var launch = PlaythroughTests.ContinueFrom(legs.Single(leg => leg.Beat == FirstBeat).Start!);
        Assert.Equal("WitchRoom", launch.World.SceneName);
        launch.Player.Tactics = FourthAct.Tactics;
        new FourthAct(launch.Player).GoToRubid();
        return launch;
    }
}
