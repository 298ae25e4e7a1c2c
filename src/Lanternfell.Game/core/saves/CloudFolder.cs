using System.Text;

namespace Lanternfell.Game;

/// <summary>Where the backup of all slots is kept. Any step may take long, and none throws.</summary>
public interface IGameServices
{
    Task<bool> SignIn();

    Task<bool> Save(string payload);

    /// <summary>Null when there is no backup, or it can't be read.</summary>
    Task<string?> Load();
}

/// <summary>Keeps the backup in a folder that the player has named, such as one that a sync service watches.</summary>
public sealed class CloudFolder(string folder) : IGameServices
{
    const string SaveName = "game_save_data";

    /// <summary>In bytes. A backup is refused before it is written, and never read, past this.</summary>
    public const int LargestBackup = 16 << 20;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    string SavePath => Path.Combine(folder, SaveName);
    string DraftPath => SavePath + ".new";

    public Task<bool> SignIn() =>
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            File.Create(DraftPath, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        });

    // The old backup stays until the new one is wholly on disk.
    public Task<bool> Save(string payload) =>
        Attempt(() =>
        {
            var bytes = StrictUtf8.GetBytes(payload);
            if (bytes.Length > LargestBackup)
                return false;
            using (var draft = File.Create(DraftPath))
            {
                draft.Write(bytes);
                draft.Flush(flushToDisk: true);
            }
            File.Move(DraftPath, SavePath, overwrite: true);
            return true;
        });

    public Task<string?> Load() =>
        Attempt(() => new FileInfo(SavePath).Length > LargestBackup ? null : File.ReadAllText(SavePath, StrictUtf8));

    Task<T?> Attempt<T>(Func<T> step) =>
        folder == ""
            ? Task.FromResult<T?>(default)
            : Task.Run(() =>
            {
                try
                {
                    return step();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    return default;
                }
            });
}
