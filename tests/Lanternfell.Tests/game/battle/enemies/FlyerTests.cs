/*
 * Runs flying enemies through duels and compares the hp she loses each turn, how far a drake moves
 * to strike, and what a win leaves behind. Plain cycles go through Duel.AssertCycle; the other
 * tests build a Duel and step it themselves.
 */
namespace Lanternfell.Tests;

public sealed class FlyerTests
{
    [Theory]
    [InlineData("falcon", 1000, 1000)]
    [InlineData("dragoena", 2000, 2000)]
    [InlineData("dragoena_red", 2000)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Fact]
    public void TheFalconPassesHerDefence() =>
        Assert.Equal([1000], new Duel("falcon", prepare: point => point.stats.def = 5000).Play(1));

    [Theory]
    [InlineData("obj_1", false)]
    [InlineData("obj_2", true)]
    public void OnlyTheThirdDrakeLeavesItsPlace(string name, bool rushes)
    {
        var duel = new Duel("dragoena");
        var (drake, perch, hp) = (duel.Foe.Owner, duel.Foe.Owner.Position, duel.Her.hp);
        drake.Name = name;
        duel.Choose("wait");
        duel.WaitUntil(() => duel.Her.hp < hp);

        // Measured the moment her hp drops, while a rushing drake is still away from its perch. By
        // the end of the turn it has to be back within 0.2.
        Assert.Equal(rushes, drake.Position.DistanceTo(perch) > 5);
        duel.WaitForTurnEnd();
        Assert.Equal(2000, hp - duel.Her.hp);
        AssertNear(perch, drake.Position, 0.2f);
        duel.Win();
    }

    [Fact]
    public void TheGildedDragonDivesFourTimesATurnAndLeavesOneCrow()
    {
        var duel = new Duel("goldNuke");
        var dragon = duel.Foe.Owner;

        Assert.Equal([4000, 4000], duel.Play(2));
        duel.Win("blackJoe");
        Assert.Null(dragon.Find("body"));
    }
}
