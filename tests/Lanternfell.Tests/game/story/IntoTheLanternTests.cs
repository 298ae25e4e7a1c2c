using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Sea Stair and the Drowned Lantern by pointer alone, from Ida's last landing to the voyage home.</summary>
public sealed class IntoTheLanternTests
{
    /// <summary>Who walks with her by the time the sea has sunk its third step.</summary>
    static readonly string[] Companions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz", "Dozivorir", "Derada"];

    /// <summary>
    /// The first act's end, brought on to the last sluice's landing: the second and third acts behind her, the Harbour
    /// Lamp lit, the three sluices turned, and her as strong as the road there makes her.
    /// </summary>
    static PlaythroughTests.Launch AtTheLastLanding()
    {
        var launch = ThirdActEntry.AtTheFeast();
        var game = launch.Game;
        foreach (var done in SwitchesOfTheRoadSoFar())
            game.switchList[done] = true;
        game.underlingList.AddRange(Companions.Except(game.underlingList));
        var stats = game.Owner.Need<DataSet_Stats>();
        (stats.maxHp, stats.hp, stats.maxMp, stats.mp) = (90000, 90000, 12000, 12000);
        (stats.power, stats.def, stats.agt) = (6400, 2600, 320);
        ThirdActEntry.Arrive(launch, "AcientLand_3", "from_ship");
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
            .. Enumerable.Range(328, 22),
            194,
            201,
            .. Enumerable.Range(285, 13),
            160,
            .. Enumerable.Range(174, 4),
            Switches.SeaDrained,
        ];

    static IEnumerable<Beat> BeatsFrom(FourthAct act, string first) =>
        act.Beats.SkipWhile(beat => beat.Name != first).TakeWhile(beat => beat.Name != "home");

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheStairIsWonTheShadowLiftedAndHerAnswerDecidesTheFameThatSheSailsHomeWith(
        bool commandsHerToHeel,
        bool leavesZarav
    )
    {
        var launch = AtTheLastLanding();
        var game = launch.Game;
        var fameBefore = game.fame;
        var (superFormSeen, zaravFoughtDovaduz) = (false, false);
        launch.Player.Tactics = battle =>
        {
            superFormSeen |= launch.World.Find("superGoldPlayerObj") is not null;
            var againstDovaduz = battle.LivingEnemies.Any(foe => foe.Owner.Name == "dovaduz");
            zaravFoughtDovaduz |=
                againstDovaduz && battle.summonList.Exists(called => called.Exists() && called.Name == "Zarav");
            return againstDovaduz ? ["Zarav", .. CarefulTactics.Choose(battle)] : CarefulTactics.Choose(battle);
        };
        var act = new FourthAct(launch.Player)
        {
            CommandsHerToHeel = commandsHerToHeel,
            LeavesZaravAtTheWheel = leavesZarav,
        };

        foreach (var beat in BeatsFrom(act, "stair"))
            beat.Play();

        Assert.All([303, 304, 305, 306, 307, 222], number => Assert.True(game.switchList[number], $"switch {number}"));
        Assert.Equal(leavesZarav, game.switchList[325]);
        Assert.Equal(!leavesZarav, zaravFoughtDovaduz);
        Assert.Equal(fameBefore + (commandsHerToHeel ? -3 : 3), game.fame);
        Assert.True(superFormSeen, "the full kindling brings the super gold form into the shadow's battle");
        Assert.Equal("AcientLand", launch.World.SceneName);
        Assert.Equal(100, game.storyNum);
    }

    [Fact]
    public void TheKneelingStatueIsLeftToKneelUnlessSheChoosesToWakeIt()
    {
        var launch = AtTheLastLanding();
        var game = launch.Game;
        launch.Player.Tactics = CarefulTactics.Choose;
        var act = new FourthAct(launch.Player);
        foreach (var beat in BeatsFrom(act, "stair").TakeWhile(beat => beat.Name != "glassmaker"))
            beat.Play();

        launch.Player.WalkUntil("event_313", () => game.eo.eventOperating, "she comes to the statue", LetItKneel);
        launch.Player.Settle();

        Assert.False(game.switchList[313]);
        Assert.NotNull(launch.World.Find("statue"));
        Assert.Null(launch.World.Find("gaiaGenesis"));
        Assert.NotNull(launch.World.Find("event_313"));
        Assert.True(launch.Player.IsFree);
    }

    const int LetItKneel = 1;
}
