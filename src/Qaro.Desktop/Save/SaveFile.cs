/*
 * Serves preferences from memory and carries changes to SQLite in batches. Set and Clear touch
 * only memory and note what is outstanding; Flush and Finish pass that to TryWrite, which forgets
 * it only after the transaction succeeds. Dispose writes nothing, so Finish must come before it.
 */
using Microsoft.Data.Sqlite;

namespace Qaro.Desktop;

/// <summary>
/// The player's save. Reads come from memory; what a frame wrote reaches the disk whole, or waits until it can.
/// </summary>
internal sealed class SaveFile : IPreferenceStore, IDisposable
{
    private const int FramesBetweenTries = Frame.PerSecond;
    private const int LastTries = 10;

    private static readonly TimeSpan PauseBetweenLastTries = TimeSpan.FromMilliseconds(200);

    private readonly SaveFolder folder;
    private readonly SaveDatabase database;
    private readonly Action<SaveNotice> tell;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object> unwritten = [];
    private bool cleared;
    private bool failing;
    private int framesToNextTry;

    private SaveFile(SaveFolder folder, Action<SaveNotice> tell)
    {
        (this.folder, this.tell) = (folder, tell);
        // Loading comes before opening, since it may replace a damaged file, and opening creates a
        // missing one.
        values = folder.Load(tell);
        database = SaveDatabase.Open(folder.SavePath);
        // An empty save does not replace an earlier backup.
        if (values.Count > 0)
            folder.BackUp(database, tell);
    }

    /// <summary>A save that cannot be reached stops the start: playing on would mean playing without it.</summary>
    public static SaveFile Open(string path, Action<SaveNotice> tell)
    {
        SaveFolder? folder = null;
        try
        {
            // Assigning the folder inside the call lets the catch release its lock if the
            // constructor throws.
            return new SaveFile(folder = new SaveFolder(path), tell);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            folder?.Dispose();
            throw new StartFailure($"The save in {path} cannot be opened (disk full, read-only or locked?): {error.Message}");
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Boxed numbers of different types are unequal, so 1 after 1f counts as a change.
        if (!value.Equals(Get(key)))
            values[key] = unwritten[key] = value;
    }

    public void Clear()
    {
        values.Clear();
        // Changes from before the clear must go, or the next write would insert them again after
        // its DELETE.
        unwritten.Clear();
        cleared = true;
    }

    public void Flush()
    {
        // The countdown moves only while writes fail; otherwise each call tries at once.
        if (!failing || --framesToNextTry <= 0)
            TryWrite();
    }

    /// <summary>Gives what is still unwritten a last few tries, and says whether everything is on the disk.</summary>
    public bool Finish()
    {
        // Ten failed tries make nine pauses, 1.8 seconds of sleep in all.
        for (var tries = 1; !TryWrite() && tries < LastTries; tries++)
            Thread.Sleep(PauseBetweenLastTries);
        return !failing;
    }

    public void Dispose()
    {
        // The connection closes before the folder's lock goes, so another game cannot enter while
        // it is open.
        database.Dispose();
        folder.Dispose();
    }

    private bool TryWrite()
    {
        if (unwritten.Count == 0 && !cleared)
            return true;
        try
        {
            database.Write(cleared, unwritten);
        }
        catch (SqliteException error)
        {
            if (!failing)
                tell(new SaveNotice(
                    SaveEvent.Failing, $"{folder.SavePath} cannot be written; the game keeps trying. {error.Message}"));
            (failing, framesToNextTry) = (true, FramesBetweenTries);
            return false;
        }
        if (failing)
            tell(new SaveNotice(SaveEvent.Resumed, "The save can be written again, and nothing was lost."));
        unwritten.Clear();
        (cleared, failing) = (false, false);
        return true;
    }
}
