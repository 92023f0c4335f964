using System.Buffers.Binary;
using System.Diagnostics;
using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>The file that SQLite appends each transaction to, page by page, as seen from outside the game.</summary>
internal sealed class WriteAheadLog(string folder)
{
    private const int HeaderBytes = 32;
    private const int PageSizeAt = 8;
    private const int PageHeaderBytes = 24;
    private const int CommitMarkAt = 4;

    private readonly FileInfo file = new(Path.Combine(folder, SaveFolder.SaveName + SaveDatabase.LogSuffix));

    /// <summary>The last page is torn, or is not the one that completes its transaction.</summary>
    public bool EndsMidTransaction
    {
        get
        {
            if (Length <= HeaderBytes)
                return false;
            var bytes = File.ReadAllBytes(file.FullName);
            var entryBytes = PageHeaderBytes + BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(PageSizeAt));
            return (bytes.Length - HeaderBytes) % entryBytes != 0
                || BitConverter.ToInt32(bytes, bytes.Length - entryBytes + CommitMarkAt) == 0;
        }
    }

    private long Length
    {
        get
        {
            file.Refresh();
            return file.Exists ? file.Length : 0;
        }
    }

    /// <summary>
    /// Waits for a starting game to fold the last log into the save, and returns the moment its own has this length.
    /// It spins, since a write is over within a millisecond.
    /// </summary>
    public bool AwaitLength(long bytes, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (Length > 0 && clock.Elapsed < patience)
            Thread.Sleep(1);
        while (Length < bytes && clock.Elapsed < patience)
            Thread.SpinWait(1);
        return clock.Elapsed < patience;
    }
}
