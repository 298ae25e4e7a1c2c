using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The bird's journey by pointer alone, taken up where the first act's real playthrough ends with what the second act
/// has done by then laid over it, through both sides of the fairies' choice.
/// </summary>
public sealed class SmallWingsTests
{
    /// <summary>The mere, Lunata and the marsh, up to the moment when Cesilia's lens makes her a bird.</summary>
    static readonly int[] SecondActSoFar =
    [
        .. Enumerable.Range(458, 5),
        .. Enumerable.Range(482, 8),
        .. Enumerable.Range(355, 5),
        120,
        148,
        Switches.BirdMode,
    ];

    static readonly string[] SecondActCompanions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz"];

    /// <summary>Her cousins' pardon, and the favours of Lunata and Cavanes.</summary>
    const int SecondActFame = 3 + 1 + 1;

    /// <summary>A game that was played as far as the lighting of the Hearth Lamp.</summary>
    static readonly Lazy<Bookmark> BeforeTheFinale = new(() =>
        Itinerary.Record(TestHost.Content).Single(leg => leg.Beat == "finale").Start!
    );

    [Theory]
    [InlineData(false, 3 + 1)]
    [InlineData(true, -3 + 1)]
    public void SheFliesThroughTheWoodAndTheRootsToThePillowAndWalksBackHerself(bool sells, int fameMoved)
    {
        var game = BirdInThimbleWood();
        var fame = game.Data.fame;
        var act = new SecondAct(game.Autoplayer) { SellsTheFairiesLight = sells };
        foreach (
            var beat in act.Beats.SkipWhile(beat => beat.Name != "thimble").TakeWhile(beat => beat.Name != "cavanes")
        )
        {
            beat.Play();
            Assert.False(
                game.Autoplayer.IsFree && game.Data.storyNum == 0,
                $"The guide box is empty after \"{beat.Name}\"."
            );
        }

        Assert.Equal(fame + fameMoved, game.Data.fame);
        Assert.False(game.Data.switchList[Switches.BirdMode]);
        Assert.Equal(sells, !game.Data.switchList[372]);
        Assert.True(game.Data.switchList[Switches.CatVillageFound] && game.Data.switchList[Switches.CatCaveFound]);
        Assert.Equal(8, game.Data.GetItemCount("lostFeather"));
        Assert.True(game.Data.switchList[376], "the Gloam Hound is beaten");
        Assert.Equal(63, game.Data.storyNum);
        Assert.Equal("Forest_Fairy", game.World.SceneName);
    }

    /// <summary>The first act played to its end, with the second act's state up to the lens, and she a bird in the wood.</summary>
    static Launch BirdInThimbleWood()
    {
        var saves = new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), BeforeTheFinale.Value.Record),
            (Diary.Key(Diary.AutosaveSlot), BeforeTheFinale.Value.Autosave)
        );
        var launch = new Launch(saves);
        var firstAct = new FirstAct(launch.Autoplayer);
        firstAct.Continue();
        firstAct.Beats.Single(beat => beat.Name == "finale").Play();

        var game = launch.Data;
        foreach (var number in SecondActSoFar)
            game.switchList[number] = true;
        foreach (var companion in SecondActCompanions)
            game.AddTeamInfo(companion);
        game.fame += SecondActFame;
        game.playerObj.Destroy();
        (game.playerObjName, game.startPointName) = (DataSet.BirdModel, "from_Village_Cavanes");
        game.ChangeScene("Forest_Fairy");
        launch.Autoplayer.WaitUntil(
            () => launch.World.SceneName == "Forest_Fairy" && !game.loading,
            "she is in the wood"
        );
        return launch;
    }

    sealed class Launch : TestHost
    {
        public Launch(IPreferences saves)
            : base(platform: platform => platform with { Preferences = saves })
        {
            Autoplayer = new(World, () => Tick());
            World.LoadScene(Scenes.Start);
        }

        public Autoplayer Autoplayer { get; }
        public DataSet Data => Autoplayer.Game;
    }
}
