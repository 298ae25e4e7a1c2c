using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The recorded story's queen, brought on from Rubid's road to Rubid's quay as the third act would bring her: the
/// fourth act's tests start here until the recorded story plays the third act itself.
/// </summary>
/// <remarks>
/// Nothing here makes her stronger than the third act does for a player who wakes her stone at the font whenever it
/// is full: its story battles give her stone some 11,000 and the field on the way a few thousand more, four wakings
/// after the three that she arrives with (1,600, 2,200, 3,000 and 4,000). Her base stats are the chain's own, for
/// the third act's battles train nothing. She carries the supper that Vuzez packs, and buys her potions on the way.
/// </remarks>
static class FourthActEntry
{
    const int StoneWakingsOfTheThirdAct = 4;

    /// <summary>Who joins her in the third act: the bell-founder at Rubid, the jester in the Hall of Mirrors.</summary>
    static readonly string[] JoinedInTheThirdAct = ["Dozivorir", "Derada"];

    /// <summary>What the course answers in the third act, as fame: the mages, Rubid's favour, the lens and Vuzez.</summary>
    internal static int FameOfTheThirdAct(Course course) =>
        course switch
        {
            Course.Bright => 3 + 1 + 3 + 3,
            Course.Middle => -3 + 1 + 3 - 3,
            _ => -3 - 3 - 3,
        };

    /// <summary>Sierra's drift and the quarry's bay, which she leaves for later.</summary>
    static readonly int[] OptionalEldersOfTheThirdAct = [323, 324, 394];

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

    internal static PlaythroughTests.Launch AtTheQuay(Course course)
    {
        var (_, end, problems) = PlaythroughTests.Chain(course);
        Assert.Empty(problems);
        var launch = PlaythroughTests.ContinueFrom(end!);
        var game = launch.Game;
        foreach (var done in ThirdActEntry.HomeFromTheCastle.Except(OptionalEldersOfTheThirdAct))
            game.switchList[done] = true;
        game.underlingList.AddRange(JoinedInTheThirdAct.Except(game.underlingList));
        game.fame += FameOfTheThirdAct(course);
        // Rubid's circle, which the third act passes again and again.
        game.warpList.Add("Village_Rubid");
        var stats = game.stats;
        for (var waking = 0; waking < StoneWakingsOfTheThirdAct; waking++)
            stats.UpgradeSoulStone();
        game.AddItem("dragonScale", 3);
        game.AddItem("soup", 3);
        (stats.hp, stats.mp) = (stats.maxHp, stats.maxMp);
        ThirdActEntry.Arrive(launch, "Village_Rubid", "quay");
        launch.Player.Tactics = FourthAct.Tactics;
        return launch;
    }
}
