using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Lanternfell.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();

    string StorePath => folder[PreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    /// <summary>What the child process does until it is killed: both keys get the same long text, over and over.</summary>
    internal static void WriteUntilKilled(string folder)
    {
        var preferences = new SystemPlatform(folder).Platform.Preferences;
        for (var round = 0; round < 100_000; round++)
        {
            string text = new((char)('a' + round % 26), 200_000);
            preferences.Write(("first", text), ("second", text));
            Console.WriteLine(round);
        }
    }

    [Fact]
    public void AKilledWriterLeavesEveryPreferenceOldOrNew()
    {
        for (var rounds = 1; rounds <= 5; rounds++)
        {
            string[] arguments = [GetType().Assembly.Location, nameof(WriteUntilKilled), folder.Path];
            using var child = Process.Start(
                new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
            )!;
            for (var i = 0; i < rounds; i++)
                Assert.NotNull(child.StandardOutput.ReadLine());
            Thread.Sleep(rounds);
            child.Kill();
            child.WaitForExit();

            var first = Stored("first")!;
            Assert.Equal(new string(first[0], 200_000), first);
            Assert.Equal(first, Stored("second"));
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 0)]
    [InlineData(12288, 100)]
    public void ADamagedStoreIsSetAsideAndTheLastGoodCopyTakesOver(int keptBytes, int zeroedBytes)
    {
        Store("diary", "등불 '; DROP TABLE preferences");
        var damaged = File.ReadAllBytes(StorePath)[..keptBytes];
        Array.Clear(damaged, 0, zeroedBytes);

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllBytes(StorePath, damaged);
            Assert.Equal("등불 '; DROP TABLE preferences", Stored("diary"));
            Assert.Equal(damaged, File.ReadAllBytes($"{StorePath}.damaged-{time}"));
        }
    }

    [Fact]
    public void WithBothFilesDamagedTheStoreStartsEmpty()
    {
        File.WriteAllText(StorePath, "not a database");
        File.WriteAllText(folder[PreferenceStore.SpareName], "nor this");

        Assert.True(Store("a", "1"));
        Assert.Equal("1", Stored("a"));
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*damaged*").Length);
    }

    [Fact]
    public void AWriteThatFailsHalfwayIsReportedAndChangesNothing()
    {
        Store("a", "old");
        using (var other = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            other.Open();
            const string refuseB =
                "CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'b' BEGIN SELECT RAISE(FAIL, 'full'); END";
            new SqliteCommand(refuseB, other).ExecuteNonQuery();
        }

        using (var system = new SystemPlatform(folder.Path))
        {
            Assert.False(system.Platform.Preferences.Write(("a", "new"), ("b", "new")));
            Assert.Equal("old", system.Platform.Preferences.Read("a"));
        }
        Assert.Equal("old", Stored("a"));
    }

    [Fact]
    public void AnUnusableFolderFailsEveryWriteButNotTheStart()
    {
        File.WriteAllText(folder["file"], "");
        using var system = new SystemPlatform(folder["file/below"]);

        Assert.False(system.Platform.Preferences.Write(("a", "1")));
    }

    bool Store(string key, string value)
    {
        using var system = new SystemPlatform(folder.Path);
        return system.Platform.Preferences.Write((key, value));
    }

    string? Stored(string key)
    {
        using var system = new SystemPlatform(folder.Path);
        return system.Platform.Preferences.Read(key);
    }
}
