/*
 * Joins three sources of problems in one list of text lines: the rules run by ContentChecker, the
 * scan of names in the game's code and the comparison of languages. The list is printed as it
 * stands, then counted.
 */
using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"check": loads all content through the real loaders and prints every problem.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        Command command = new("check", "Report every problem in the content, with file and line");
        command.SetAction(_ =>
        {
            var resources = GameContent.Open();
            var problems = ContentChecker.Run(resources);
            problems.AddRange(CodeNames.Missing(resources));
            problems.AddRange(LanguageShelf.Differences(resources, LanguageShelf.Folder));
            foreach (var problem in problems)
                Console.WriteLine(problem);
            Console.WriteLine($"problems: {problems.Count.ToText()}");
            // One problem from any source makes the exit code 1.
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
