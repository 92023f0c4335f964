using System.Text.Json.Serialization;

namespace Qaro.Progression;

/// <summary>One entry of a ladder: a robot, or the player.</summary>
public sealed class RankInfo : IData
{
    public const string RANK_CHANGE = "rank-change";
    public const string REWARD_CHANGE = "reward-change";

    public int KillCount;
    public int WinCount;

    /// <summary>The score that the entry started this round with.</summary>
    public int InitParam;

    public string Name = "";
    public int Dan;

    /// <summary>The reward row won at the last settlement; 0 when there is nothing to claim.</summary>
    public int LastRewardId;

    /// <summary>The reward row that the present rank would win; 0 when it would win nothing.</summary>
    public int PreviewReward;

    /// <summary>0 for the player.</summary>
    public int AIConfigID;

    /// <summary>The robot's profile; null for the player.</summary>
    [JsonIgnore] public RankAIConfig? config;

    /// <summary>1 is the top.</summary>
    public int Rank { get; set => Set(ref field, value, RANK_CHANGE); }

    /// <summary>1 once a settled reward has been claimed.</summary>
    public int RewardState
    {
        get;
        set
        {
            field = value;
            changeProperty(REWARD_CHANGE);
        }
    }

    public bool IsPlayer() => AIConfigID == 0;

    public int Score(RankType type) => type == RankType.Kill ? KillCount : WinCount;

    /// <summary>Starts a round: a robot from one of its profile's scores, the player from nothing.</summary>
    public void RestartScore() => KillCount = WinCount = InitParam = config is null ? 0 : Utils.GetRandomInList(config.InitParam);
}
