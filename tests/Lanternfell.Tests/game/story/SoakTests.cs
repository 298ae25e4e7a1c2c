using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>A short soak. "./tool soak --minutes 5 --seed N --trace" repeats a run, press by press.</summary>
public sealed class SoakTests
{
    /// <summary>Runs that break off the story anywhere, and two that break off in the third act, from Rubid's bell on.</summary>
    [Fact]
    public void HalfAnHourOfRandomPlayFindsNoFaultAndNoStall()
    {
        var legs = PlaythroughTests.Legs;
        var thirdAct = legs.FindIndex(leg => leg.Beat == "bell");
        var runs = Enumerable
            .Range(1, 30 / SoakRun.Minutes)
            .Select(seed => SoakRun.Play(TestHost.Content, legs, seed))
            .Concat(
                Enumerable
                    .Range(30 / SoakRun.Minutes + 1, ThirdActRuns)
                    .Select(seed => SoakRun.Play(TestHost.Content, legs, seed, earliest: thirdAct))
            );

        Assert.All(runs.SelectMany(run => run.Findings), Assert.Fail);
    }

    const int ThirdActRuns = 2;
}
