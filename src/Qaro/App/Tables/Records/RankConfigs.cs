namespace Qaro.App;

/// <summary>A simulated ladder entrant.</summary>
public sealed class RankAIConfig : IWeight
{
    public int ID;
    public RankType Type;
    public List<int> InitParam = [];
    public List<int> UpRange = [];
    private int weight;

    public int Weight { get => weight; set => weight = value; }
}

/// <summary>The reward for a place on a ladder.</summary>
public sealed class RankRewardConfig
{
    public int ID;
    public RankType Type;
    public CareerType Career;
    public int Rank;
    public List<int> Rewards = [];
    public List<int> Nums = [];
}

/// <summary>The reward for a place in a boss battle.</summary>
public sealed class BossRankConfig
{
    public int ID;
    public int Rank;
    public int ItemId;
    public List<int> Rewards = [];
    public List<int> Nums = [];
}

public enum RankType
{
    Kill = 1,
    Win = 2,
}
