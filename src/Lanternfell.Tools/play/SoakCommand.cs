/*
 * Splits the asked game time into separate seeded runs, plays them in parallel on one shared set
 * of resources, prints what each found in seed order, and turns the totals into the exit code.
 */
using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"soak": random play from points all along the story, reporting faults and stalls.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        Option<int> minutes = new("--minutes") { Description = "Game time", DefaultValueFactory = _ => 60 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Command command = new("soak", "Play at random, and report faults and stalls") { minutes, seed };
        command.SetAction(given => Soak(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    static int Soak(int minutes, int firstSeed)
    {
        var resources = GameContent.Open();
        // Rounds up to whole runs of 5 minutes: 7 minutes give (7 + 5 - 1) / 5 = 2 runs, seeded
        // firstSeed and firstSeed + 1. The query is lazy, so play starts only when the loop below
        // asks for results.
        var runs = Enumerable
            .Range(firstSeed, (minutes + SoakRun.Minutes - 1) / SoakRun.Minutes)
            .AsParallel()
            .AsOrdered()
            .Select(seed => (seed, new SoakRun(resources, seed).Play()));
        var (faults, stalls) = (0, 0);
        foreach (var (seed, run) in runs)
        {
            // A single run's length comes out as exactly one run, so these options repeat this
            // seed alone.
            var repeat = $"--minutes {SoakRun.Minutes} --seed {seed}";
            foreach (var fault in run.Faults)
                Console.WriteLine($"fault ({repeat}): {fault}");
            if (run.Stall is not null)
                Console.WriteLine($"stall ({repeat}): {run.Stall}");
            faults += run.Faults.Count;
            stalls += run.Stall is null ? 0 : 1;
        }
        Console.WriteLine($"faults: {faults} stalls: {stalls}");
        return faults + stalls == 0 ? 0 : 1;
    }
}
