using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The bird's journey, from where the lens leaves her: by pointer alone, through both sides of the fairies' choice.</summary>
public sealed class SmallWingsTests
{
    /// <summary>What the act has done by the time she first flies: the first act, the mere, Lunata and the marsh.</summary>
    static readonly int[] Entry =
    [
        .. (int[])[2, 6, 7, 10, 11, 13, 14, 16, 17, 18, 22, 23, 33, 35, 49, 65, 68, 69, 86, 96, 115, 116, 121, 302],
        .. Enumerable.Range(40, 8),
        .. Enumerable.Range(50, 14),
        .. Enumerable.Range(400, 18),
        .. Enumerable.Range(420, 19),
        .. Enumerable.Range(446, 11),
        .. Enumerable.Range(458, 5),
        .. Enumerable.Range(482, 8),
        .. Enumerable.Range(355, 5),
        120,
        148,
        Switches.BirdMode,
    ];

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, -2)]
    public void SheFliesThroughTheWoodAndTheRootsToThePillowAndIsHerselfAgain(bool sells, int fame)
    {
        var game = new TestGame(
            "Forest_Fairy",
            Entry,
            prepare: data =>
            {
                data.playerObjName = DataSet.BirdModel;
                data.startPointName = "from_Village_Cavanes";
            }
        );
        var act = new SecondAct(game.Autoplayer) { SellsTheFairiesLight = sells };
        foreach (
            var beat in act.Beats.SkipWhile(beat => beat.Name != "thimble").TakeWhile(beat => beat.Name != "cavanes")
        )
            beat.Play();

        Assert.Equal(fame, game.Data.fame);
        Assert.False(game.Data.switchList[Switches.BirdMode]);
        Assert.True(game.Data.switchList[Switches.CatVillageFound]);
        Assert.Equal(8, game.Data.GetItemCount("lostFeather"));
        Assert.Equal(63, game.Data.storyNum);
        Assert.True(game.Data.switchList[376]);
        Assert.Equal("Forest_Fairy", game.World.SceneName);
    }
}
