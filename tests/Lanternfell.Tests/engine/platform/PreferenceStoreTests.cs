/*
 * Checks that preferences survive killed writers, damaged files, failed writes and locked stores.
 * `Store` and `Stored` each open a platform on the temporary folder and dispose it again, so a
 * value passed between them must have gone through the disk. Several tests damage or alter the
 * database between such calls, either as raw bytes or through a second SQLite connection. The kill
 * test starts this assembly as a child process that runs `WriteUntilKilled`.
 */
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
            // Each round uses one letter throughout, so a half-written value would show as mixed
            // letters and a half-done pair as two different ones.
            string text = new((char)('a' + round % 26), 200_000);
            preferences.Write(("first", text), ("second", text));
            // Printed only after the write returns, so each line tells the parent that one more
            // round is finished.
            Console.WriteLine(round);
        }
    }

    [Fact]
    public void AKilledWriterLeavesEveryPreferenceOldOrNew()
    {
        // Each pass waits for one more finished write and sleeps a millisecond longer, which moves
        // the kill to different points of a write. The folder is kept, so later children open what
        // the killed one left.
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
            // Both keys are written in one call, so they must change together or not at all.
            Assert.Equal(first, Stored("second"));
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    /// <summary>
    /// The cases are an empty file, one cut off after 5000 bytes, and one whose first 100 bytes,
    /// SQLite's file header, are zeroed. The slice below throws if the store is shorter than
    /// `keptBytes`.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 0)]
    [InlineData(12288, 100)]
    public void ADamagedStoreIsSetAsideAndTheLastGoodCopyTakesOver(int keptBytes, int zeroedBytes)
    {
        // The quote and the SQL in the value must come back as plain text.
        Store("diary", "등불 '; DROP TABLE preferences");
        var damaged = File.ReadAllBytes(StorePath)[..keptBytes];
        Array.Clear(damaged, 0, zeroedBytes);

        // The second pass shows that the good copy outlives its own use, and that a new damaged
        // file gets the next number and doesn't overwrite the first.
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
        // Both unreadable files are kept aside, the spare as well as the store.
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*damaged*").Length);
    }

    [Fact]
    public void AWriteThatFailsHalfwayIsReportedAndChangesNothing()
    {
        Store("a", "old");
        using (var other = Connection())
        {
            // The trigger lets `a` through and fails at `b`. `RAISE(FAIL)` doesn't undo earlier
            // changes, so the old value of `a` returns only if the store itself rolls back.
            const string refuseB =
                "CREATE TRIGGER refuse BEFORE INSERT ON preferences WHEN NEW.key = 'b' BEGIN SELECT RAISE(FAIL, 'full'); END";
            new SqliteCommand(refuseB, other).ExecuteNonQuery();
        }

        using (var system = new SystemPlatform(folder.Path))
        {
            Assert.False(system.Platform.Preferences.Write(("a", "new"), ("b", "new")));
            // Read from the same instance first and from a newly opened one afterwards, so neither
            // memory nor disk may keep the half-done write.
            Assert.Equal("old", system.Platform.Preferences.Read("a"));
        }
        Assert.Equal("old", Stored("a"));
    }

    [Fact]
    public void ARowWithoutAKeyOrAValueCostsThatRowOnly()
    {
        Store("diary_1", "kept");
        using (var other = Connection())
        {
            // The table is rebuilt without constraints so that it accepts a null key and a null
            // value. `SELECT *` copies by position, so the column order must match.
            new SqliteCommand("CREATE TABLE loose (key TEXT, value TEXT)", other).ExecuteNonQuery();
            new SqliteCommand("INSERT INTO loose SELECT * FROM preferences", other).ExecuteNonQuery();
            new SqliteCommand("DROP TABLE preferences", other).ExecuteNonQuery();
            new SqliteCommand("ALTER TABLE loose RENAME TO preferences", other).ExecuteNonQuery();
            new SqliteCommand("INSERT INTO preferences VALUES ('diary_3', NULL), (NULL, 'x')", other).ExecuteNonQuery();
        }

        Assert.Equal("kept", Stored("diary_1"));
        Assert.Null(Stored("diary_3"));
        // A row for `diary_3` already exists with a null value, and the write must still win over
        // it.
        Assert.True(Store("diary_3", "new"));
        Assert.Equal("new", Stored("diary_3"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    /// <summary>A store that another program holds, or whose journal can't be made, is tried again at each write.</summary>
    [Theory]
    [InlineData("lock")]
    [InlineData("journal")]
    public void AStoreThatCantBeUsedAtStartIsTriedAgainAtEachWrite(string obstacle)
    {
        Store("diary_1", "kept");
        var other = Connection();
        if (obstacle == "lock")
            new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();
        else
            Directory.CreateDirectory(StorePath + "-journal");

        using (var system = new SystemPlatform(folder.Path))
        {
            var preferences = system.Platform.Preferences;
            Assert.False(preferences.Write(("diary_2", "lost")));
            // The second attempt shows that a failed retry leaves the store able to fail cleanly
            // again.
            Assert.False(preferences.Write(("diary_2", "lost")));

            // Closing the connection ends its open transaction and so releases the exclusive lock.
            other.Dispose();
            if (obstacle == "journal")
                Directory.Delete(StorePath + "-journal");
            Assert.True(preferences.Write(("diary_2", "new")));
            // The value saved before the obstacle must be readable once a write succeeds, without
            // reopening the platform.
            Assert.Equal("kept", preferences.Read("diary_1"));
        }
        Assert.Equal("kept", Stored("diary_1"));
        Assert.Equal("new", Stored("diary_2"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    [Fact]
    public void AnUnusableFolderFailsEveryWriteButNotTheStart()
    {
        // `file` is a regular file, so no folder can be created below it.
        File.WriteAllText(folder["file"], "");
        using var system = new SystemPlatform(folder["file/below"]);

        Assert.False(system.Platform.Preferences.Write(("a", "1")));
    }

    SqliteConnection Connection()
    {
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep it open and get in the way of later steps.
        var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        return connection;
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
