using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>Which level rewards were claimed. Level n is at position n - 1.</summary>
public sealed class LevelRewardData
{
    public const string StorageKey = "level_reward";

    public List<LevelRewardInfo> list = [];
}

public sealed class LevelRewardInfo : IData
{
    public const string STATE_CHANGE = "state-change";

    /// <summary>The player level.</summary>
    public int ID;

    [JsonIgnore] public PlayerExpConfig config = null!;

    /// <summary>The free column was claimed.</summary>
    public bool state { get; set => Set(ref field, value, STATE_CHANGE); }

    /// <summary>The video column was claimed.</summary>
    public bool state2 { get; set => Set(ref field, value, STATE_CHANGE); }
}
