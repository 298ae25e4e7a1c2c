/*
 * Plays the second act's marsh beats from two bookmarks, "marsh" and "snuffery", and checks the
 * switches, story number and place she ends in. Fame is read before the beats are played, so the
 * checks are on its change and not on what the earlier story earned.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Sallow Marsh, Cavanes and the Snuffery by pointer alone, taken up where the chained playthrough leaves Lunata.
/// </summary>
public sealed class MarshTests
{
    [Fact]
    public void SheCrossesTheMarshMeetsVazavivAndZozAndLeavesCavanesAsABird()
    {
        var launch = PlaythroughTests.ResumeAt("marsh");
        var game = launch.Game;
        var fameBefore = game.fame;

        PlaythroughTests.Play(
            PlaythroughTests.From(new SecondAct(launch.Player).Beats, "marsh", until: "thimble"),
            launch
        );

        Assert.All([355, 356, 357, 358, 359, Switches.BirdMode], number => Assert.True(game.switchList[number]));
        Assert.Contains("Vazaviv", game.underlingList);
        Assert.Contains("Zoz", game.underlingList);
        Assert.Equal(fameBefore + 1, game.fame);
        // The bird form is held in several places, the switch, the model's name and the player's
        // own flag, and all must agree.
        Assert.Equal((DataSet.BirdModel, 51), (game.playerObjName, game.storyNum));
        Assert.True(game.pc.player.birdMode);
        Assert.Equal("Village_Cavanes", launch.World.SceneName);
        Assert.InRange(game.playerObj.Position.DistanceTo(launch.World.Need("to_Forest_Fairy").Position), 0, 3.5f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, -3)]
    public void HerselfAgainSheBeatsTheSnufferLightsTheMarshLampAndTellsVuzez(bool orders, int fameChange)
    {
        var launch = PlaythroughTests.ResumeAt("snuffery");
        var game = launch.Game;
        var fameBefore = game.fame;

        var act = new SecondAct(launch.Player) { OrdersVuzez = orders };
        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "snuffery"), launch);

        // Her answer to Vuzez turns on one switch of a pair: ordering him gives 368, leaves 367
        // off and costs three fame, while the other answer gives 367 and earns three.
        Assert.All([361, 363, 364, 365, orders ? 368 : 367], number => Assert.True(game.switchList[number]));
        Assert.False(game.switchList[orders ? 367 : 368]);
        Assert.Equal((fameBefore + fameChange, 54), (game.fame, game.storyNum));
        Assert.Equal("WitchRoom", launch.World.SceneName);
    }
}
