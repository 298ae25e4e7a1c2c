using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>A short soak. "./tool soak --minutes 5 --seed N --trace" repeats a run, press by press.</summary>
public sealed class SoakTests
{
    [Fact]
    public void HalfAnHourOfRandomPlayFindsNoFaultAndNoStall()
    {
        var legs = PlaythroughTests.Legs;
        var runs = Enumerable.Range(1, 30 / SoakRun.Minutes).Select(seed => SoakRun.Play(TestHost.Content, legs, seed));

        Assert.All(runs.SelectMany(run => run.Findings), Assert.Fail);
    }
}
