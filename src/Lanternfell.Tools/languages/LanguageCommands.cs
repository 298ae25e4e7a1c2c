/*
 * Builds the two commands that make the language folder and hand it out. Publish rewrites the
 * folder from the shipped tables; Serve compares it with them, prints the differences and then
 * serves it as it stands. Both work on LanguageShelf.Folder, so what one writes is what the other
 * serves.
 */
using System.CommandLine;

namespace Lanternfell.Tools;

/// <summary>"publish" and "serve": the language folder that a server hands to the game's language download.</summary>
static class LanguageCommands
{
    public static Command Publish()
    {
        Command command = new("publish", $"Make {LanguageShelf.FolderName}/ from the shipped text tables");
        command.SetAction(_ =>
        {
            LanguageShelf.Publish(GameContent.Open(), LanguageShelf.Folder);
            Console.WriteLine(
                $"{LanguageShelf.Folder}: {Directory.GetFiles(LanguageShelf.Folder).Length.ToText()} tables"
            );
        });
        return command;
    }

    public static Command Serve()
    {
        Option<int> port = new("--port") { Description = "The port on 127.0.0.1", DefaultValueFactory = _ => 8421 };
        Command command = new("serve", $"Serve {LanguageShelf.FolderName}/ on this machine for the language download")
        {
            port,
        };
        command.SetAction(arguments =>
        {
            // A stale folder is reported but still served; nothing is rewritten here.
            foreach (var stale in LanguageShelf.Differences(GameContent.Open(), LanguageShelf.Folder))
                Console.Error.WriteLine(stale);
            using var server = new ShelfServer(LanguageShelf.Folder, arguments.GetValue(port));
            Console.WriteLine($"Serving {LanguageShelf.Folder}. In settings.yaml: languageHost: {server.Address}");
            Console.WriteLine("Ctrl+C stops it.");
            using var stop = new ManualResetEventSlim();
            Console.CancelKeyPress += (_, pressed) =>
            {
                // Without this, Ctrl+C would end the process at once; instead the wait below
                // returns and the using declarations dispose the server.
                pressed.Cancel = true;
                stop.Set();
            };
            stop.Wait();
        });
        return command;
    }
}
