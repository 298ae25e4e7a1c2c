using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The second act by pointer alone, played on from the first act's end in one chain: nothing here sets a switch, moves
/// her or touches her stats.
/// </summary>
public sealed class SecondActTests
{
    static readonly string[] Companions = ["Zarav", "Zovo2", "Zeze", "Rodoz2", "Zaze2", "Rizav2", "Vazaviv", "Zoz"];

    /// <summary>Zovo and Crox, Rodoz and the bluebell, Zaze and Maro, Rizav and the Vesper Stone and the dragon.</summary>
    static readonly int[] Meetings = [Switches.ZovoMetCrox, 260, 342, 283, 257];

    /// <summary>The first act's 3, the three kind choices, and the favours of Lunata, Cavanes and Catnap.</summary>
    const int KindFame = 3 + 3 * 3 + 3;

    [Fact]
    public void TheStoryPlaysFromLaunchThroughBothActsToTheMarshLampAndOnOverTheCausewayWithoutAFault()
    {
        Assert.Empty(PlaythroughTests.StoryProblems);
        var launch = PlaythroughTests.ContinueFrom(StartOf("rubid"));

        AssertTheActIsOver(launch, KindFame);
        Assert.True(launch.Game.switchList[367], "she told Vuzez gently");

        var rubid = PlaythroughTests.ContinueFrom(StartOf("bell"));
        Assert.Equal(("Village_Rubid", KindFame), (rubid.World.SceneName, rubid.Game.fame));
        Assert.True(rubid.Player.IsFree);
        rubid.Player.Travel("Village_Cavanes");
        var back = rubid.World.Need("from_Village_Rubid").Position;
        Assert.InRange(rubid.Game.playerObj.Position.DistanceTo(back), 0, 1);
    }

    [Fact]
    public void OverTheMereAndThroughSpoonCampInTwoSittings()
    {
        var saves = new MemoryPreferences();
        var first = PlaythroughTests.ContinueFrom(StartOf("lakeRoad"), saves);
        Assert.Equal((true, "Village_Purto"), (first.Game.switchList[417], first.World.SceneName));
        var act = new SecondAct(first.Player);
        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "lakeRoad", until: "crox"), first);
        Assert.Contains("Zarav", first.Game.underlingList);

        // The cousins' judgement ends with a save.
        var second = new PlaythroughTests.Launch(saves);
        act = new SecondAct(second.Player);
        act.Resume();
        Assert.Equal(first.Game.myItemList, second.Game.myItemList);
        second.Player.Tactics = CarefulTactics.Choose;
        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "crox", until: "twins"), second);

        var game = second.Game;
        Assert.All([458, 459, 460, 461, 462, Switches.DolisBeaten], number => Assert.True(game.switchList[number]));
        Assert.Equal((6, "Forest_Lunata_camp", 35), (game.fame, second.World.SceneName, game.storyNum));
        Assert.True(game.switchList[Switches.ZovoMetCrox]);
    }

    [Fact]
    public void AQueenWhoTakesTheCousinsLootStillFinishesTheAct()
    {
        var launch = PlaythroughTests.ResumeAt("lakeRoad");
        var act = new SecondAct(launch.Player) { TakesTheLoot = true };
        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "lakeRoad", until: "crox"), launch);
        Assert.Equal(1, launch.Game.GetItemCount("pendant1"));
        Assert.Null(launch.World.Find("ladle"));

        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "crox"), launch);
        AssertTheActIsOver(launch, KindFame - 6);
    }

    internal static Bookmark StartOf(string beat) => PlaythroughTests.Legs.Single(leg => leg.Beat == beat).Start!;

    /// <summary>
    /// The Marsh Lamp is lit, every companion of the act has joined, and she is at home with the end card behind her.
    /// </summary>
    internal static void AssertTheActIsOver(PlaythroughTests.Launch launch, int fame)
    {
        var game = launch.Game;
        Assert.All([364, 365], number => Assert.True(game.switchList[number], $"switch {number}"));
        Assert.All(Meetings, meeting => Assert.True(game.switchList[meeting], $"meeting {meeting}"));
        Assert.All(Companions, companion => Assert.Contains(companion, game.underlingList));
        Assert.Equal((fame, "WitchRoom", 54), (game.fame, launch.World.SceneName, game.storyNum));
        Assert.False(game.switchList[Switches.BirdMode]);
    }
}
