/*
 * Covers a falling rock that ends the battle when it lands, and a keep that walks to a goal turn
 * by turn. The battle tests of the rock share RockBattle, which fixes the crash point and supplies
 * an event script; its two branches show through the switches how the fight ended. The keep tests
 * drive a Duel until the battle halts or the keep is beaten.
 */
namespace Lanternfell.Tests;

public sealed class HazardTests
{
    /// <summary>
    /// Both numbers index switchList and must match the Switch lines in RockScript.
    /// </summary>
    const int Won = 498;
    const int Crashed = 499;

    const string RockScript = """
        Battle:basicObject:self
        Switch:498:
        Wait:4
        AddComponentAndSendMessageToTarget:navaRock:EndEffect_2::
        EndEvent:End
        Switch:499::gameOver
        Wait:30
        EndEvent:End
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRockCrashesInFiftySecondsAndNeverCountsAsBeaten(bool sheActs)
    {
        var game = RockBattle();
        var rock = game.Foe.Owner;
        game.Battle.gameOverObj = rock;
        game.Wait(45);
        Assert.False(game.Battle.gameOverNextTurn);

        // An empty queue is refilled with a pass, so she acts whenever she can. With sheActs false
        // she never does, and the rock has to land all the same.
        game.WaitUntil(() =>
        {
            if (sheActs && game.Pilot.Commands.Count == 0)
                game.Pilot.Commands.Enqueue("pass");
            return game.Shows(Texts.RockLands);
        });
        Assert.True(game.Data.ignoreSoundEffect);
        Assert.Equal(0, game.Foe.GetDamage(1_000_000, "ignore"));
        // Ten is less than the Wait:30 in the 499 branch, so the event is still operating when it
        // is checked below.
        game.Wait(10);

        Assert.Equal((false, true), (game.Data.switchList[Won], game.Data.switchList[Crashed]));
        Assert.True(game.Events.eventOperating);
        Assert.False(rock.Exists() || game.Data.ignoreSoundEffect);
        Assert.Equal(4, game.Sounds.Count(sound => sound == "explosion_8"));
    }

    [Fact]
    public void ABrokenRockStopsAndIsGoneAfterItsReward()
    {
        var game = RockBattle();
        var rock = game.Foe.Owner;
        game.WaitForMenu();
        game.Foe.SpendHP(game.Foe.hp);
        // Taken after the hp is spent, so any further fall before the rock disappears would show
        // as a different position.
        var place = rock.Position;
        game.Choose("pass");
        game.WaitUntil(() => !rock.Exists());

        Assert.Equal(place, rock.Position);
        Assert.Equal((true, false), (game.Data.switchList[Won], game.Data.switchList[Crashed]));
    }

    [Fact]
    public void ARockThatIsRemovedAsItLandsLiftsItsMute()
    {
        var game = RockBattle();
        var rock = game.Foe.Owner;
        game.WaitUntil(() => game.Data.ignoreSoundEffect, atMost: 60);

        rock.Destroy();
        game.Tick(2);

        Assert.False(game.Data.ignoreSoundEffect);
    }

    [Fact]
    public void OutsideABattleTheRockNeitherBreaksNorLands()
    {
        var game = new TestGame();
        var rock = game.World.Make("Enemys/navaRock");
        var crashPoint = rock.Child("endPoint").Position;

        // StartMove is called by hand because no battle is there to do it. The rock halts just
        // short of the crash point, between 0.9 and 1 away.
        rock.Need<Skill_navaRock>().StartMove();
        game.Wait(60);

        Assert.InRange(rock.Position.DistanceTo(crashPoint), 0.9f, 1);
        Assert.DoesNotContain(game.Sounds, sound => sound is "spell_6" or "explosion_7");
    }

    [Fact]
    public void TheKeepTakesTenStepsAndEndsTheBattleWithItsEleventhTurn()
    {
        var duel = new Duel("whiteGolem");
        var (keep, goal) = (duel.Foe, duel.Foe.Owner.Child("des").Position);
        // Step 1 shows 10% and step 10 shows 100%, which puts the keep at its goal. The eleventh
        // turn halts the battle before it ends, so TurnsEnded still counts ten.
        for (var step = 1; step <= 10; step++)
        {
            duel.Choose("wait");
            duel.WaitUntil(() => duel.Shows($" {step * 10}%"));
            Assert.Equal(keep, duel.WaitForTurnEnd());
        }
        AssertNear(goal, keep.Owner.Position, 0.1f);

        duel.Choose("wait");
        duel.WaitUntil(() => duel.Battle.Halted);
        Assert.Equal(10, duel.TurnsEnded.Count(fighter => fighter == keep));
    }

    [Fact]
    public void TheKeepCanBeStoppedOnItsWay()
    {
        var duel = new Duel("whiteGolem");

        Assert.Equal(0, duel.PlayTurnOf(duel.Foe));
        duel.Win();
    }

    static TestBattle RockBattle() =>
        new(
            "navaRock",
            prepare: point =>
                point.basicObj!.Child("endPoint").Position = point.basicObj.Position + new Vector3(0, 0, 100),
            content: TestGame.ContentWith(("EventFiles/trialBattle.txt", RockScript))
        );
}
