using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>Which tier rewards were claimed this week, lowest tier first.</summary>
public sealed class DanRewardData
{
    public const string StorageKey = "dan_info";

    public List<DanRewardInfo> list = [];

    public DanRewardInfo? GetDanRewardInfoById(int id) => list.Find(tier => tier.config.ID == id);

    /// <summary>Begins a new week.</summary>
    public void Reset()
    {
        foreach (var tier in list)
        {
            tier.state = false;
            tier.commit();
        }
    }
}

public sealed class DanRewardInfo : IData
{
    public const string STATE_CHANGE = "state_change";

    public int id;

    [JsonIgnore] public DanConfig config = null!;

    /// <summary>Claimed this week.</summary>
    public bool state { get; set => Set(ref field, value, STATE_CHANGE); }
}
