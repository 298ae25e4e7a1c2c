/*
 * Builds the root command, runs the subcommand that the arguments name and returns its exit code;
 * a ContentException becomes a plain message and exit code 1.
 */
using System.CommandLine;
using Lanternfell.Tools;

StartUpProfile.Use(args is ["bench", .., "launch"] ? "game" : "tools");
RootCommand tools = new("Lanternfell's developer tools")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    LanguageCommands.Publish(),
    LanguageCommands.Serve(),
    ShotCommand.Create(),
    SheetCommand.Create(),
    SoundCommand.Create(),
    StartCommand.Create(),
    StoryCommand.Create(),
    TourCommand.Create(),
    SoakCommand.Create(),
};
try
{
    // The library's own handler would catch the ContentException before the block below could.
    return tools.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (ContentException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
