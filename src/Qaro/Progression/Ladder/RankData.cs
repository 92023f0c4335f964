namespace Qaro.Progression;

/// <summary>The simulated leaderboards: one list for each thing counted and each career. All times are local.</summary>
public sealed class RankData
{
    public const string StorageKey = "rank";

    /// <summary>Entries of a list: the robots and the player.</summary>
    public const int RANK_NUMBER = 21;

    public static readonly IReadOnlyList<RankType> Types = Enum.GetValues<RankType>();
    public static readonly IReadOnlyList<CareerType> Careers = Enum.GetValues<CareerType>();

    /// <summary>Midnight of the ladder's day.</summary>
    public DateTime RankTime;

    /// <summary>When the next settlement is due.</summary>
    public DateTime RewardTime;

    /// <summary>What counts today.</summary>
    public RankType RankType;

    /// <summary>The robots have taken their steps up to this moment.</summary>
    public DateTime LastUpdateTime;

    public Dictionary<CareerType, int> TodayKill = [];
    public Dictionary<CareerType, int> TodayWin = [];
    public Dictionary<RankType, Dictionary<CareerType, List<RankInfo>>> rankByType = [];

    /// <summary>Today's list of a career, top first.</summary>
    public List<RankInfo> CurrentList(CareerType career) => rankByType[RankType][career];

    public RankInfo PlayerEntry(CareerType career) => CurrentList(career).First(entry => entry.IsPlayer());

    public IEnumerable<(RankType Type, CareerType Career, List<RankInfo> Entries)> Lists() =>
        from type in Types from career in Careers select (type, career, rankByType[type][career]);

    public void ClearPlayerCounts()
    {
        foreach (var career in Careers)
            TodayKill[career] = TodayWin[career] = 0;
    }
}
