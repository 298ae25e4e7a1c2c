namespace Lanternfell.Tests;

public sealed class StrikerTests
{
    [Theory]
    [InlineData("gateKeeper_rock", 1000)]
    [InlineData("gateKeeper_ice", 1000)]
    [InlineData("pielight_crow", 1000, 1000)]
    [InlineData("pielight", 1000, 1500)]
    [InlineData("rocko", 1000, 1300)]
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);
}
