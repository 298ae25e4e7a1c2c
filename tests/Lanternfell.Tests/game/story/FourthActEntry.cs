using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The recorded story, which ends at home after the soup, taken up from its end and played on by pointer into the
/// fourth act: nothing here sets a switch or touches her stats.
/// </summary>
static class FourthActEntry
{
    /// <summary>The bright course's fourth act, played once in a run from the quay to the voyage home, with a bookmark
    /// wherever a beat begins and she could have saved.</summary>
    static readonly Lazy<List<Leg>> BrightLegs = new(() =>
    {
        var launch = AtTheQuay(Course.Bright);
        List<Leg> legs = [];
        foreach (var beat in Beats(launch.Player).TakeWhile(beat => beat.Name != "home"))
        {
            var (start, began) = (Itinerary.BookmarkOf(launch.Player), launch.World.Clock.Ticks);
            beat.Play();
            legs.Add(new(beat.Name, (int)(launch.World.Clock.Ticks - began), start));
        }
        return legs;
    });

    internal static List<Leg> Legs => BrightLegs.Value;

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

    /// <summary>The recorded story's end, at home after the soup, brought by pointer to Rubid.</summary>
    internal static PlaythroughTests.Launch AtTheQuay(Course course)
    {
        var (_, end, problems) = PlaythroughTests.Chain(course);
        Assert.Empty(problems);
        var launch = PlaythroughTests.ContinueFrom(end!);
        Assert.Equal("WitchRoom", launch.World.SceneName);
        launch.Player.Tactics = FourthAct.Tactics;
        new FourthAct(launch.Player).GoToRubid();
        return launch;
    }
}
