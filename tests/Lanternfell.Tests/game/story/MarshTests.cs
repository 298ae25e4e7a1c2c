using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Sallow Marsh and Cavanes by pointer alone, from the state in which Lunata leaves her: the first act as its
/// playthrough ends it, with what the mere, the camp, Lunata and the temple give her laid on top.
/// </summary>
public sealed class MarshTests
{
    static readonly int[] LunataDone = [458, 459, 460, 461, 462, 120, 482, 483, 484, 485, 486, 487, 488, 489, 148];
    static readonly string[] LunataCompanions = ["Zarav", "Zeze", "Zaze", "Rizav"];

    /// <summary>A game saved just before the Hearth Lamp is lit.</summary>
    static readonly Lazy<Bookmark> BeforeTheFeast = new(() =>
        Itinerary.Record(TestHost.Content).Single(leg => leg.Beat == "finale").Start!
    );

    static readonly int[] Feathers = [74, 75, 76, 77, 81, 82, 83, 84];
    const int SeenWhoFeedsTheLamp = 97;

    [Fact]
    public void SheCrossesTheMarshMeetsVazavivAndZozAndLeavesCavanesAsABird()
    {
        var launch = EnterTheMarsh();
        var game = launch.Game;
        var fameBefore = game.fame;

        Play(new SecondAct(launch.Player).Beats.SkipWhile(beat => beat.Name != "marsh").Take(5));

        Assert.All([355, 356, 357, 358, 359, Switches.BirdMode], number => Assert.True(game.switchList[number]));
        Assert.Contains("Vazaviv", game.underlingList);
        Assert.Contains("Zoz", game.underlingList);
        Assert.Equal(fameBefore + 1, game.fame);
        Assert.Equal((DataSet.BirdModel, 51), (game.playerObjName, game.storyNum));
        Assert.True(game.pc.player.birdMode);
        Assert.Equal("Village_Cavanes", launch.World.SceneName);
        Assert.InRange(game.playerObj.Position.DistanceTo(launch.World.Need("to_Forest_Fairy").Position), 0, 3.5f);
        Assert.NotNull(launch.World.Find("gloam"));

        // A bird is saved as a bird, and can be walked about once the game is taken up again.
        var saves = new MemoryPreferences();
        saves.Write((Diary.Key(Diary.SlotCount - 1), game.GetNowData()));
        var later = new PlaythroughTests.Launch(saves);
        new FirstAct(later.Player).Continue();
        Assert.Equal("Village_Cavanes", later.World.SceneName);
        Assert.True(later.Game.pc.player.birdMode);
        later.Player.WalkTo("westSign");
        Assert.InRange(later.Game.playerObj.Position.DistanceTo(later.World.Need("westSign").Position), 0, 1.5f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, -3)]
    public void HerselfAgainSheBeatsTheSnufferLightsTheMarshLampAndTellsVuzez(bool orders, int fameChange)
    {
        var launch = EnterTheMarsh();
        var game = launch.Game;
        var act = new SecondAct(launch.Player) { OrdersVuzez = orders };
        Play(act.Beats.SkipWhile(beat => beat.Name != "marsh").Take(5));
        BackFromThePillow(launch);
        var fameBefore = game.fame;

        Play(act.Beats.SkipWhile(beat => beat.Name != "snuffery").TakeWhile(beat => beat.Name != "vuzez"));
        Assert.Null(launch.World.Find("gloam"));
        Play(act.Beats.SkipWhile(beat => beat.Name != "vuzez"));
        Assert.Equal(("WitchRoom", 54), (launch.World.SceneName, game.storyNum));

        Assert.All([361, 363, 364, 365, orders ? 368 : 367], number => Assert.True(game.switchList[number]));
        Assert.Equal((fameBefore + fameChange, 54), (game.fame, game.storyNum));
        Assert.Equal("WitchRoom", launch.World.SceneName);
    }

    static void Play(IEnumerable<Beat> beats)
    {
        foreach (var beat in beats)
            beat.Play();
    }

    /// <summary>What the bird's journey leaves: the eight feathers, herself again, and back in Cavanes.</summary>
    static void BackFromThePillow(PlaythroughTests.Launch launch)
    {
        var game = launch.Game;
        foreach (var number in Feathers.Append(SeenWhoFeedsTheLamp))
            game.switchList[number] = true;
        game.switchList[Switches.BirdMode] = false;
        // The journey ends with a night at home.
        (game.stats.hp, game.stats.mp) = (game.stats.maxHp, game.stats.maxMp);
        game.playerObjName = "vozedoror_0";
        game.playerObj.Destroy();
        launch.Tick();
        game.startPointName = "from_Forest_Fairy";
        game.ChangeScene("Village_Cavanes");
        launch.Player.Settle();
    }

    /// <summary>The first act's end as its playthrough leaves it, with Lunata's gifts, and she at the marsh's gate.</summary>
    static PlaythroughTests.Launch EnterTheMarsh()
    {
        var saves = new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), BeforeTheFeast.Value.Record),
            (Diary.Key(Diary.AutosaveSlot), BeforeTheFeast.Value.Autosave)
        );
        var launch = new PlaythroughTests.Launch(saves);
        var firstAct = new FirstAct(launch.Player);
        firstAct.Continue();
        foreach (var beat in firstAct.Beats.SkipWhile(beat => beat.Name != "finale"))
            beat.Play();

        var game = launch.Game;
        foreach (var number in LunataDone)
            game.switchList[number] = true;
        game.underlingList.AddRange(LunataCompanions);
        game.fame += 3 + 1;
        game.startPointName = "from_Village_Lunata";
        game.ChangeScene("Forest_CavanesSwamp");
        launch.Player.Settle();
        return launch;
    }
}
