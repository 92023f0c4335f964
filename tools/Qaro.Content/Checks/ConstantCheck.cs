/*
 * Compares the ids that the code holds as enum entries and constants with the tables, then tests
 * the values of some constants. Run first reports what is missing, and only then calls Must, which
 * passes over a constant without a row. The ids come by reflection from SkillIds and ItemIds, so a
 * new constant there is checked without a change here.
 */
using static Qaro.App.GameConfigId;

namespace Qaro.Content;

/// <summary>What the code names exists, and the constants fit the rules that read them.</summary>
internal sealed class ConstantCheck(TableSet tables) : TableCheck(tables)
{
    /// <summary>The income line and the offline earnings divide by this number, not by the constant.</summary>
    private const int IncomeSeconds = 7;

    public override void Run()
    {
        foreach (var id in Enum.GetValues<GameConfigId>())
            RequireOfTable(Data.gameConfig.Values, Data.gameConfig.ContainsKey((int)id), $"There is no constant {id:D} ({id}).");
        foreach (var id in FixedItems())
            RequireOfTable(Data.itemConfig.Values, Data.itemConfig.ContainsKey(id), $"The code needs the item {id}.");
        foreach (var id in ValuesOf<string>(typeof(SkillIds)))
            RequireOfTable(Data.skillConfigs.Values, Data.skillConfigs.ContainsKey(id), $"The code needs the skill '{id}'.");

        // The value of each of these constants is itself an item id.
        foreach (var id in new[] { BossDropItem, PlunderChestItem, FirstResultBoxItem, SecondResultBoxItem, ThirdResultBoxItem })
            Must(id, IsChest, "be the id of a chest item");
        Must(WeaponIncomeSeconds, seconds => seconds == IncomeSeconds, $"be {IncomeSeconds}");
        Must(RankStepSeconds, seconds => seconds > 0 && seconds % 60 == 0, "be whole minutes");
        // A step of 120 seconds allows 6 minutes (360 % 120 = 0) but not 5 (300 % 120 = 60).
        // Math.Max keeps a missing or zero step, reported above, from dividing by zero.
        Must(RankSettlementMinutes, minutes => minutes > 0 && minutes * 60 % Math.Max(1, Constant(RankStepSeconds)) == 0,
            "be a whole number of the robots' steps");

        GameConfigId[] weights = [AiSecondSkillWeight, AiThirdSkillWeight, AiFourthSkillWeight, AiAllSkillsWeight];
        // The count includes the weight itself, so 1 means that no other weight equals it.
        foreach (var id in weights)
            Must(id, weight => weights.Count(other => Constant(other) == weight) == 1, "differ from the other three weights");
    }

    /// <summary>
    /// GetValue(null) reads only constants and static fields; OfType then drops those of another
    /// type.
    /// </summary>
    private static IEnumerable<T> ValuesOf<T>(Type constants) =>
        constants.GetFields().Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// The ends of a range are constants too, and Union keeps them from being checked twice.
    /// </summary>
    private static IEnumerable<int> FixedItems() => ValuesOf<int>(typeof(ItemIds))
        .Union(Between(ItemIds.FirstWeapon, ItemIds.LastWeapon))
        .Union(Between(ItemIds.FirstNewbiePack, ItemIds.LastNewbiePack))
        .Union(Between(ItemIds.FirstHolidayGift, ItemIds.LastHolidayGift))
        .Union(Between(ItemIds.FirstGiftCodeBox, ItemIds.LastGiftCodeBox));

    /// <summary>
    /// Both ends count: 3 to 5 gives 3, 4 and 5.
    /// </summary>
    private static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);

    private void Must(GameConfigId id, Func<int, bool> holds, string what)
    {
        if (Data.gameConfig.TryGetValue((int)id, out var row))
            Require(row, holds(row.Value), $"{id} must {what}.");
    }
}
