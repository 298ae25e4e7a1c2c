namespace Lanternfell.Tests;

public sealed class ChargerTests
{
    [Theory]
    [InlineData("mite", 1000)]
    [InlineData("mite_big", 1000)]
    [InlineData("hedge", 1000)]
    [InlineData("oct", 2000)]
    [InlineData("poerta", 2000, 1000, 1000)]
    [InlineData("dwafGuardian", 500, 1000, 1000, 1000)]
    [InlineData("whiteDragon", 3000, 1200, 1200, 1000, 3000, 1200, 1200, 3000)]
    [InlineData("lambragon", 1000, 1000)]
    [InlineData("lambragon_1", 1000, 1000)]
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);
}
