/*
 * Starts the first act partway by turning story switches on in a new TestGame, then drives it
 * through the Autoplayer. OnTheRoad builds each game from a shared set of switches plus those of
 * the test. Tests that walk call RemoveFieldEnemies first, so that no field battle cuts into the
 * walk. Each then checks what the world or the data holds afterwards: the opening line of a talk,
 * the scene she is in, her position or her companions.
 */
namespace Lanternfell.Tests;

/// <summary>The first act off its straight way: side talk, wrong turns and a lost duel.</summary>
public sealed class StrayingTests
{
    /// <summary>
    /// Each name gets "Talk" added to find its event point. The lists made from this array are
    /// compared index by index, so all of them keep its order.
    /// </summary>
    static readonly string[] Villagers = ["bramble", "pim", "nanWick", "farmer", "washerwoman", "child"];

    /// <summary>She has the ember stone and has had her first lessons.</summary>
    static TestGame OnTheRoad(string scene, int[] story, Action<DataSet>? prepare = null) =>
        new(scene, [2, 54, 56, 57, 403, .. story], prepare: prepare);

    [Fact]
    public void TheVillagersChangeTheirTalkAsTheStoryMoves()
    {
        var game = OnTheRoad("Village_Purto", [404, 435]);
        // ToList holds the talks here. Left lazy, the query would only run after switch 405 is on,
        // and both lists would show the later talk.
        var before = Villagers.Select(name => OpeningLineOf(game, name)).ToList();
        game.Data.switchList[405] = true;
        var after = Villagers.Select(name => OpeningLineOf(game, name)).ToList();

        Assert.Equal(["child"], Villagers.Where((_, i) => before[i] == after[i]));
    }

    [Fact]
    public void TheChildTakesThreeShellsOnce()
    {
        // Six shells leave enough for a second trade, so the count would show one: 6 - 3 = 3 after
        // the first talk, and still 3 after the second.
        var game = OnTheRoad("Village_Purto", [404], data => data.AddItem("seaShell", 6));

        game.Autoplayer.Use("childTalk", 0);
        game.Autoplayer.Use("childTalk");

        Assert.Equal((3, 1, 1), (game.Data.CountItem("seaShell"), game.Data.CountItem("gall1"), game.Data.fame));
    }

    [Theory]
    [InlineData("Forest_Purto_2", "to_Forest_Purto_bridge", "event_425", 404)]
    [InlineData("Forest_Purto_bridge", "lakeRoad", "event_428", 405, 426)]
    [InlineData("Forest_Purto_bridge", "to_Cave_mine_1", "event_406", 405, 426, 406)]
    public void ABarredWayTurnsHerBackEveryTime(string scene, string goal, string barrier, params int[] story)
    {
        var game = OnTheRoad(scene, story);
        RemoveFieldEnemies(game);
        // The second attempt shows that the barrier still works after it has turned her back once.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The walk ends when the barrier's event is the current one, not when she reaches the
            // goal. Settle then plays that event out.
            game.HeadFor(goal, () => game.Events.nowEventPoint?.Name == barrier);
            game.Autoplayer.Settle();
            Assert.Equal(scene, game.World.SceneName);
        }
    }

    [Fact]
    public void SheMayPutOffTheClimbToTheNestAsOftenAsSheLikes()
    {
        var game = OnTheRoad("Valley_WhiteDragon_1", [453, 414, 454]);
        RemoveFieldEnemies(game);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Autoplayer.WalkUntil("beforeTheDragon", () => game.Events.eventOperating, "she is asked");
            game.Autoplayer.Settle(answers: 1);
            // Answer 1 declines, and a smaller Z than that of event_415 means that she still
            // stands short of that point.
            Assert.True(game.Heroine.Position.Z < game.World.Need("event_415").Position.Z);
        }
    }

    [Fact]
    public void AfterLosingToRodozSheCanTakeUpTheAutosaveAndWin()
    {
        var game = OnTheRoad("Forest_Purto_bridge", [405]);
        var player = game.Autoplayer;
        game.Wait(3);
        RemoveFieldEnemies(game);
        // With a single hit point left she loses the duel quickly.
        game.Stats.hp = 1;
        game.HeadFor("wardenPoint", () => game.Events.eventOperating);
        player.PlayUntil(() => game.Events.gameOver, "she loses");

        // Queued before play goes on, so that it is ready when the game over screen asks. Index 2
        // takes up the autosave.
        player.Answers.Enqueue(2);
        player.PlayUntil(() => !game.Battle.battleStart && !game.Data.loading, "the autosave is loaded");
        player.Settle();
        player.WalkInto("wardenPoint", 426);

        Assert.Equal(["Rodoz"], game.Data.underlingList);
    }

    static int OpeningLineOf(TestGame game, string villager)
    {
        var point = game.World.Need(villager + "Talk").Need<EventLoader>();
        game.Autoplayer.Touch(point.Owner.Name);
        game.WaitUntil(() => game.Ui.nowTalkPanel.Exists());
        // Read while the talk panel is up, because Settle plays the talk on and the step may move
        // with it.
        var line = point.eventStep;
        game.Autoplayer.Settle();
        return line;
    }

    static void RemoveFieldEnemies(TestGame game)
    {
        // FindAll gathers the matching points into a list of their own before the loop destroys
        // their owners.
        foreach (
            var point in game.World.Active<EventLoader>().FindAll(p => p.eventName == EventLoader.FieldEnemyScript)
        )
            point.Owner.Destroy();
    }
}
