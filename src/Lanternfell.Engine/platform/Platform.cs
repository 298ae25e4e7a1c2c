namespace Lanternfell.Engine;

/// <summary>All that a world asks of the machine it runs on.</summary>
public sealed record Platform(IDevice Device, IPreferences Preferences, IHttp Http, ILog Log)
{
    /// <summary>Where saves, settings and the log live.</summary>
    public string DataFolder { get; init; } = "";
}

public interface IDevice
{
    /// <summary>The system's UI language as a two-letter code.</summary>
    string Language { get; }
    int MemoryMegabytes { get; }
}

public interface IPreferences
{
    string? Read(string key);

    /// <summary>Writes all entries in one transaction; false when nothing was written.</summary>
    bool Write(params ReadOnlySpan<(string Key, string Value)> entries);
}

public interface IHttp
{
    Task<HttpAnswer> Get(string url);

    Task<HttpAnswer> Post(string url, IReadOnlyDictionary<string, string> form);
}

/// <summary>Either a body or the reason why there is none.</summary>
public sealed record HttpAnswer(string? Body, string? Error);

public enum Severity
{
    /// <summary>A developer's trace, such as a whole save record; kept out of the player's log unless asked for.</summary>
    Trace,
    Note,
    Warning,
    Fault,
}

public interface ILog
{
    void Write(Severity severity, string message, Exception? exception = null);
}
