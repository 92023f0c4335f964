using Microsoft.Data.Sqlite;

namespace Qaro.Desktop;

/// <summary>The folder of the save, held by one game at a time, with its backup and the damaged files set aside in it.</summary>
internal sealed class SaveFolder : IDisposable
{
    public const string SaveName = "save.db";

    private readonly string folder;
    private readonly FileStream hold;

    public SaveFolder(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;

        // The system lets go of the lock when the process ends, however it ends.
        var lockPath = Path.Combine(this.folder, "save.lock");
        try
        {
            hold = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartFailure(
                $"The game is already running with the save in {folder}. Close it, or choose another --data-dir.");
        }
    }

    public string SavePath => Path.Combine(folder, SaveName);

    private string BackupPath => Path.Combine(folder, "save.bak");

    private string ScratchPath => Path.Combine(folder, "save.tmp");

    /// <summary>Reads the save. A damaged one is set aside, and the backup takes its place if that is sound.</summary>
    public Dictionary<string, object> Load(Action<SaveNotice> tell)
    {
        if (!File.Exists(SavePath))
            return [];
        if (SaveDatabase.ReadIfSound(SavePath) is { } values)
            return values;

        // A first start that was cut short leaves an empty file, and nothing was lost with it.
        var hasBackup = File.Exists(BackupPath);
        if (!hasBackup && new FileInfo(SavePath).Length == 0 && !File.Exists(SavePath + SaveDatabase.LogSuffix))
            return [];

        // The damaged file is copied and then replaced in one step: at no moment does the folder look like a new player's.
        var keptAs = KeepCopy(SavePath);
        if (hasBackup && SaveDatabase.ReadIfSound(BackupPath) is { } restored)
        {
            File.Copy(BackupPath, ScratchPath, overwrite: true);
            File.Move(ScratchPath, SavePath, overwrite: true);
            tell(new SaveNotice(
                SaveEvent.Restored, $"The save was damaged and is kept as {keptAs}. The backup has taken its place."));
            return restored;
        }
        if (hasBackup)
            KeepCopy(BackupPath);
        File.Delete(BackupPath);
        File.Delete(SavePath);
        tell(new SaveNotice(SaveEvent.StartedAnew,
            $"The save was damaged and is kept as {keptAs}. There is no sound backup, so the game starts anew."));
        return [];
    }

    /// <summary>Replaces the backup. If that fails, the old one stays.</summary>
    public void BackUp(SaveDatabase database, Action<SaveNotice> tell)
    {
        try
        {
            File.Delete(ScratchPath);
            database.CopyTo(ScratchPath);
            File.Move(ScratchPath, BackupPath, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            tell(new SaveNotice(SaveEvent.NoBackup, $"The backup {BackupPath} could not be written: {error.Message}"));
        }
    }

    public void Dispose() => hold.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException error) => (error.HResult & 0xFFFF) is 11 or 35 or 32;

    private static string KeepCopy(string path)
    {
        var keptAs =
            Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Copy(path, keptAs);
        if (File.Exists(path + SaveDatabase.LogSuffix))
            File.Move(path + SaveDatabase.LogSuffix, keptAs + SaveDatabase.LogSuffix);
        File.Delete(path + "-shm");
        return keptAs;
    }
}
