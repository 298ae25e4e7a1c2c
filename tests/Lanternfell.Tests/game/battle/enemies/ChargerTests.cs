/*
 * Plays enemies that mostly come up to the heroine and strike, and checks that their moves begin,
 * end and break off properly. Duel turns each move into a number of HP and also asserts that the
 * enemy is back in its place after its turns. Other tests kill it with her counter in mid-move, or
 * play a big move with no battle on.
 */
namespace Lanternfell.Tests;

public sealed class ChargerTests
{
    /// <summary>
    /// The ourslion gains 120 with each turn. AssertCycle plays a rematch with the same numbers, so
    /// that gain has to start over.
    /// </summary>
    [Theory]
    [InlineData("mite", 1000)]
    [InlineData("mite_big", 1000)]
    [InlineData("hedge", 1000)]
    [InlineData("zovo_thief", 1000)]
    [InlineData("zovoFriend", 1000)]
    [InlineData("warrior", 1000)]
    [InlineData("warriorBoss", 1000)]
    [InlineData("crown", 1000)]
    [InlineData("oct", 2000)]
    [InlineData("ourslion", 1120, 1240, 1360)]
    [InlineData("onix", 700, 700, 700)]
    [InlineData("poerta", 2000, 1000, 1000)]
    [InlineData("dwafGuardian", 500, 1000, 1000, 1000)]
    [InlineData("whiteDragon", 3000, 1200, 1200, 1000, 3000, 1200, 1200, 3000)]
    [InlineData("lambragon", 1000, 1000)]
    [InlineData("lambragon_1", 1000, 1000)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData(false, 1, 3)]
    [InlineData(true, 2, 6)]
    public void TheBigCousinDrawsTheNumberOfHisBlows(bool afterCrox, int least, int most)
    {
        var duel = new Duel("zovoSuper");
        duel.Data.switchList[Switches.ZovoMetCrox] = afterCrox;

        // A blow does 1000, so a loss of 3000 is three blows. The number is drawn anew each turn,
        // and 25 turns are played so that both ends of the range turn up.
        var blows = duel.Play(25).Select(loss => loss / 1000).ToList();

        Assert.Equal((least, most), (blows.Min(), blows.Max()));
        duel.Win();
    }

    [Theory]
    [InlineData("poerta")]
    [InlineData("whiteDragon")]
    [InlineData("oct")]
    [InlineData("zovoSuper")]
    [InlineData("onix")]
    [InlineData("dwafGuardian")]
    [InlineData("lambragon")]
    public void FelledByHerCounterInTheMiddleOfAMoveItStaysDown(string enemy)
    {
        var duel = new Duel(enemy);
        var foe = duel.Foe;
        foe.hp = 1;

        // She takes up the counter first and then waits, so the enemy with 1 HP dies by its own
        // attack.
        duel.Choose("nail_3", "wait");
        duel.WaitUntil(() => !foe.Alive, atMost: 30);
        duel.WaitUntil(() => !duel.Events.eventOperating, atMost: 30);

        Assert.Equal("lose", foe.anim!.State);
    }

    [Theory]
    [InlineData("poerta", "attack")]
    [InlineData("whiteDragon", "breath")]
    public void OutsideABattleABigMoveIsOnlyForShow(string actor, string clip)
    {
        var game = new TestGame();
        var hp = game.Stats.hp;

        game.World.Make("Enemys/" + actor).Need<CharacterBasic>().Animate(clip);
        game.Wait(8);

        // With no battle to take part in, the clip must play through without touching her HP.
        Assert.Equal(hp, game.Stats.hp);
    }

    [Fact]
    public void TheWardensStonesStandUntilHerTurn()
    {
        var duel = new Duel("dwafGuardian");
        duel.Play(1);
        // Held from here on, so that the same stone is read again once her menu opens.
        var stone = duel.World.Need("magic_stoneObj_0").Need<Animator>();
        Assert.Equal("stand", stone.State);

        duel.WaitForMenu();

        Assert.Equal("end", stone.State);
    }
}
