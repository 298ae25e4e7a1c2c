using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"check": loads all content through the real loaders and prints every problem.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        Option<bool> code = new("--code") { Description = "Also look for what the code names and the content lacks" };
        Command command = new("check", "Report every problem in the content, with file and line") { code };
        command.SetAction(given =>
        {
            var resources = GameContent.Open();
            var problems = ContentChecker.Run(resources);
            if (given.GetValue(code))
                problems.AddRange(CodeNames.Missing(resources));
            foreach (var problem in problems)
                Console.WriteLine(problem);
            Console.WriteLine($"problems: {problems.Count.ToText()}");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
