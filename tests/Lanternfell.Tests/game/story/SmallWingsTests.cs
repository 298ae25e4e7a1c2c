using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The bird's journey, from where the lens leaves her: by pointer alone, through both sides of the fairies' choice.</summary>
public sealed class SmallWingsTests
{
    /// <summary>What the act has done by the time she first flies: the first act, the mere, Lunata and the marsh.</summary>
    static readonly int[] Entry =
    [
        2, 16, 17, 18, 49, 68, 69, 86, 302, 403, 406, 410, 412, 413, 414, 415, 417, 458, 459, 460, 461, 462,
        120, 482, 483, 484, 485, 486, 487, 488, 489, 148, 355, 356, 357, 358, 359, Switches.BirdMode,
    ];

    [Fact]
    public void TheBirdLandsInThimbleWoodAndMeetsThimble()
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
        var act = new SecondAct(game.Autoplayer);
        act.Beats.Single(beat => beat.Name == "thimble").Play();

        Assert.True(game.Data.switchList[371]);
        Assert.Equal(57, game.Data.storyNum);
        Assert.Equal(DataSet.BirdModel, game.Data.playerObjName);
    }
}
