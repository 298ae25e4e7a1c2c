using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The bird's journey by pointer alone, taken up where the chained playthrough leaves Cavanes on wings, through both
/// sides of the fairies' choice.
/// </summary>
public sealed class SmallWingsTests
{
    [Theory]
    [InlineData(false, 3 + 1)]
    [InlineData(true, -3 + 1)]
    public void SheFliesThroughTheWoodAndTheRootsToThePillowAndWalksBackHerself(bool sells, int fameMoved)
    {
        var launch = PlaythroughTests.ResumeAt("thimble");
        var game = launch.Game;
        var fame = game.fame;
        var act = new SecondAct(launch.Player) { SellsTheFairiesLight = sells };
        PlaythroughTests.Play(PlaythroughTests.From(act.Beats, "thimble", until: "cavanes"), launch);

        Assert.Equal(fame + fameMoved, game.fame);
        Assert.False(game.switchList[Switches.BirdMode]);
        Assert.Equal(sells, !game.switchList[372]);
        Assert.True(game.switchList[Switches.CatVillageFound] && game.switchList[Switches.CatCaveFound]);
        Assert.Equal(8, game.GetItemCount("lostFeather"));
        Assert.True(game.switchList[376], "the Gloam Hound is beaten");
        Assert.Equal(63, game.storyNum);
        Assert.Equal("Forest_Fairy", launch.World.SceneName);
        if (!sells)
            return;

        // The chained playthrough lights the lanterns herself; one who sold them light finishes the act too.
        PlaythroughTests.Play(act.Beats.SkipWhile(beat => beat.Name != "way back").Skip(1), launch);
        Assert.True(game.switchList[365], "the act is over");
    }
}
