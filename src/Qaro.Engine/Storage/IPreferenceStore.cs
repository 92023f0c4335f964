namespace Qaro.Engine;

/// <summary>A map from text keys to integers, floats and texts that outlives the process.</summary>
public interface IPreferenceStore
{
    /// <summary>The <see cref="int"/>, <see cref="float"/> or <see cref="string"/> under the key, or null.</summary>
    object? Get(string key);

    void Set(string key, object value);

    void Clear();

    /// <summary>Makes the writes of one frame last, all of them or none.</summary>
    void Flush();
}

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    public object? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value) => Values[key] = value;

    public void Clear() => Values.Clear();

    public void Flush()
    {
    }
}
