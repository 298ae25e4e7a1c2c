/*
 * Sets story switches, modes and party lists through `prepare`, since they have to be there when
 * the battle starts, and checks the line-up that results. Several tests then end the battle with
 * Win and check that what was meant for one battle is used up. Expected values come from the
 * game's own tables or from her agility, so they follow changes in the data.
 */
namespace Lanternfell.Tests;

/// <summary>What the story's switches and modes change about a battle.</summary>
public sealed class StoryBattleTests
{
    [Theory]
    [InlineData("Zarav", 1.5f, new[] { Switches.ZaravJoinsNextBattle, Switches.ZaravLeavesAfterBattle })]
    [InlineData("Rodoz", 0.8f, new[] { Switches.RodozJoinsNextBattle })]
    public void AFriendInTheSceneJoinsForOneBattleAndStaysThere(string id, float agility, int[] switches)
    {
        var game = new TestBattle(prepare: point =>
        {
            // The friend stands in the scene under the lower-case name, while the dispatch list
            // uses the id as it is.
            point.World.Make("Character/" + id, new Vector3(-1, 0, 1)).Name = id.ToLowerInvariant();
            point.dataSet.dispatchList_special.Add(id);
            Array.ForEach(switches, number => point.dataSet.switchList[number] = true);
        });
        // With one enemy at index 1, the first friend is at index 2.
        var friend = game.Battle.battleInfo[2];
        Assert.Equal((id, game.Her.agt.Times(agility)), (friend.myID, friend.agt));

        game.PlayTurnOf(friend);
        Assert.True(game.Foe.hp < game.Foe.maxHp);
        Win(game);

        Assert.True(friend.Exists());
        Assert.Empty(game.Data.dispatchList_special);
        // RodozLeavesAfterBattle is checked too, though no case sets it, so the battle must not
        // leave it on either.
        Assert.DoesNotContain(switches.Append(Switches.RodozLeavesAfterBattle), number => game.Data.switchList[number]);
    }

    [Fact]
    public void APartyFightsAtTheAgilityOfItsCards()
    {
        var game = new TestBattle(party: "Zovo,Zeze");

        // A companion's agility is hers times the factor on its card. Skip(2) passes over the
        // entries before the party, the second of which is Foe.
        Assert.Equal(
            ((string[])["Zovo", "Zeze"]).Select(id =>
                (id, game.Her.agt.Times(game.Data.dollStats.Single(row => row.id == id).agt.ToFloat()))
            ),
            game.Battle.battleInfo.Skip(2).Select(friend => (friend.myID, friend.agt))
        );
        Assert.Empty(game.Battle.addPartyList);
    }

    [Fact]
    public void TerrenordReturnsStrongerAfterEachDefeat()
    {
        var game = new TestBattle(
            "terrenord_2",
            prepare: point =>
                (point.dataSet.switchList[Switches.TerrenordReturns], point.dataSet.terrenordBattleCount) = (true, 2)
        );
        var row = game.Data.enemyStats.Single(each => each.enemyID == "terrenord_2");

        // After two defeats HP is doubled, attack is 1.4 times the row's and agility 1.1 times.
        // Winning raises the count to 3.
        Assert.Equal(
            (2 * row.hp.ToLong(), row.att.ToLong().Times(1.4f), row.agt.ToLong().Times(1.1f)),
            (game.Foe.maxHp, game.Foe.power, game.Foe.agt)
        );
        Win(game);
        Assert.Equal(3, game.Data.terrenordBattleCount);
    }

    [Fact]
    public void WhenOnlyTheEnemyMayActSheWatchesUntilItsTurnsAreUsed()
    {
        var game = new TestBattle(prepare: point =>
        {
            point.bs.OnlyEnemyMode();
            point.bs.SetMaxEnemyTurn("3");
        });

        // Nothing is chosen or passed here, so the battle has to reach its limit of three enemy
        // turns by itself.
        game.WaitUntil(() => !game.Battle.battleStart, atMost: 60);

        Assert.Equal(3, game.TurnsEnded.Count(fighter => fighter == game.Foe));
        Assert.False(game.Battle.onlyEnemyMode);
    }

    [Fact]
    public void TheCameraComesBackFromAStagedView()
    {
        var pose = new Vector3(1, 2, 3);
        var game = new TestBattle(prepare: point =>
            (point.bs.toIniCameraPosAfterBattle, point.bs.iniPos_camera) = (true, pose)
        );

        Win(game);

        // The camera's point must be at the stored pose and tracing must be on again; a right
        // position with tracing off would leave the camera stuck.
        Assert.Equal(pose, game.World.Need("eyePoint").Position);
        Assert.True(game.Battle.cm.worldCameraTracingMode);
    }

    /// <summary>
    /// Takes the foe's HP without an attack. The queued "pass" then ends her turn so that the
    /// battle can move on to its end, and logged problems fail the test at once. It fells just Foe,
    /// so it suits battles with a single enemy.
    /// </summary>
    static void Win(TestBattle game)
    {
        game.Foe.SpendHP(game.Foe.hp);
        game.Pilot.Commands.Enqueue("pass");
        game.WaitUntil(() => !game.Events.eventOperating, atMost: 60);
        game.Log.FailOnProblems();
    }
}
