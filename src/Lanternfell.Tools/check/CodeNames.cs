/*
 * Scans the text of the game's C# sources with a regular expression, not a parser, for calls that
 * start with a string literal, and looks each literal up in the content. One overload of Missing
 * walks the source folder and passes each file's text to the other, which asks MissingKind what
 * the called method needs. Both are lazy: files are read only while the result is enumerated.
 */
using System.Text.RegularExpressions;

namespace Lanternfell.Tools;

/// <summary>Finds the sounds, effects, templates, panels and scenes that the game's code names and the content lacks.</summary>
public static partial class CodeNames
{
    public static IEnumerable<string> Missing(Resources resources)
    {
        // The sources are sought beside the content folder, under their common parent.
        var root = Path.GetDirectoryName(GameContent.Folder)!;
        return Directory
            .EnumerateFiles(Path.Combine(root, "src", "Lanternfell.Game"), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Missing(resources, Path.GetRelativePath(root, file), File.ReadAllText(file)));
    }

    public static IEnumerable<string> Missing(Resources resources, string file, string code) =>
        from call in CallWithName().Matches(code)
        let name = call.Groups["name"].Value
        let kind = MissingKind(resources, call.Groups["method"].Value, name)
        where kind is not null
        select $"{file}:{code.AsSpan(0, call.Index).Count('\n') + 1}: there is no {kind} \"{name}\"";

    /// <summary>
    /// Null means nothing to report: the method isn't listed, the name is exempt or the resource
    /// exists. Each "when" guards all the names of its arm.
    /// </summary>
    static string? MissingKind(Resources resources, string method, string name) =>
        method switch
        {
            "PlaySound"
            or "Sound"
            or "Rumble"
            or "ShowBlow" when !Vocabulary.SoundAliases.Contains(name) && !resources.Has<Sound>("Sounds/" + name) =>
                "sound",
            "PlayBGM" when name != "StopBGM" && !resources.Has<Sound>("Sounds/" + name) => "music",
            "MakeEffect" or "Effect" or "EffectAhead" or "Blast" when !resources.Has<Template>("Effects/" + name) =>
                "effect",
            "MakePanel" or "MakePanel_dataSet" when !resources.Has<Template>("UI/" + name) => "panel",
            "World.Make" or "MakeObject" when name != DataSet.FormerModel && !resources.Has<Template>(name) =>
                "template",
            "ChangeScene" when name != DataSet.NextScene && !resources.Has<Scene>(Scene.PathOf(name)) => "scene",
            _ => null,
        };

    // A call whose first argument is a whole literal, not the start of a longer name.
    [GeneratedRegex("""\b(?<method>(World\.)?\w+)\(\s*"(?<name>[^"]+)"\s*[,)]""")]
    private static partial Regex CallWithName();
}
