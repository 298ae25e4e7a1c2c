using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Glass Castle by pointer alone, from the causeway's end at Dragon Pass.</summary>
public sealed class InTheCastleTests
{
    /// <summary>The first act's end as its playthrough records it.</summary>
    static readonly Lazy<Bookmark> AtTheLamp = new(() =>
        Itinerary.Record(TestHost.Content).Single(leg => leg.Beat == "finale").Start!
    );

    /// <summary>Who walks with her by the time she has crossed the pass.</summary>
    static readonly string[] Companions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz", "Dozivorir"];

    sealed class Launch : TestHost
    {
        public Launch(IPreferences saves)
            : base(Content, platform => platform with { Preferences = saves })
        {
            Player = new(World, () => Tick());
            World.LoadScene(Scenes.Start);
        }

        public Autoplayer Player { get; }
        public DataSet Game => Player.Game;
    }

    /// <summary>
    /// The first act's end, brought on to the west end of Dragon Pass: the second act and the pass behind her, the
    /// mages' messages carried, and Dozivorir in the team. She stands where the causeway begins.
    /// </summary>
    static Launch AtTheCauseway()
    {
        var saves = new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), AtTheLamp.Value.Record),
            (Diary.Key(Diary.AutosaveSlot), AtTheLamp.Value.Autosave)
        );
        var launch = new Launch(saves);
        new FirstAct(launch.Player).Continue();
        var game = launch.Game;
        foreach (var done in SwitchesOfTheRoadSoFar())
            game.switchList[done] = true;
        game.underlingList.AddRange(Companions.Except(game.underlingList));
        var stats = game.Owner.Need<DataSet_Stats>();
        (stats.maxHp, stats.hp, stats.maxMp, stats.mp) = (60000, 60000, 9000, 9000);
        (stats.power, stats.def, stats.agt) = (4200, 1800, 260);
        game.storyNum = 74;
        game.startPointName = "from_Valley_dragon";
        game.ChangeScene("Castle_Entrance");
        launch.Player.PlayUntil(
            () => launch.World.SceneName == "Castle_Entrance" && !game.loading,
            "she is on the causeway",
            30
        );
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
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != "glass").TakeWhile(beat => beat.Name != "derada"))
            beat.Play();

        Assert.All([336, 335], number => Assert.True(game.switchList[number]));
        Assert.Equal(80, game.storyNum);
        Assert.Null(launch.World.Find("justice"));
        Assert.NotNull(launch.World.Find("justiceWatch"));
        Assert.True(launch.Player.IsFree);
    }
}
