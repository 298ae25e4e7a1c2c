namespace Lanternfell.Game;

/// <summary>An event script: one command a line in its file, and one "|"-joined text for the runner.</summary>
public sealed class Script(string text, IReadOnlyList<Place> places) : IResource<Script>
{
    public const string Folder = "EventFiles/";
    public const string NumberedPrefix = Folder + "event_";

    public static string[] Suffixes => [".txt"];

    public string Text => text;

    /// <summary>Where each command stands in the file.</summary>
    public IReadOnlyList<Place> Places => places;

    /// <summary>The text before the first "|" is no line.</summary>
    public string[] SplitLines() => text.Split('|')[1..];

    public static Script Load(ContentFile file)
    {
        var commands = file.ReadText()
            .Split('\n')
            .Select((line, index) => (Text: line.Trim(), Place: new Place(file.Name, index + 1)))
            .Where(line => line.Text != "" && !line.Text.StartsWith("//", StringComparison.Ordinal))
            .ToList();
        foreach (var command in commands)
            if (command.Text.Contains('|'))
                throw command.Place.Error("a command can't hold \"|\"");
        return new(string.Concat(commands.Select(command => "|" + command.Text)), [.. commands.Select(c => c.Place)]);
    }
}
