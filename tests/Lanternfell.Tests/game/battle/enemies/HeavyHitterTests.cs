/*
 * Checks what heavy enemies cost her over a run of turns, and how fire, ice and thunder statuses
 * change that. Plain cycles go through Duel.AssertCycle, while enemies that open with fire start
 * from Duel.Doused. The remaining tests alter one stat or status, or watch the enemy's own agility
 * or remains.
 */
namespace Lanternfell.Tests;

public sealed class HeavyHitterTests
{
    [Theory]
    [InlineData("meteonix", 1000, 1000, 400, 1000, 4000, 1000)]
    [InlineData("aquarix_great", 1000, 1000, 400, 1000, 1000, 4000, 1000)]
    [InlineData("aquarix", 1000, 1000)]
    [InlineData("priestStone", 700)]
    [InlineData("brinicle", 1000, 3000, 1500, 1500, 1000, 3000, 1500, 1500, 1500)]
    [InlineData("pheonix", 5 * 700 + 4 * 140)] // each plume but the first also stirs her burn
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData("Justice", 2000, 1000, 1000, 3000, 1000)]
    [InlineData("maro", 700, 700, 1000, 1000, 700, 1000, 700, 1000)]
    public void EachOpensItsCycleBySettingHerAlight(string enemy, params int[] losses)
    {
        var duel = Duel.Doused(enemy);
        // The opening turn is played apart so that the burn can be checked before later turns
        // change it.
        Assert.Equal(losses[..1], duel.Play(1));
        Assert.True(duel.Her.damagePaneltyCountByFire > 0);
        Assert.Equal(losses[1..], duel.Play(losses.Length - 1));
        duel.Win();
        duel.Rematch();
        Assert.Equal(losses, duel.Play(losses.Length));
        duel.Win();
    }

    [Fact]
    public void IceThatSheResistsMeltsBeforeTheBeam()
    {
        // The plain cycle of this enemy goes 1000, 3000. With ice resisted, the second loss halves
        // to 1500.
        var duel = new Duel("brinicle", prepare: point => point.stats.noAgtPaneltyByIce = true);

        Assert.Equal([1000, 1500], duel.Play(2));
    }

    [Fact]
    public void EveryDashMakesTheKnightFaster()
    {
        var duel = new Duel("Justice");
        var agility = duel.Foe.agt;
        duel.Play(5);

        Assert.Equal(agility + 30, duel.Foe.agt);
    }

    [Fact]
    public void TheTeachersBoltGrowsWithHerThunderStatus()
    {
        var duel = new Duel("maro");
        duel.Play(1);
        // The burn count is cleared after the first turn so that fire adds nothing to the loss.
        // With a thunder penalty of 0.5, 700 × 2 × 1.5 gives 2100.
        duel.Choose("wait");
        (duel.Her.damagePaneltyByThunder, duel.Her.damagePaneltyCountByFire) = (0.5f, 0);

        // Twice his magic, and half as much again as for any thunder.
        Assert.Equal([2100], duel.Play(1));
    }

    [Fact]
    public void TheVesperStoneBurstsTwiceAndStaysDark()
    {
        var duel = new Duel("priestStone");
        var body = duel.Foe.Owner.Child<MeshView>("body");
        duel.Win();

        Assert.Equal(4, duel.Sounds.Count(sound => sound == "explosion_2"));
        Assert.Equal(Colour.Black, body.OwnMaterial.Colour);
    }
}
