namespace Qaro.Autoplay;

/// <summary>The rig's store, remembering every state in which a crash could have left it.</summary>
internal sealed class SaveHistory(GameRig rig) : IPreferenceStore
{
    private readonly List<(Dictionary<string, object> Values, DateTime Time)> states = [];
    private bool hasChanged;

    public object? Get(string key) => rig.Store.Get(key);

    public void Set(string key, object value)
    {
        hasChanged |= !value.Equals(Get(key));
        rig.Store.Set(key, value);
    }

    public void Clear()
    {
        hasChanged = true;
        rig.Store.Clear();
    }

    public void Flush()
    {
        if (hasChanged)
            states.Add((new Dictionary<string, object>(rig.Store.Values), rig.Clock.UtcNow));
        hasChanged = false;
    }

    /// <summary>Starts a game from each state, which ends the running one, and says how many there were.</summary>
    public int LoadEach()
    {
        foreach (var (values, time) in states)
        {
            using var reader = new GameRig { Options = new LaunchOptions { Tables = rig.Tables } };
            reader.Clock.UtcNow = time;
            foreach (var (key, value) in values)
                reader.Store.Set(key, value);
            if (!reader.Start(StartUpStep.Documents).App.IsLoaded)
                throw new InvalidOperationException($"The state saved at {time:O} does not load.");
            Balances.Check(reader.Data);
        }
        return states.Count;
    }
}
