using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// Random play taken up from the fourth act's bookmarks, until the recorded story reaches them itself.
/// "./tool soak" repeats a run of the whole story by its seed.
/// </summary>
public sealed class FourthActSoakTests
{
    const int Runs = 2;

    [Fact]
    public void RandomPlayFromTheFourthActFindsNoFaultAndNoStall()
    {
        var legs = FourthActEntry.Legs;
        var runs = Enumerable
            .Range(1, Runs)
            .Select(seed => SoakRun.Play(TestHost.Content, legs, seed, beats: FourthActEntry.Beats));

        Assert.All(runs.SelectMany(run => run.Findings), Assert.Fail);
    }
}
