namespace Qaro.Desktop;

/// <summary>Keeps what was uploaded for an object, and frees it once it has not been used for a number of drawn frames.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, int keptFrames)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(upload(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    /// <summary>Counts as a use of what has been uploaded for the key, and says whether there is any.</summary>
    public bool Keep(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.LastUsed = frame;
        return entry is not null;
    }

    public void EndFrame()
    {
        if (++frame % Frame.PerSecond == 0)
            DropOlderThan(keptFrames);
    }

    /// <summary>Frees all that the last frame did not use.</summary>
    public void DropUnused() => DropOlderThan(1);

    private void DropOlderThan(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > frames && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
