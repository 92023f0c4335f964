using System.Globalization;

namespace Qaro.App;

/// <summary>Typed access to the preference store. The writes of one frame reach the disk together.</summary>
public sealed class LocalStorageSystem
{
    private IPreferenceStore store = Runtime.Ports.Preferences;

    public bool HasKey(string key) => store.Get(key) is not null;

    public bool NotHasKey(string key) => !HasKey(key);

    public string GetString(string key) => store.Get(key) as string ?? "";

    public int GetInt(string key, int defaultValue = 0) => store.Get(key) as int? ?? defaultValue;

    public float GetFloat(string key) => store.Get(key) as float? ?? 0;

    /// <summary>The local time stored as ticks; the earliest date when the key is missing.</summary>
    public DateTime GetDate(string key) => new(long.Parse(store.Get(key) as string ?? "0", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => store.Set(key, value);

    public void SetInt(string key, int value) => store.Set(key, value);

    public void SetFloat(string key, float value) => store.Set(key, value);

    public void SetDate(string key, DateTime value) => SetString(key, value.Ticks.Text());

    /// <summary>Empties the store. What the rest of this run writes stays in memory, so the next start is a first one.</summary>
    public void DeleteAll()
    {
        store.Clear();
        store = new MemoryPreferenceStore();
    }
}
