/*
 * Measures the game against its budgets and fails if one is exceeded. Run plainly, the command
 * works as a parent: it starts itself again with the hidden --here option, once for each part, and
 * reads the readings back from the child's standard output. With --here it is the child: it
 * measures one part and prints a line for each reading. The parent then pools the lines of all
 * parts, prints the worst for each budget and returns 1 if any is over its limit, else 0.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Lanternfell.Tools;

/// <summary>"bench": the worst reading of every budget. Each part runs in a process of its own, so it starts cold.</summary>
static class BenchCommand
{
    const string Launch = "launch";
    const string Firsts = "firsts";
    const string Tour = "tour";

    public static Command Create()
    {
        Argument<string[]> parts = new("parts")
        {
            Description = $"Scenes, 'battle', 'mounted', '{Launch}', '{Firsts}' or '{Tour}'; all unless given",
        };
        Option<bool> verbose = new("--verbose") { Description = "Print every reading, not only the worst" };
        Option<string> frames = new("--frames")
        {
            Description = "Saves every frame that it looks at, as a picture in this folder",
        };
        Option<string> at = new("--at")
        {
            Description = "Draws only these moments of a battle, as ticks such as 810,930: each is timed three times",
        };
        Option<bool> here = new("--here") { Hidden = true };
        Command command = new("bench", "Measure the game against its budgets") { parts, verbose, frames, at, here };
        command.SetAction(given =>
        {
            var named = given.GetValue(parts) ?? [];
            var folder = given.GetValue(frames) is { } path ? Path.GetFullPath(path) : null;
            var moments = given.GetValue(at);
            // A child looks only at the first name, which is enough because the parent passes it
            // exactly one.
            if (given.GetValue(here))
                return MeasureHere(named[0], folder, moments);
            if (named.Length == 0)
                named = [Launch, Firsts, Tour, .. Workload.All(GameContent.Open()).Select(workload => workload.Name)];
            return Report([.. named.SelectMany(part => MeasureApart(part, given.GetValue(verbose), folder, moments))]);
        });
        return command;
    }

    /// <summary>
    /// A value equal to its limit passes, so the limit of 0 on idle bytes admits only 0. A budget
    /// without readings, as when one part alone is run, is skipped and can't fail the bench. A tick
    /// of 1.25 ms prints as "tick_p99_ms: 1.25 (place, over 1)".
    /// </summary>
    static int Report(List<Reading> readings)
    {
        var over = 0;
        foreach (var budget in Budget.All)
        {
            if (readings.Where(reading => reading.Row == budget.Row).MaxBy(reading => reading.Value) is not { } worst)
                continue;
            var verdict = worst.Value > budget.Limit ? $", over {budget.Limit.ToText()}" : "";
            Console.WriteLine(worst with { Where = $"({worst.Where}{verdict})" });
            over += worst.Value > budget.Limit ? 1 : 0;
        }
        return over == 0 ? 0 : 1;
    }

    static List<Reading> MeasureApart(string part, bool verbose, string? frames, string? moments)
    {
        string[] arguments =
        [
            typeof(BenchCommand).Assembly.Location,
            "bench",
            "--here",
            part,
            .. frames is null ? [] : (string[])["--frames", frames],
            .. moments is null ? [] : (string[])["--at", moments],
        ];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var lines = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (verbose)
            Console.Write(lines);
        // The child also prints profile lines, indented by two spaces; these and the empty last
        // line parse to null, and OfType drops them.
        return child.ExitCode == 0
            ? [.. lines.Split('\n').Select(Reading.Parse).OfType<Reading>()]
            : throw new ContentException($"\"{part}\" could not be measured");
    }

    static int MeasureHere(string part, string? frames, string? moments)
    {
        var folder = Directory.CreateTempSubdirectory("lanternfell-");
        try
        {
            using var system = new SystemPlatform(folder.FullName);
            // Launch time counts from the start of the process, so a rehearsal's window and
            // preloading would be counted into it.
            using var rehearsal = part == Launch ? null : new Rehearsal(system.Platform);
            var readings = part switch
            {
                _ when rehearsal is null => FirstTimes.Launch(system.Platform),
                Firsts => new FirstTimes(rehearsal).Hitches(),
                Tour => new WorkloadMeter(rehearsal, system.Platform).Tour(),
                _ when moments is not null => new WorkloadMeter(rehearsal, system.Platform)
                {
                    Frames = frames,
                }.MeasureAt(part, [.. moments.Split(',').Select(Numbers.ToInt)]),
                _ => new WorkloadMeter(rehearsal, system.Platform) { Frames = frames }.Measure(part),
            };
            // The readings come from iterators, so the measuring happens in this loop and must
            // finish before the platform is disposed and its folder deleted.
            foreach (var reading in readings)
                Console.WriteLine(reading);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
