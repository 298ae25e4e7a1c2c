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
    internal static PlaythroughTests.Launch AtTheCauseway()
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

    static IEnumerable<int> SwitchesOfTheRoadSoFar() => ThirdActEntry.AtTheCauseway;

    /// <summary>Plays the act's beats from the first named to the one before the last named.</summary>
    static void Play(PlaythroughTests.Launch launch, string from, string until)
    {
        launch.Player.Tactics = CarefulTactics.Choose;
        var act = new ThirdAct(launch.Player);
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != from).TakeWhile(beat => beat.Name != until))
            beat.Play();
    }

    [Fact]
    public void JusticeBarsTheGlassGateUntilSheBestsHimAndThenStandsAside()
    {
        var launch = AtTheCauseway();
        var game = launch.Game;
        Play(launch, "glass", "derada");

        Assert.All([336, 335], number => Assert.True(game.switchList[number]));
        Assert.Equal(80, game.storyNum);
        Assert.Null(launch.World.Find("justice"));
        Assert.NotNull(launch.World.Find("justiceWatch"));
        Assert.True(launch.Player.IsFree);
    }

    [Fact]
    public void InTheHallOfMirrorsDeradaJoinsHerCopyFallsAndAgamoTakesTheCrownAndSendsHerToTheCells()
    {
        var launch = AtTheCauseway();
        var game = launch.Game;
        Play(launch, "glass", "refusal");

        Assert.Equal("Castle_inner", launch.World.SceneName);
        Assert.True(game.switchList[337]);
        Assert.Contains("Derada", game.underlingList);
        Assert.Equal(82, game.storyNum);

        Play(launch, "refusal", "mirror");
        Assert.True(game.switchList[Switches.DeradaMetCrown], "called before the crown, Derada refused it");

        Play(launch, "mirror", "dovaduz");
        Assert.All([338, 147], number => Assert.True(game.switchList[number]));
        Assert.Null(launch.World.Find(Skill_mirror.Id));

        Play(launch, "dovaduz", "crown");
        Assert.True(game.switchList[339]);
        Assert.Equal(83, game.storyNum);
        Assert.False(game.switchList[Switches.CrownTaken]);
        var embers = game.GetItemCount("lampEmber");

        Play(launch, "crown", "cells");
        Assert.All(
            [340, 341, Switches.Imprisoned, Switches.CrownTaken, Switches.AgamoTakesHerShape],
            number => Assert.True(game.switchList[number], $"switch {number} is on")
        );
        Assert.Equal(embers + 1, game.GetItemCount("lampEmber"));
        Assert.Null(launch.World.Find("lensEmber"));
        Assert.Equal(84, game.storyNum);
        Assert.Equal(("Castle_prison", "cell"), (game.nextSceneName, game.startPointName));
    }
}
