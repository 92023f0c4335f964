using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Qaro.Desktop;

/// <summary>One SQLite file with the table of preferences.</summary>
internal sealed class SaveDatabase : IDisposable
{
    public const string LogSuffix = "-wal";

    private const int SmallestPage = 512;
    private const int SecondsToWaitForALock = 2;

    private readonly SqliteConnection connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = SecondsToWaitForALock,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>Opens the file for writing, and makes it if there is none.</summary>
    public static SaveDatabase Open(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // The table comes first, so that a file in WAL mode always has it.
            database.Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The values of an existing file, or null if it is damaged. Being locked or unreadable is no damage: that throws.
    /// </summary>
    public static Dictionary<string, object>? ReadIfSound(string path)
    {
        // SQLite would take an empty file for a new one, and pad a torn page with zeros.
        var length = new FileInfo(path).Length;
        if (length == 0 || (length % SmallestPage != 0 && !File.Exists(path + LogSuffix)))
            return null;
        try
        {
            using var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
            return database.Run("PRAGMA integrity_check(1)") is "ok" ? database.ReadValues() : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return null;
        }
    }

    /// <summary>Writes in one transaction. It never waits for a lock, since a frame is waiting for it.</summary>
    public void Write(bool clearFirst, IReadOnlyDictionary<string, object> changes)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE"), connection.Handle);
        try
        {
            if (clearFirst)
                Run("DELETE FROM prefs");
            foreach (var (key, value) in changes)
                Run("INSERT OR REPLACE INTO prefs VALUES($1, $2)", key, value is float.NaN ? DBNull.Value : value);
            Run("COMMIT");
        }
        catch
        {
            // After some failures SQLite has rolled back already, and this one fails without harm.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    public void CopyTo(string path) => Run("VACUUM INTO $1", path);

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object>? ReadValues()
    {
        var values = new Dictionary<string, object>();
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            object? value = rows.GetValue(1) switch
            {
                long whole => int.CreateSaturating(whole),
                double real => (float)real,
                string text => text,
                _ => null,
            };

            // The check of integrity does not look inside a long text, which may have lost its end to zeros.
            if (value is string stored && stored.EndsWith('\0'))
                return null;
            if (value is not null)
                values[rows.GetString(0)] = value;
        }
        return values;
    }

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return command.ExecuteScalar();
    }
}
