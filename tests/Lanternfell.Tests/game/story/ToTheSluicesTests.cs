using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Harbour Lamp, Ida's ship and the three sluices by pointer alone, from home after the castle.</summary>
public sealed class ToTheSluicesTests
{
    /// <summary>Rubid's quay, as the third act leaves the queen that the story brings.</summary>
    static PlaythroughTests.Launch AtTheQuay() => FourthActEntry.AtTheQuay(Course.Bright);

    static void Play(FourthAct act, string from, string until)
    {
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != from).TakeWhile(beat => beat.Name != until))
            beat.Play();
    }

    /// <summary>The answers of the question that is open, as they read.</summary>
    static string[] Offered(DataSet game) =>
        [.. game.ui.nowPanel!.Need<QuestionPanel>().buttonList.Select(button => button.Child<Label>("Text").Text)];

    static string[] Chart(DataSet game, params int[] texts) => [.. texts.Select(game.GetInfoText)];

    [Fact]
    public void TheLitLampShowsIdaTheWayAndHerChartHasNoStairWhileTheSeaIsHigh()
    {
        var launch = AtTheQuay();
        var (game, player) = (launch.Game, launch.Player);
        var act = new FourthAct(player);
        player.Touch("ship");
        player.Settle();
        Assert.False(game.switchList[286]);

        Play(act, "harbour", "coral");
        Assert.All([285, Switches.OldLandFound], number => Assert.True(game.switchList[number]));
        Assert.NotNull(launch.World.Find("harbourFire"));
        Assert.Equal(88, game.storyNum);

        player.Touch("ship");
        player.PlayUntil(
            () => game.ui.nowPanel.IfAlive()?.Get<QuestionPanel>() is { buttonList.Count: > 0 },
            "Ida asks where to"
        );
        Assert.Equal(Chart(game, 450, 451, 452, Texts.StayAshore), Offered(game));
        player.Choose(game.GetInfoText(Texts.StayAshore));
        player.Settle();
        Assert.True(game.switchList[286]);
        Assert.Equal("Village_Rubid", launch.World.SceneName);
    }

    [Fact]
    public void EachWheelLetsTheSeaDownAStepUntilTheStairIsChartedAndTheStormElderWaitsInHisCrag()
    {
        var launch = AtTheQuay();
        var (game, player) = (launch.Game, launch.Player);
        var act = new FourthAct(player) { CalmsTheElders = true };
        Play(act, "harbour", "coral");

        var (guides, draughts) = (new List<int>(), new HashSet<float>());
        foreach (var (beat, sluice) in new[] { ("coral", 175), ("wreck", 176), ("storm", 177) })
        {
            var sea = () => launch.World.Need("sea").Position.Y;
            Play(act, beat, act.Beats.SkipWhile(b => b.Name != beat).Skip(1).First().Name);
            var steps = AcientSeaEvent.StepsDone(game);
            player.WaitUntil(() => sea() <= -0.15f * steps + 0.01f, "the sea settles", 20);
            Assert.True(game.switchList[sluice]);
            Assert.Equal(-0.15f * steps, sea(), 0.05f);
            // Ida's ship rides as deep in every harbour, however far the sea has gone down.
            draughts.Add(MathF.Round(launch.World.Need("idaShip").Position.Y - sea(), 2));
            guides.Add(game.storyNum);
        }
        Assert.Equal([90, 92, 95], guides);
        Assert.Single(draughts);
        Assert.True(game.switchList[Switches.SeaDrained]);

        // Back at the landing, Ida's chart has the Sea Stair on it.
        player.Touch("ship");
        player.PlayUntil(
            () => game.ui.nowPanel.IfAlive()?.Get<QuestionPanel>() is { buttonList.Count: > 0 },
            "Ida asks where to"
        );
        Assert.Equal(Chart(game, 450, 451, 453, 454, Texts.StayAshore), Offered(game));
        player.Choose(game.GetInfoText(Texts.StayAshore));
        player.Settle();

        // The Elder of the storm, calmed once in his crag, can be woken again, and each time he comes back harder.
        Play(act, "crag", "snows");
        Assert.All([297, Switches.TerrenordReturns], number => Assert.True(game.switchList[number]));
        Assert.Equal(0, game.terrenordBattleCount);
        player.WalkUntil("beforeTheCrag", () => game.terrenordBattleCount == 2, "he is woken again", 0);
        player.Settle();
        Assert.NotNull(launch.World.Find("terrenord_2"));
    }
}
