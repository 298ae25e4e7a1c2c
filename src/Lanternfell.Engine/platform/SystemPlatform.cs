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
        log = new(
            Path.Combine(dataFolder, "lanternfell.log"),
            Environment.GetEnvironmentVariable(TraceVariable) == "1"
        );
        preferences = new(dataFolder, log);
        Platform = new(new SystemDevice(), preferences, http, log) { DataFolder = dataFolder };
    }

    /// <summary>Set to 1, it lets the log keep developers' traces too.</summary>
    public const string TraceVariable = "LANTERNFELL_TRACE";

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
