using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Glass Castle by pointer alone, from the causeway's end at Dragon Pass.</summary>
public sealed class InTheCastleTests
{
    /// <summary>Who walks with her by the time she has crossed the pass.</summary>
    static readonly string[] Companions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz", "Dozivorir"];

    /// <summary>
    /// The first act's end, brought on to the west end of Dragon Pass: the second act and the pass behind her, the
    /// mages' messages carried, and Dozivorir in the team. She stands where the causeway begins.
    /// </summary>
    static PlaythroughTests.Launch AtTheCauseway()
    {
        var launch = ThirdActEntry.AtTheFeast();
        var game = launch.Game;
        foreach (var done in SwitchesOfTheRoadSoFar())
            game.switchList[done] = true;
        game.underlingList.AddRange(Companions.Except(game.underlingList));
        ThirdActEntry.Strengthen(game);
        game.storyNum = 74;
        ThirdActEntry.Arrive(launch, "Castle_Entrance", "from_Valley_dragon");
        return launch;
    }

    static IEnumerable<int> SwitchesOfTheRoadSoFar() =>
        [
            .. Enumerable.Range(458, 12),
            439,
            .. Enumerable.Range(441, 4),
            .. Enumerable.Range(482, 8),
            .. Enumerable.Range(355, 28),
            .. Enumerable.Range(390, 10),
            .. Enumerable.Range(318, 7),
        ];

    [Fact]
    public void JusticeBarsTheGlassGateUntilSheBestsHimAndThenStandsAside()
    {
        var launch = AtTheCauseway();
        var game = launch.Game;
        launch.Player.Tactics = CarefulTactics.Choose;
        var act = new ThirdAct(launch.Player);
        foreach (
            var beat in act
                .Beats.SkipWhile(beat => beat.Name != "glass")
                .TakeWhile(beat => beat.Name is not ("derada" or "cells"))
        )
            beat.Play();

        Assert.All([336, 335], number => Assert.True(game.switchList[number]));
        Assert.Equal(80, game.storyNum);
        Assert.Null(launch.World.Find("justice"));
        Assert.NotNull(launch.World.Find("justiceWatch"));
        Assert.True(launch.Player.IsFree);
    }
}
