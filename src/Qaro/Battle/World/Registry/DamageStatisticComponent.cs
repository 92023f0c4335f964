namespace Qaro.Battle;

/// <summary>The heroes of a boss battle, ranked by the damage they have dealt to the boss.</summary>
public sealed class DamageStatisticComponent : IData, IComp
{
    public const string RANK_CHANGE = "rank-change";

    /// <summary>The best first.</summary>
    public DamageStatisticSelementComponent[] damageStatistic = [];

    public void InitData(List<BattleEntity> heroes, BattleEntity? boss)
    {
        var raiders = heroes.FindAll(hero => hero != boss);
        damageStatistic = new DamageStatisticSelementComponent[raiders.Count];
        for (var i = 0; i < raiders.Count; i++)
        {
            raiders[i].damageStatisticSelementComponent.nick = raiders[i].nick ?? "";
            Place(raiders[i].damageStatisticSelementComponent, i);
        }
    }

    /// <summary>Moves an entry up past all that have dealt strictly less.</summary>
    public void ChangeRank(DamageStatisticSelementComponent element)
    {
        var start = Array.IndexOf(damageStatistic, element);
        for (var i = start; i > 0 && element.BossDamage > damageStatistic[i - 1].BossDamage; i--)
        {
            Place(damageStatistic[i - 1], i);
            Place(element, i - 1);
        }
        changeProperty(RANK_CHANGE);
    }

    private void Place(DamageStatisticSelementComponent element, int index)
    {
        damageStatistic[index] = element;
        element.rank = index + 1;
    }
}

/// <summary>One hero's entry in the ranking.</summary>
public sealed class DamageStatisticSelementComponent : IData, IComp
{
    public const string RANK_CHANGE = "rank-change";
    public const string BOSS_DAMAGE_CHANGE = "boss-damage-chang";

    private const int ShortNickLength = 6;

    public string nick { get; set => (field, ShortNick) = (value, Shortened(value)); } = "";

    /// <summary>As much of the name as a row of the ranking holds.</summary>
    public string ShortNick { get; private set; } = "";

    public int rank { get; set => Set(ref field, value, RANK_CHANGE); }

    /// <summary>The total so far, as a positive number.</summary>
    public float BossDamage { get; set => Set(ref field, value, BOSS_DAMAGE_CHANGE); }

    /// <summary>A copy with the least damage first.</summary>
    public static List<BattleEntity> SortByBossDamage(IEnumerable<BattleEntity> heroes) =>
    [
        .. heroes.OrderBy(
            hero => hero.damageStatisticSelementComponent.BossDamage, Comparer<float>.Create((a, b) => (int)(a - b))),
    ];

    private static string Shortened(string name) => string.Concat(name.EnumerateRunes().Take(ShortNickLength));
}
