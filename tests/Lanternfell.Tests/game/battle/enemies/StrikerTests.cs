namespace Lanternfell.Tests;

public sealed class StrikerTests
{
    [Theory]
    [InlineData("gateKeeper_rock", 1000)]
    [InlineData("gateKeeper_ice", 1000)]
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);
}
