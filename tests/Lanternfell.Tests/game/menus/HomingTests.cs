/*
 * Covers the two ways of travelling by magic: homing, cast from the fan, and warping from a circle
 * in the scene. CastHoming and WarpTo do the clicking up to the confirming answer, and the tests
 * then wait for the new scene or for the script that stops the journey. Arrival is finished only
 * when the homeMagic or warping flag has fallen and the menu is interactable again, so the tests
 * wait for these before judging.
 */
namespace Lanternfell.Tests;

public sealed class HomingTests
{
    /// <summary>
    /// A piece of scene YAML that sets one warp circle next to the origin; it is used both as an
    /// added object and inside a whole scene file.
    /// </summary>
    const string Circle = "warpPoint: { extends: Event/_warp, at: [1, 0, 0] }";

    [Fact]
    public void HomingHoldsTheStageAndSetsHerDownOnTheCircleAtHome()
    {
        var game = new TestGame(switches: [Switches.SoulSystem, Switches.PopUpTutorialSeen]);
        CastHoming(game);
        game.Wait(2);
        Assert.True(game.Events.eventOperating && game.Field.holding);

        game.WaitForScene("WitchRoom");
        // She waits far below the circle at first, and the camera must not look down there.
        Assert.True(game.Data.homeMagic && game.Heroine.Position.Y < -50);
        Assert.Same(game.World.Need("warpPoint"), game.Field.cm.targetTrans);
        game.WaitUntil(() => !game.Data.homeMagic && game.Menu.cg is { Interactable: true, Alpha: 1 });
        AssertNear(game.World.Need("warpPoint").Position, game.Heroine.Position, 0.3f);

        // A second cast at home must be answered with a notice instead of a journey.
        CastHoming(game);
        game.WaitUntil(() => game.Shows(Texts.AlreadyHome));
    }

    [Fact]
    public void TheMenuStaysLockedDuringTheSpellThoughAScriptRanUnderTheFan()
    {
        var game = new TestGame(switches: [Switches.SoulSystem]);
        game.OpenFan();
        // Imitates a script that released the stage while the fan was out, so the spell cannot
        // rely on the fan's hold and must lock the menu itself.
        game.Events.eventOperating = false;
        game.Click("button_home");
        game.Answer(0);
        game.Wait(2);

        Assert.True(game.Field.holding);
        Assert.False(game.CanClick(game.Menu.mainButton) || game.CanClick(game.World.Need("button_miniMap")));
    }

    /// <summary>
    /// The switches given last decide which gate applies. In the maze, 2 alone leads to event_148,
    /// while 2 with 212 leads to event_200.
    /// </summary>
    [Theory]
    [InlineData("Stage", "event_292", 317, 314)]
    [InlineData("Stage", "event_291", 314)]
    [InlineData("Stage", "event_204", 212)]
    [InlineData("Cave_Maze", "event_200", 2, 212)]
    [InlineData("Cave_Maze", "event_148", 2)]
    [InlineData("Cave_Maze", "event_54", 2, 138, 14)]
    public void TheFirstStoryGateExplainsItself(string scene, string script, params int[] switches)
    {
        // ClearedByHoming is set beforehand so that the test can see the cast clear it even though
        // the journey is stopped.
        var game = new ScriptGame(switches: [.. switches, Switches.ClearedByHoming], scene: scene);
        CastHoming(game);
        game.WaitUntil(() => game.Events.nowEventPoint.Exists());

        Assert.EndsWith(script, game.Events.el!.eventName);
        Assert.False(game.Data.switchList[Switches.ClearedByHoming]);
        game.ReadUntil(() => !game.Events.eventOperating && game.Menu.cg.Interactable);
        game.Wait(1);
        Assert.True(game.CanClick(game.Menu.mainButton));
    }

    [Fact]
    public void ACircleWorksEvenWhereHomingIsSealed()
    {
        var game = new ScriptGame(
            objects: Circle,
            switches: [Switches.SoulSystem],
            scene: "Cave_Maze",
            files: ("Scenes/Far.scene.yaml", $"extends: Scenes/Yard\nchildren:\n  {Circle}")
        );
        WarpTo(game, "Far");

        game.WaitForScene("Far");
        game.WaitUntil(() => !game.Data.warping && game.Menu.cg.Interactable);
    }

    [Fact]
    public void AWarpThatTheStoryStopsLeavesHerFreeToWalk()
    {
        var game = new ScriptGame(objects: Circle, switches: [Switches.SoulSystem, Switches.NoHomingFromTheDeep]);
        WarpTo(game, "Beach");
        game.WaitUntil(() => game.Data.warping);
        game.ReadUntil(() => !game.Events.eventOperating);
        game.Wait(0.5f);

        var start = game.Heroine.Position;
        // She is shown to be free by a click on the ground that really moves her more than one
        // unit.
        game.Click(new Vector2(400, 500));
        game.WaitUntil(() => Vector3.Distance(start, game.Heroine.Position) > 1);
    }

    [Fact]
    public void TheFallenGlassGateHasACircleToArriveAt()
    {
        var game = new ScriptGame(objects: Circle, switches: [Switches.SoulSystem, Switches.CastleBroken]);
        WarpTo(game, "Castle_Entrance_break");

        game.WaitForScene("Castle_Entrance_break");
        game.WaitUntil(() => !game.Data.warping && game.Menu.cg.Interactable);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Contains("has no spawn"));
        var circle = game.World.Need("warpPoint").Position;
        // Both heights are set to 0, so only the distance along the ground counts.
        Assert.InRange(Vector3.Distance(circle with { Y = 0 }, game.Heroine.Position with { Y = 0 }), 0, 1.5f);
    }

    static void CastHoming(TestGame game)
    {
        game.OpenFan();
        game.Click("button_home");
        game.Answer(0);
    }

    static void WarpTo(ScriptGame game, string scene)
    {
        // The destination must be in warpList before she chooses it, and the wait gives the circle
        // time to raise the pop-up whose first button is clicked.
        game.Data.warpList.Add(scene);
        game.Wait(2);
        game.Click(
            game.World.Need("warpPoint").Need<EventLoader>().myPopEvent!.Owner.AllInTree<Button>().First().Owner
        );
        game.Answer(0);
    }
}
