/*
 * Soaks the game: the story is recorded once, then many seeded runs take it up in parallel and
 * their findings are printed in the order of the seeds. Create declares the options and hands
 * their values to Soak, which does the work. The exit code is 0 only when no run had a fault or a
 * stall.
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
        Option<bool> trace = new("--trace") { Description = "Lists every press; for a single run" };
        Option<string> shot = new("--shot") { Description = "Saves a picture of each stall to this file" };
        Option<string> from = new("--from") { Description = "Starts every run at this beat of the story or later" };
        Command command = new("soak", "Play at random, and report faults and stalls")
        {
            minutes,
            seed,
            trace,
            shot,
            from,
        };
        command.SetAction(given =>
            Soak(
                given.GetValue(minutes),
                given.GetValue(seed),
                given.GetValue(trace),
                given.GetValue(shot),
                given.GetValue(from)
            )
        );
        return command;
    }

    static int Soak(int minutes, int firstSeed, bool trace, string? shot, string? from)
    {
        // The hidden window serves only to draw pictures, so without a file to save them to
        // neither it nor the display is made.
        using var window = shot is null ? null : new Window(hidden: true);
        var display = window is null ? null : new Display(window);
        var sheet = new ContactSheet();
        var resources = GameContent.Open();
        var legs = Itinerary.Record(resources);
        // FindIndex gives -1 for a name that no leg bears, which the check below turns into a
        // message and exit code 1.
        var earliest = from is null ? 0 : legs.FindIndex(leg => leg.Beat == from);
        if (earliest < 0)
        {
            Console.WriteLine($"The story has no beat \"{from}\".");
            return 1;
        }
        // The minutes are rounded up to whole runs: with 5 to a run, 60 make (60 + 4) / 5 = 12 and
        // 61 make 13. Nothing is played until the loop below asks for results, and each is handed
        // over as soon as its turn comes.
        var runs = Enumerable
            .Range(firstSeed, (minutes + SoakRun.Minutes - 1) / SoakRun.Minutes)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => SoakRun.Play(resources, legs, seed, trace ? Console.Out : null, earliest));
        var (faults, stalls) = (0, 0);
        SortedSet<string> reached = new(StringComparer.Ordinal);
        foreach (var run in runs)
        {
            foreach (var finding in run.Findings)
                Console.WriteLine(finding);
            // Pictures are taken here, in the one loop that gathers the runs, because the display
            // and the sheet are shared.
            if (display is not null && run.Stall is not null)
                sheet.Add($"seed {run.Seed}", display.Capture(run.World, 640, 360));
            reached.UnionWith(run.Reached);
            faults += run.Faults.Count;
            // A run ends at its first stall, so it adds one at most, while it may bring several
            // faults.
            stalls += run.Stall is null ? 0 : 1;
        }
        if (shot is not null && stalls > 0)
            sheet.Save(shot);
        Console.WriteLine($"reached: {string.Join(' ', reached)}");
        Console.WriteLine($"faults: {faults} stalls: {stalls}");
        return faults + stalls == 0 ? 0 : 1;
    }
}
