using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"soak": random play from points all along the story, reporting faults and stalls.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        Option<int> minutes = new("--minutes") { Description = "Game time", DefaultValueFactory = _ => 60 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<bool> trace = new("--trace") { Description = "Lists every press; for a single run" };
        Command command = new("soak", "Play at random, and report faults and stalls") { minutes, seed, trace };
        command.SetAction(given => Soak(given.GetValue(minutes), given.GetValue(seed), given.GetValue(trace)));
        return command;
    }

    static int Soak(int minutes, int firstSeed, bool trace)
    {
        var resources = GameContent.Open();
        var legs = Itinerary.Record(resources);
        var runs = Enumerable
            .Range(firstSeed, (minutes + SoakRun.Minutes - 1) / SoakRun.Minutes)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => SoakRun.Play(resources, legs, seed, trace ? Console.Out : null));
        var (faults, stalls) = (0, 0);
        SortedSet<string> reached = new(StringComparer.Ordinal);
        foreach (var run in runs)
        {
            foreach (var finding in run.Findings)
                Console.WriteLine(finding);
            reached.UnionWith(run.Reached);
            faults += run.Faults.Count;
            stalls += run.Stall is null ? 0 : 1;
        }
        Console.WriteLine($"reached: {string.Join(' ', reached)}");
        Console.WriteLine($"faults: {faults} stalls: {stalls}");
        return faults + stalls == 0 ? 0 : 1;
    }
}
