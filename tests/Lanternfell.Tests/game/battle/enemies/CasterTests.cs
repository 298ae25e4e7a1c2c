namespace Lanternfell.Tests;

public sealed class CasterTests
{
    [Theory]
    [InlineData("blueHedgeMom", 1000 + 700)]
    [InlineData("vezazeve_2", 1000)]
    public void Each_plays_its_cycle_and_falls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);
}
