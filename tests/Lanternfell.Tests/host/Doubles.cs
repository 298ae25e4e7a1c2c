namespace Lanternfell.Tests;

public sealed record FakeDevice(string Language = "en", int MemoryMegabytes = 8192) : IDevice;

public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>Behaves like a full disk.</summary>
    public bool RefusesWrites { get; set; }

    public string? Read(string key) => Values.GetValueOrDefault(key);

    public bool Write(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        if (RefusesWrites)
            return false;
        foreach (var (key, value) in entries)
            Values[key] = value;
        return true;
    }
}

public sealed class NoNetwork : IHttp
{
    public Task<HttpAnswer> Get(string url) => Task.FromResult(new HttpAnswer(null, "no network"));

    public Task<HttpAnswer> Post(string url, IReadOnlyDictionary<string, string> form) => Get(url);
}

/// <summary>Keeps what was logged, and fails on any warning or fault that the test didn't announce.</summary>
public sealed class MemoryLog : ILog
{
    readonly List<string> expected = [];
    string? problem;

    public List<string> Entries { get; } = [];

    /// <summary>Developers' traces, which the player's log leaves out.</summary>
    public List<string> Traces { get; } = [];

    /// <summary>Allows the problems whose entry contains this text.</summary>
    public void Expect(string text) => expected.Add(text);

    public void Write(Severity severity, string message, Exception? exception = null)
    {
        var entry = $"{message} {exception}".Trim();
        (severity == Severity.Trace ? Traces : Entries).Add(entry);
        if (severity >= Severity.Warning && !expected.Any(entry.Contains))
            problem ??= entry;
    }

    public void FailOnProblems()
    {
        if (problem is not null)
            Assert.Fail(problem);
    }
}
