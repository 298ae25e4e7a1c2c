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
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Theory]
    [InlineData("Justice", 2000, 1000, 1000, 3000, 1000)]
    [InlineData("maro", 700, 700, 1000, 1000, 700, 1000, 700, 1000)]
    public void Each_opens_its_cycle_by_setting_her_alight(string enemy, params int[] losses)
    {
        var duel = Duel.Doused(enemy);
        Assert.Equal(losses[..1], duel.Play(1));
        Assert.True(duel.Her.damagePaneltyCountByFire > 0);
        Assert.Equal(losses[1..], duel.Play(losses.Length - 1));
        duel.Win();
        duel.Rematch();
        Assert.Equal(losses, duel.Play(losses.Length));
        duel.Win();
    }

    [Fact]
    public void Ice_that_she_resists_melts_before_the_beam()
    {
        var duel = new Duel("brinicle", prepare: point => point.stats.noAgtPaneltyByIce = true);

        Assert.Equal([1000, 1500], duel.Play(2));
    }

    [Fact]
    public void Every_dash_makes_the_knight_faster()
    {
        var duel = new Duel("Justice");
        var agility = duel.Foe.agt;
        duel.Play(5);

        Assert.Equal(agility + 30, duel.Foe.agt);
    }

    [Fact]
    public void The_teachers_bolt_grows_with_her_thunder_status()
    {
        var duel = new Duel("maro");
        duel.Play(1);
        duel.Choose("wait");
        (duel.Her.damagePaneltyByThunder, duel.Her.damagePaneltyCountByFire) = (0.5f, 0);

        // Twice his magic, and half as much again as for any thunder.
        Assert.Equal([2100], duel.Play(1));
    }

    [Fact]
    public void The_vesper_stone_bursts_twice_and_stays_dark()
    {
        var duel = new Duel("priestStone");
        var body = duel.Foe.Owner.Child<MeshView>("body");
        duel.Win();

        Assert.Equal(4, duel.Sounds.Count(sound => sound == "explosion_2"));
        Assert.Equal(Colour.Black, body.OwnMaterial.Colour);
    }
}
