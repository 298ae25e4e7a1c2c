using System.Text;

namespace Lanternfell.Tools;

/// <summary>
/// The folder that a language server hands out: each language's text tables as the game ships them, named as the
/// download asks for them. It is made from content/XML and never written by hand.
/// </summary>
public static class LanguageShelf
{
    public const string FolderName = "LanternXML";

    static readonly UTF8Encoding Plain = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The folder beside content/.</summary>
    public static string Folder => Path.Combine(Path.GetDirectoryName(GameContent.Folder)!, FolderName);

    /// <summary>Every file that the folder should hold, by name, with its text.</summary>
    public static SortedDictionary<string, string> Made(Resources resources)
    {
        SortedDictionary<string, string> files = new(StringComparer.Ordinal);
        foreach (var table in Tables.Translated)
        foreach (var path in resources.List<TableFile>(table.PathFor("")))
        {
            var file = path + TableFile.Suffixes[0];
            files[Path.GetFileName(file)] = resources.ReadFile(file);
        }
        return files;
    }

    public static void Publish(Resources resources, string folder)
    {
        var made = Made(resources);
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetFiles(folder).Where(file => !made.ContainsKey(Path.GetFileName(file))))
            File.Delete(old);
        foreach (var (name, text) in made)
            File.WriteAllText(Path.Combine(folder, name), text, Plain);
    }

    /// <summary>A line for each file of the folder that is missing, out of date or left over.</summary>
    public static IEnumerable<string> Differences(Resources resources, string folder)
    {
        var made = Made(resources);
        var there = Directory.Exists(folder) ? Directory.GetFiles(folder).Select(Path.GetFileName).ToHashSet() : [];
        const string Remedy = "run ./tool publish";
        foreach (var (name, text) in made)
            if (!there.Contains(name))
                yield return $"{FolderName}/{name}: missing; {Remedy}";
            else if (File.ReadAllText(Path.Combine(folder, name)) != text)
                yield return $"{FolderName}/{name}: differs from content/XML/{name}; {Remedy}";
        foreach (var name in there.Where(name => !made.ContainsKey(name!)).Order(StringComparer.Ordinal))
            yield return $"{FolderName}/{name}: no shipped table has this name; {Remedy}";
    }
}
