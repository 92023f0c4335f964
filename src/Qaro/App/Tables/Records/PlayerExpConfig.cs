namespace Qaro.App;

/// <summary>A player level and its rewards.</summary>
public sealed class PlayerExpConfig
{
    public int ID;
    public int Exp;
    public List<int> LevelReward = [];
    public List<int> LevelRewardNums = [];
    public List<int> VedioRewards = [];
    public List<int> VedioRewardNums = [];
}
