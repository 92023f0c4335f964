namespace Qaro.Desktop;

/// <summary>A <see cref="GpuCache{TKey, TValue}"/> whose entries are made on other threads and uploaded on this one.</summary>
internal sealed class Stock<TKey, TMade, TValue> where TKey : notnull where TValue : IDisposable
{
    private readonly Func<TKey, TMade> make;
    private readonly GpuCache<TKey, TValue> uploaded;
    private readonly Dictionary<TKey, Task<TMade>> making = [];

    public Stock(Func<TKey, TMade> make, Func<TMade, TValue> upload, int keptFrames) => (this.make, uploaded) =
        (make, new(key => upload(making.Remove(key, out var task) ? task.GetAwaiter().GetResult() : make(key)), keptFrames));

    /// <summary>Waits if it is still being made.</summary>
    public TValue this[TKey key] => uploaded[key];

    /// <summary>Begins to make what will be drawn soon, so that all the new things of a frame are made side by side.</summary>
    public void Prepare(TKey key)
    {
        if (!uploaded.Keep(key) && !making.ContainsKey(key))
            making[key] = Begin(key);
    }

    public void EndFrame()
    {
        foreach (var (key, task) in making)
        {
            if (task.IsCompletedSuccessfully)
                _ = uploaded[key];
        }
        uploaded.EndFrame();
    }

    /// <inheritdoc cref="GpuCache{TKey, TValue}.DropUnused"/>
    public void DropUnused() => uploaded.DropUnused();

    private Task<TMade> Begin(TKey key) => Task.Run(() => make(key));
}
