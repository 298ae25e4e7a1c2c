/*
 * Draws a contact sheet of the named subjects and returns an exit code. Names are expanded to
 * paths, each path is identified on the thread pool, and a SheetMaker on this thread turns the
 * results into pictures in the order of the paths. The sheet is written last, and the code is 1 if
 * a subject failed or nothing was drawn.
 */
using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"sheet": many subjects side by side, or one from all sides and through its clips.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        // At least two values, because the last is split off as the output file.
        Argument<string[]> names = new("subjects and out.png")
        {
            Description = "Folders, resource paths or beginnings like 'Props/tree*', then the file to write",
            Arity = new(2, 1000),
        };
        Option<string> clips = new("--clips") { Description = "a,b: the clips to show as strips over time, or 'none'" };
        Option<int> columns = new("--columns") { Description = "Fewer make larger pictures" };
        Option<float> yaw = new("--yaw") { Description = "0 faces you", DefaultValueFactory = _ => 30 };
        Option<bool> night = new("--night");
        Command command = new("sheet", "Make a labelled contact sheet") { names, clips, columns, yaw, night };
        command.SetAction(given =>
        {
            var catalogue = Catalogue.WithBareModels();
            var arguments = given.GetRequiredValue(names);
            var paths = arguments[..^1].SelectMany(catalogue.Expand).ToList();
            var loads = paths.Select(path => Task.Run(() => catalogue.Identify(path))).ToList();
            using var window = new Window(hidden: true);
            var maker = new SheetMaker(new(window), new(catalogue.Resources, given.GetValue(night)))
            {
                // Null leaves the choice to SheetMaker, while an empty list asks for no strips.
                Clips = given.GetValue(clips) is { } wanted ? (wanted == "none" ? [] : wanted.Split(',')) : null,
                Columns = given.GetValue(columns) is > 0 and var count ? count : null,
                Yaw = given.GetValue(yaw),
                Alone = paths.Count == 1,
            };
            // Count does the drawing as it goes: each TryAdd waits for its load and adds the
            // pictures.
            var failures = loads.Count(load => !TryAdd(maker, load));
            if (maker.Sheet.IsEmpty)
            {
                Console.Error.WriteLine("There was nothing to draw, so no sheet was written.");
                return 1;
            }
            maker.Sheet.Save(arguments[^1]);
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool TryAdd(SheetMaker maker, Task<Subject> load)
    {
        try
        {
            // GetResult throws the task's own exception, where Result would wrap it in an
            // AggregateException that the catch below does not match.
            maker.Add(load.GetAwaiter().GetResult());
            return true;
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return false;
        }
    }
}
