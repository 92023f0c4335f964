/*
 * Exercises SaveFile on a real database in a temporary folder: values across starts, recovery from
 * damage, writes that fail for a while, and refused starts. Each Open adds the events it is
 * notified of to `told`, so tests can check the exact sequence. Write plays one whole start of the
 * game, and two of them in a row leave a backup that is one start older than the save.
 */
using Microsoft.Data.Sqlite;

namespace Qaro.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// About 36 KB in UTF-8, so the database spans many pages of 4096 bytes and damage at its end
    /// or middle leaves others intact.
    /// </summary>
    private static readonly string LongText = string.Concat(Enumerable.Repeat("英雄 hero ", 3000));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("qaro-save");
    private readonly List<SaveEvent> told = [];

    /// <summary>
    /// Each name but "noise" needs its own arm in Damage, because a name without one is treated as
    /// noise.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["emptied", "halved", "last bytes lost", "zero-filled", "last page zeroed", "noise"];

    private string SavePath => Path.Combine(folder.FullName, "save.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesKeepTheirKindsAcrossStarts()
    {
        // Saved by an earlier start, so that Clear has something on disk to remove.
        Write(("gone", 1));
        using (var save = Open())
        {
            save.Clear();
            foreach (var (key, value) in new (string, object)[] { ("int", -7), ("float", 0.1f), ("'; --", "12"),
                ("nan", float.NaN) })
                save.Set(key, value);
            save.Flush();
        }

        using var again = Open();
        // "12" must come back as a text and not as a number. The key with a quote and a comment
        // mark must be stored like other keys, and NaN reads as null, as if it had not been set.
        Assert.Equal([null, -7, 0.1f, "12", null], new[] { "gone", "int", "float", "'; --", "nan" }.Select(again.Get));
        Assert.Empty(told);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsKeptAndTheBackupTakesItsPlace(string damage)
    {
        Write(("coins", 5), ("profile", LongText));
        // This second start makes the backup, which keeps the 5 of the first. Restoring therefore
        // loses the 6, and the test expects just that.
        Write(("coins", 6));
        var damaged = Damage(SavePath, damage);

        using var save = Open();

        Assert.Equal([5, LongText], [save.Get("coins"), save.Get("profile")]);
        Assert.Equal([SaveEvent.Restored], told);
        // The damaged file has to survive byte for byte under its new name.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithADamagedBackupTooBothAreKeptAndTheGameStartsAnew()
    {
        Write(("coins", 5));
        Write(("coins", 6));
        Damage(SavePath, "noise");
        // With both files spoiled nothing is left to restore, so coins reads as null and each file
        // is set aside.
        Damage(Path.ChangeExtension(SavePath, "bak"), "halved");

        using var save = Open();

        Assert.Null(save.Get("coins"));
        Assert.Equal([SaveEvent.StartedAnew], told);
        Assert.Equal(2, folder.GetFiles("*.damaged-1").Length);
    }

    /// <summary>
    /// The first obstacle is another connection's write lock, which stops the frame before it
    /// starts. The second lets coins through and fails at sword; FAIL doesn't undo earlier changes
    /// in SQLite, so the save itself has to take coins back.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "COMMIT")]
    [InlineData("CREATE TRIGGER no BEFORE INSERT ON prefs WHEN new.key = 'sword' BEGIN SELECT raise(FAIL, 'full'); END",
        "DROP TRIGGER no")]
    public void AFrameThatCannotBeWrittenWaitsWholeAndIsTriedAgain(string obstruct, string relent)
    {
        Write(("coins", 100));
        using var save = Open();
        // Without pooling, disposing the connection really closes the file.
        using var other = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        other.Open();
        Run(obstruct);

        save.Set("coins", 40);
        save.Set("sword", 1);
        FlushFor(seconds: 3);
        Assert.Equal("coins=100", Stored());
        // The game goes on with the new value while the disk still holds the old one.
        Assert.Equal(40, save.Get("coins"));

        Run(relent);
        FlushFor(seconds: 1);
        Assert.Equal("coins=40,sword=1", Stored());
        // Many flushes failed, yet the player is told once, and once more when writing works
        // again.
        Assert.Equal([SaveEvent.Failing, SaveEvent.Resumed], told);

        object? Run(string sql) => new SqliteCommand(sql, other).ExecuteScalar();

        // Reads what is really on disk, past the save's own memory. The inner query sorts by key
        // to give the text a fixed order.
        object? Stored() => Run("SELECT group_concat(key || '=' || value) FROM (SELECT * FROM prefs ORDER BY key)");

        // Flushes as often as the frames of that many seconds would, without waiting for real
        // time.
        void FlushFor(int seconds)
        {
            for (var frame = 0; frame < Frame.In(seconds); frame++)
                save.Flush();
        }
    }

    [Fact]
    public void ASecondGameAndAnUnusableFolderAreRefused()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StartFailure>(Open).Message);
        // Once the first game has let go, the same folder must open again.
        Open().Dispose();

        // Passes the path of the save, which is a file, where a folder is expected.
        Assert.Contains("cannot be opened", Assert.Throws<StartFailure>(() => SaveFile.Open(SavePath, _ => { })).Message);
    }

    /// <summary>
    /// Returns the bytes it wrote, so that a test can compare them with the copy set aside. The
    /// noise is computed from the index and is the same in each run.
    /// </summary>
    private static byte[] Damage(string path, string how)
    {
        var bytes = File.ReadAllBytes(path);
        bytes = how switch
        {
            "emptied" => [],
            "halved" => bytes[..(bytes.Length / 2)],
            "last bytes lost" => bytes[..^10],
            "zero-filled" => new byte[bytes.Length],
            "last page zeroed" => [.. bytes[..^4096], .. new byte[4096]],
            _ => [.. bytes.Select((_, i) => (byte)(i * 31))],
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private SaveFile Open() => SaveFile.Open(folder.FullName, notice => told.Add(notice.Event));

    private void Write(params (string Key, object Value)[] values)
    {
        using var save = Open();
        foreach (var (key, value) in values)
            save.Set(key, value);
        Assert.True(save.Finish());
    }
}
