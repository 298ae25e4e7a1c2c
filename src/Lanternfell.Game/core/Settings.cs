/*
 * Reads the player's settings from a YAML file of names and values and turns them into folder
 * paths and web addresses. Load and CreateBlank both go through WithFile, which does nothing
 * without a data folder, writes the template if the file is absent, and logs a warning when
 * reading or writing fails. An instance holds the values and the data folder, and its properties
 * work out their results at each read.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Lanternfell.Game;

/// <summary>The settings file in the data folder. It is read anew at each use, so an edit needs no restart.</summary>
public sealed class Settings(Dictionary<string, string?> values, string dataFolder = "")
{
    public const string FileName = "settings.yaml";

    const string Blank = """
        # Lanternfell's settings. All of them may stay empty.

        # The folder for the cloud backup, such as one that a sync service copies to your other machines.
        # "~" stands for your home folder; a relative path starts in the folder of this file.
        cloudFolder:

        # A server whose folder LanternXML holds the text tables of more languages, as in https://example.org
        languageHost:

        # For developers: the server that saved games are sent to from the options, and the
        # two-digit transfer id that stands for the autosave.
        saveTransferHost:
        autosaveTransferId:

        """;

    /// <summary>A full path, or empty when none is named.</summary>
    public string CloudFolder => FullPath(this["cloudFolder"]);
    public string SaveTransferUrl => this["saveTransferHost"].TrimEnd('/') + "/lanternFellSaveServer.php";
    public string AutosaveTransferId => this["autosaveTransferId"];

    /// <summary>
    /// A missing key and a key left blank, which YAML reads as null, both come out as an empty
    /// string.
    /// </summary>
    string this[string key] => values.GetValueOrDefault(key) ?? "";

    public string LanguageUrl(string fileName) => $"{this["languageHost"].TrimEnd('/')}/LanternXML/{fileName}";

    string FullPath(string folder)
    {
        // Path.GetFullPath throws on a null character, so such a value counts as no folder.
        if (folder == "" || folder.Contains('\0'))
            return "";
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Just the tilde is cut off: "~/Backup" becomes the home folder plus "/Backup", while
        // "~Backup" stays a relative path.
        if (folder == "~" || folder.StartsWith("~/") || folder.StartsWith(@"~\"))
            folder = home + folder[1..];
        return Path.GetFullPath(folder, dataFolder == "" ? home : dataFolder);
    }

    public static Settings Load(Platform platform)
    {
        Dictionary<string, string?>? values = null;
        WithFile(
            platform,
            path => values = new Deserializer().Deserialize<Dictionary<string, string?>>(File.ReadAllText(path))
        );
        // The values are still null when the file was skipped, unreadable or without content; the
        // settings then all read as blank.
        return new(values ?? [], platform.DataFolder);
    }

    /// <summary>Gives the player a file to fill in, unless there is one.</summary>
    public static void CreateBlank(Platform platform) => WithFile(platform, _ => { });

    static void WithFile(Platform platform, Action<string> use)
    {
        if (platform.DataFolder == "")
            return;
        var path = Path.Combine(platform.DataFolder, FileName);
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, Blank);
            use(path);
        }
        catch (Exception e) when (e is YamlException or IOException or UnauthorizedAccessException)
        {
            var line = e is YamlException yaml ? $":{yaml.Start.Line}" : "";
            platform.Log.Write(Severity.Warning, $"{path}{line} can't be read as \"name: value\" lines.", e);
        }
    }
}
