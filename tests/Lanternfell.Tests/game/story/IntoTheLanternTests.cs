using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>The Sea Stair and the Drowned Lantern by pointer alone, from Ida's last landing to the voyage home.</summary>
public sealed class IntoTheLanternTests
{
    /// <summary>
    /// Where the bright course sets sail for the stair once the sea is down and its Elders are calmed, before she
    /// trains for the statue: the queen of the straight road.
    /// </summary>
    static PlaythroughTests.Launch AtTheLastLanding() => FourthActEntry.ResumeAt("training");

    /// <summary>Just landed at the foot of the Sea Stair.</summary>
    static PlaythroughTests.Launch AtTheFootOfTheStair() => FourthActEntry.ResumeAt("eirudy");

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
            return againstDovaduz ? ["Zarav", .. FourthAct.Tactics(battle)] : FourthAct.Tactics(battle);
        };
        var act = new FourthAct(launch.Player)
        {
            CommandsHerToHeel = commandsHerToHeel,
            LeavesZaravAtTheWheel = leavesZarav,
        };

        foreach (var beat in BeatsFrom(act, "stair"))
            beat.Play();

        Assert.All(
            [303, 304, 305, 306, 307, 222, 211],
            number => Assert.True(game.switchList[number], $"switch {number}")
        );
        Assert.Equal(leavesZarav, game.switchList[325]);
        Assert.Equal(!leavesZarav, zaravFoughtDovaduz);
        Assert.Equal(fameBefore + (commandsHerToHeel ? -3 : 3), game.fame);
        Assert.True(superFormSeen, "the full kindling brings the super gold form into the shadow's battle");
        Assert.Equal("AcientLand", launch.World.SceneName);
        Assert.Equal(100, game.storyNum);
    }

    /// <summary>The calmed statue's alcove leads round the line where Dovaduz comes down: that way meets her too.</summary>
    [Fact]
    public void OnceTheStatueKneelsItsAlcoveLeadsHerToDovaduzAndNotPastHer()
    {
        var launch = FourthActEntry.ResumeAt("glassmaker");
        var game = launch.Game;
        Assert.True(game.switchList[313]);

        launch.Player.WalkTo("statue");
        launch.Player.WalkUntil(
            "doorSeal",
            () => game.switchList[305] && launch.World.SceneName == "AcientLand",
            "Dovaduz is met, the door is open and she is in the Lantern",
            1
        );

        Assert.False(game.switchList[325]);
    }

    [Fact]
    public void TheKneelingStatueIsLeftToKneelUnlessSheChoosesToWakeIt()
    {
        var launch = AtTheLastLanding();
        var game = launch.Game;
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

    /// <summary>Back on the stair after the door is open: Eirudy counts on the top step, and Zarav is at the wheel if he stayed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnALaterVisitEirudyCountsOnTheTopStepAndZaravHoldsTheWheelIfHeStayed(bool zaravStayed)
    {
        var launch = AtTheFootOfTheStair();
        var game = launch.Game;
        foreach (var done in (int[])[303, 304, 305])
            game.switchList[done] = true;
        game.switchList[325] = zaravStayed;
        ThirdActEntry.Arrive(launch, "AcientLand", "from_AcientLand_enter");

        ThirdActEntry.Arrive(launch, "AcientLand_enter", "from_AcientLand");

        var world = launch.World;
        Assert.Equal(1, world.AllObjects.Count(each => each.Name == "eirudy"));
        Assert.True(Vector3.Distance(world.Need("eirudy").Position, world.Need("eirudyCounts").Position) < 0.5f);
        Assert.Equal(zaravStayed, world.Find("zarav") is not null);
        launch.Player.Use("eirudyCounts");
        Assert.True(launch.Player.IsFree);
        if (zaravStayed)
        {
            launch.Player.Use("zaravHoldsTheWheel");
            Assert.True(launch.Player.IsFree);
        }
    }

    /// <summary>
    /// At the burner the Long Night comes down before Vuzez does: her side's gauges stand still, so it has its two turns
    /// and the battle ends with her still standing, and the scene goes on to Vuzez and the full kindling.
    /// </summary>
    [Fact]
    public void UnderTheLongNightSheOnlyHoldsOnUntilItsTwoTurnsAreSpent()
    {
        var launch = AtTheLastLanding();
        var game = launch.Game;
        var herTurnsUnderIt = 0;
        launch.Player.Tactics = battle =>
        {
            herTurnsUnderIt += battle.onlyEnemyMode ? 1 : 0;
            return FourthAct.Tactics(battle);
        };
        var act = new FourthAct(launch.Player);
        foreach (var beat in BeatsFrom(act, "stair").TakeWhile(beat => beat.Name != "shadow"))
            beat.Play();

        launch.Player.WalkUntil("event_307", () => game.bs is { battleStart: true }, "the Long Night falls on her");
        var battle = game.bs;
        Assert.True(battle.onlyEnemyMode);
        Assert.Equal(0, battle.Heroine.agt);
        launch.Player.PlayUntil(() => !battle.battleStart, "the Long Night's turns are spent");

        Assert.Equal(0, herTurnsUnderIt);
        Assert.True(battle.Heroine.hp > 0);
        Assert.False(battle.onlyEnemyMode);
        Assert.NotNull(launch.World.Find("agamoShadow"));
        launch.Player.PlayUntil(() => game.switchList[222], "Vuzez spends his wings and she kindles");
    }

    const int LetItKneel = 1;

    /// <summary>
    /// The guardian's blow would fell her unkindled: she opens with Lamp Oil to fill her ember stone, kindles, holds up
    /// the golden shield while its blows bank in her gold, and spends them all on one swing of the golden sword, never
    /// into its guard.
    /// </summary>
    /// <remarks>
    /// Its blow is a hundred thousand over what it takes of her own measure, so it is a fight for a queen trained long
    /// after the story's road: the one that the road brings falls to its first blow, and this one has trained for it.
    /// </remarks>
    [Fact]
    public void TheWokenGuardianIsOutlastedBehindTheGoldenShieldAndFelledByWhatItBanked()
    {
        var launch = AtTheLastLanding();
        var game = launch.Game;
        var stats = game.Owner.Need<DataSet_Stats>();
        (stats.maxHp, stats.hp, stats.power, stats.def) = (180000, 180000, 9000, 4200);
        stats.statLevel[Training.Defence] = 5;
        game.AddItem("goldPortion", 1);
        game.AddItem("superPortion", 3);
        var act = new FourthAct(launch.Player);
        foreach (var beat in BeatsFrom(act, "stair").TakeWhile(beat => beat.Name != "glassmaker"))
            beat.Play();

        act.CalmTheLastElder();

        Assert.True(game.switchList[313]);
        Assert.InRange(act.Guardian.SwordsDrawn, 1, stats.maxGoldenWeaponTimes);
        Assert.Equal(0, act.Guardian.SwordsIntoItsGuard);
    }
}
