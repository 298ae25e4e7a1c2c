using Microsoft.Data.Sqlite;

namespace Lanternfell.Engine;

/// <summary>Preferences in an SQLite file, with a spare copy that takes over when the file is damaged.</summary>
public sealed class PreferenceStore : IPreferences, IDisposable
{
    public const string FileName = "preferences.db";
    public const string SpareName = "preferences.spare.db";

    const int SqliteError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;
    const long SpareIntervalMilliseconds = 60_000;

    readonly string path;
    readonly string sparePath;
    readonly ILog log;
    Dictionary<string, string> values = [];

    // Null while the file can't be used, such as while another program holds it locked. Each write tries again.
    SqliteConnection? connection;
    bool loaded;
    long spareDue;
    bool spareIsBehind;

    public PreferenceStore(string folder, ILog log)
    {
        this.log = log;
        path = Path.Combine(folder, FileName);
        sparePath = Path.Combine(folder, SpareName);
        connection = Open();
        RenewSpare();
    }

    public string? Read(string key) => values.GetValueOrDefault(key);

    public bool Write(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        if (!Commit(entries))
            return false;
        foreach (var (key, value) in entries)
            values[key] = value;
        spareIsBehind = true;
        if (Environment.TickCount64 >= spareDue)
            RenewSpare();
        return true;
    }

    public void Dispose()
    {
        if (spareIsBehind)
            RenewSpare();
        connection?.Dispose();
    }

    bool Commit(ReadOnlySpan<(string Key, string Value)> entries)
    {
        if ((connection ??= Open()) is not { } open)
            return false;
        try
        {
            using var transaction = open.BeginTransaction();
            foreach (var (key, value) in entries)
                Run(open, "REPLACE INTO preferences VALUES ($key, $value)", new("$key", key), new("$value", value));
            transaction.Commit();
            return true;
        }
        catch (SqliteException e)
        {
            log.Write(Severity.Warning, $"{path} could not be written.", e);
            // The next write opens the file anew, in case what stood in the way is gone.
            Close();
            return false;
        }
    }

    /// <summary>Reads the file, unless that has been done, and connects to it. Null when the file can't be used.</summary>
    SqliteConnection? Open()
    {
        SqliteConnection? opened = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!loaded)
            {
                values = Load(path) ?? Recover();
                loaded = true;
            }
            opened = Connect(path);
            Run(opened, "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            return opened;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            log.Write(Severity.Warning, $"{path} can't be used now, so nothing can be saved.", e);
            opened?.Dispose();
            return null;
        }
    }

    void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    Dictionary<string, string> Recover()
    {
        SetAside(path);
        if (Load(sparePath) is not { } spare)
        {
            SetAside(sparePath);
            return [];
        }
        File.Copy(sparePath, path + ".new", overwrite: true);
        File.Move(path + ".new", path);
        log.Write(Severity.Warning, $"{path} was restored from its last good copy.");
        return spare;
    }

    void SetAside(string file)
    {
        if (!File.Exists(file))
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(f => !File.Exists(f));
        // A journal left in place would be played back into the file's successor.
        if (File.Exists(file + "-journal"))
            File.Move(file + "-journal", aside + "-journal", overwrite: true);
        File.Move(file, aside);
        log.Write(Severity.Warning, $"{file} is damaged and was set aside as {aside}.");
    }

    // The copy replaces the old spare only once it is whole and has been read back.
    void RenewSpare()
    {
        if (connection is null)
            return;
        var copy = sparePath + ".new";
        spareDue = Environment.TickCount64 + SpareIntervalMilliseconds;
        try
        {
            File.Delete(copy);
            Run(connection, "VACUUM INTO $copy", new SqliteParameter("$copy", copy));
            if (Load(copy) is not null)
                File.Move(copy, sparePath, overwrite: true);
            spareIsBehind = false;
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            log.Write(Severity.Warning, $"{sparePath} could not be renewed.", e);
        }
    }

    /// <summary>Everything that the file holds; null when it is missing or damaged.</summary>
    static Dictionary<string, string>? Load(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var connection = Connect(file);
            if (Run(connection, "PRAGMA integrity_check") is not "ok")
                return null;
            using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, string>();
            // A row without a key or a value is lost alone.
            while (rows.Read())
                if (!rows.IsDBNull(0) && !rows.IsDBNull(1))
                    values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    static SqliteConnection Connect(string file)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
        return connection;
    }

    static object? Run(SqliteConnection connection, string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    static bool IsStorageFailure(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;
}
