/*
 * Checks the way out of the cells by what it leaves in the game: switches, fame, items, scene and
 * story number. InTheCell starts from the feast and writes the road's switches, companions and
 * story number in by hand before Arrive, so she enters the cell with that state in place. One test
 * tries the refused homing, one skips the escape by setting its switches, and one plays the beats
 * from "cells" to the act's end under two sets of answers.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>Out of the Cold Cells by pointer alone, past the walking keep and the rubble, home to the soup.</summary>
public sealed class HomewardTests
{
    /// <summary>
    /// Derada belongs here because she joins in the hall of mirrors, before the crown is taken.
    /// </summary>
    static readonly string[] Companions = ["Zarav", "Zeze", "Zaze", "Rizav", "Vazaviv", "Zoz", "Dozivorir", "Derada"];

    /// <summary>
    /// As the crown leaves her: the road and the castle behind her, Agamo gone upstairs in her face with the crown, and
    /// the queen on the straw of the cells. She carried the mages' messages, or played them off.
    /// </summary>
    static PlaythroughTests.Launch InTheCell(bool carriedTheMessages)
    {
        var launch = ThirdActEntry.AtTheFeast();
        var game = launch.Game;
        foreach (var done in SwitchesOfTheRoadSoFar())
            game.switchList[done] = true;
        // The range from 390 ends at 397, which leaves 398 and 399 to be decided here.
        game.switchList[carriedTheMessages ? 398 : 399] = true;
        // Except reads the whole of underlingList into a set before it yields its first name, so
        // the list can grow while the query runs, and nobody already in the team is added twice.
        game.underlingList.AddRange(Companions.Except(game.underlingList));
        ThirdActEntry.Strengthen(game);
        game.storyNum = 84;
        ThirdActEntry.Arrive(launch, "Castle_prison", "cell");
        return launch;
    }

    /// <summary>The mages' answer is the fixture's own, since it decides who comes to the cell.</summary>
    static IEnumerable<int> SwitchesOfTheRoadSoFar() =>
        [
            .. ThirdActEntry.SecondAct,
            .. Enumerable.Range(390, 8),
            .. Enumerable.Range(318, 7),
            .. Enumerable.Range(335, 7),
            197,
            330,
            199,
        ];

    [Fact]
    public void InTheCellsHomingIsRefusedAndHerStoneGivesNoPower()
    {
        var launch = InTheCell(carriedTheMessages: true);
        launch.Player.ChooseFromFan("button_home");
        launch.Player.Settle(Agree);

        Assert.Equal("Castle_prison", launch.World.SceneName);
        Assert.True(launch.Game.switchList[328]);
        Assert.False(launch.Game.Owner.Need<DataSet_Stats>().powerOK);
    }

    const int Agree = 0;

    [Fact]
    public void OnceTheCastleHasBrokenThePassLeadsToTheShatteredGateAndBack()
    {
        var launch = ThirdActEntry.AtTheFeast();
        // The five added switches are among those that the played escape turns on in the last
        // test, so the castle counts as broken without that escape being played.
        foreach (var done in SwitchesOfTheRoadSoFar().Concat([328, 329, 194, 331, 349]))
            launch.Game.switchList[done] = true;
        ThirdActEntry.Arrive(launch, "Valley_dragon", "from_Castle_Entrance");

        launch.Player.Travel("Castle_Entrance_break");
        Assert.Null(launch.World.Find("golem"));
        launch.Player.Travel("Valley_dragon");

        // The broken gate is a scene of its own, yet the way back from it comes out at the point
        // named after the whole one.
        var arrival = launch.World.Need("from_Castle_Entrance").Position;
        Assert.True(launch.Game.playerObj.Position.DistanceTo(arrival) < 2, "she is back at the causeway's end");
    }

    /// <summary>
    /// Two rows are enough to give each answer both ways; the row's answers are taken together, not
    /// in every combination.
    /// </summary>
    public static TheoryData<bool, bool, bool> Sides => new() { { true, false, false }, { false, true, true } };

    [Theory]
    [MemberData(nameof(Sides))]
    public void WhicheverWayShePlaysItSheComesHomeToTheTableAndTheGuidePointsToRubid(
        bool carriedTheMessages,
        bool takesTheLens,
        bool dismissesVuzez
    )
    {
        var launch = InTheCell(carriedTheMessages);
        var game = launch.Game;
        var fame = game.fame;
        // Starts false, so the test also fails if no battle is fought in the cells.
        var stoneWasQuiet = false;
        var besideHer = new HashSet<string>();
        // The tactics are asked during battle, which makes them the place to look at the stone and
        // the team while a fight is on. The moves themselves are still those of CarefulTactics.
        launch.Player.Tactics = battle =>
        {
            if (launch.World.SceneName == "Castle_prison")
                stoneWasQuiet = !game.Owner.Need<DataSet_Stats>().powerOK;
            // Names gather over all the turns asked for at the gate, so a fighter who joins late
            // still counts.
            if (launch.World.SceneName == "Castle_Entrance_break")
                besideHer.UnionWith(battle.battleInfo.Where(fighter => fighter.teamNum == 0).Select(f => f.myID));
            return CarefulTactics.Choose(battle);
        };
        var act = new ThirdAct(launch.Player) { TakesTheLens = takesTheLens, DismissesVuzez = dismissesVuzez };
        foreach (var beat in act.Beats.SkipWhile(beat => beat.Name != "cells"))
            beat.Play();

        Assert.True(stoneWasQuiet, "her stone gave no power in the cells");
        Assert.Equal(!takesTheLens, besideHer.Contains("Dovaduz"));
        Assert.All([328, 329, 194, 331, 349, 333, 201, 348], number => Assert.True(game.switchList[number]));
        // InTheCell turned 330 on, so only the play since then can have cleared it.
        Assert.False(game.switchList[330], "she has her crown back");
        Assert.Equal("WitchRoom", launch.World.SceneName);
        Assert.Equal(87, game.storyNum);
        // Each answer moves her fame by three: keeping to the first row gives 3 + 3 = 6, the
        // second -3 - 3 = -6.
        Assert.Equal((takesTheLens ? -3 : 3) + (dismissesVuzez ? -3 : 3), game.fame - fame);
        Assert.Equal(takesTheLens ? 1 : 0, game.GetItemCount("royalLens"));
        Assert.Equal(!dismissesVuzez, game.switchList[269]);
        Assert.True(launch.Player.IsFree);
    }
}
