namespace Lanternfell.Engine;

/// <summary>Opens the real services in the user's data folder, and closes them again.</summary>
public sealed class SystemPlatform : IDisposable
{
    readonly FileLog log;
    readonly PreferenceStore preferences;
    readonly Http http = new();

    public SystemPlatform(string? dataFolder = null)
    {
        dataFolder ??= UserDataFolder;
        log = new(Path.Combine(dataFolder, "lanternfell.log"));
        preferences = new(dataFolder, log);
        Platform = new(new SystemDevice(), preferences, http, log) { DataFolder = dataFolder };
    }

    public Platform Platform { get; }

    // XDG_DATA_HOME on Linux, Application Support on macOS, AppData\Local on Windows.
    static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Lanternfell"
        );

    public void Dispose()
    {
        http.Dispose();
        preferences.Dispose();
        log.Dispose();
    }
}
