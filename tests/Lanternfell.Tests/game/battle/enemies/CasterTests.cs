namespace Lanternfell.Tests;

/// <summary>In a duel her soul power makes her maximum HP 23 million and her MP 40000.</summary>
public sealed class CasterTests
{
    [Theory]
    [InlineData("pope", 700)]
    [InlineData("sierra", 2000, 1000, 1000, 2000, 1000, 1000)]
    [InlineData("zovo2", 3200)]
    [InlineData("staly", 3_450_000 + 4000 + 3200)]
    [InlineData("blueFlower", 700)]
    [InlineData("dolis", 1000)]
    [InlineData("blueHedgeMom", 1000 + 700)]
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData("sierra", true, false, false)]
    [InlineData("zovo2", false, true, false)]
    [InlineData("blueHedgeMom", false, false, true)]
    public void The_first_move_leaves_its_element_on_her(string enemy, bool frozen, bool burning, bool shocked)
    {
        var duel = new Duel(enemy);
        duel.Play(1);
        var her = duel.Her;
        Assert.Equal(
            (frozen, burning, shocked),
            (her.agtPaneltyByIce > 0, her.damagePaneltyCountByFire > 0, her.damagePaneltyByThunder > 0)
        );
    }

    [Fact]
    public void The_old_soak_keeps_the_MP_it_drains_as_power_and_only_its_first_club_counts()
    {
        var duel = new Duel("bictreemo");
        Assert.Equal([1500, 2400], duel.Play(2));
        Assert.Equal(38000, duel.Her.mp);
        duel.Win();
    }

    [Fact]
    public void The_snail_heals_by_the_power_of_its_beam()
    {
        var duel = new Duel("staly");
        (duel.Foe.hp, duel.Foe.maxHp) = (1, 9_000_000);
        var lost = duel.Play(1)[0];
        Assert.Equal(1 + lost, duel.Foe.hp);
    }
}
