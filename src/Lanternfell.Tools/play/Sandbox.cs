namespace Lanternfell.Tools;

/// <summary>A game whose saves go to a folder of its own, and which keeps the problems that it logs.</summary>
public sealed class Sandbox : ILog, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfell-");
    readonly SystemPlatform system;

    public Sandbox() => system = new(folder.FullName);

    /// <summary>The machine the game believes it runs on; the real one unless a test speaks for another.</summary>
    public IDevice? Device { get; init; }

    /// <summary>Where its saves and settings go.</summary>
    public string Folder => folder.FullName;

    public Platform Platform => system.Platform with { Log = this, Device = Device ?? system.Platform.Device };
    public List<string> Problems { get; } = [];

    /// <summary>A world at the very start, as the program makes it.</summary>
    public World Launch(Resources resources, int seed)
    {
        var world = new World(resources, Platform, seed);
        world.LoadScene(Scenes.Start);
        return world;
    }

    public void Write(Severity severity, string message, Exception? exception = null)
    {
        if (severity >= Severity.Warning)
            Problems.Add($"{message} {exception}".Trim());
    }

    public void Dispose()
    {
        system.Dispose();
        folder.Delete(recursive: true);
    }
}
