namespace Qaro.Progression;

/// <summary>Turns chests into the reward lines they hold. <see cref="GrantRewardCmd"/> pays lines out.</summary>
public static class RewardUtils
{
    /// <summary>Opens a chest once: a weighted row from each of its boxes, where a row without an item pays nothing.</summary>
    public static List<RewardInfo> RollBox(ConfigData tables, ItemConfig chest, int playerLevel)
    {
        var lines = new List<RewardInfo>();
        foreach (var boxId in chest.Param)
        {
            var row = PickRow(tables, boxId, playerLevel)
                ?? throw new InvalidOperationException($"Box {boxId} has no row for level {playerLevel}.");
            if (row.ItemId != 0)
                lines.Add(RollLine(row));
        }
        return lines;
    }

    /// <summary>Opens a chest a number of times, at the player's present level.</summary>
    public static List<RewardInfo> RollBox(GameApp app, int chestId, int times = 1)
    {
        var lines = new List<RewardInfo>();
        for (var i = 0; i < times; i++)
            lines.AddRange(RollBox(app.configData, app.configData.itemConfig[chestId], app.appData.userInfo.level));
        return lines;
    }

    /// <summary>What a table's two parallel lists pay: so many openings of each chest, and one line for anything else.</summary>
    public static List<RewardInfo> Expand(GameApp app, List<int> ids, List<int> counts) =>
        Expand(app, ids, counts, opens: id => IsChest(app.configData, id));

    /// <summary>The same for the payers that open the two plain chests only, and pay any other chest as an item.</summary>
    public static List<RewardInfo> ExpandPlainChests(GameApp app, List<int> ids, List<int> counts) =>
        Expand(app, ids, counts, opens: IsPlainChest);

    /// <summary>Copies of the lines to show: coins and diamonds each summed up in their first line, and no empty line.</summary>
    public static List<RewardInfo> ForDisplay(ConfigData tables, IEnumerable<RewardInfo> lines)
    {
        var shown = new List<RewardInfo>();
        foreach (var line in lines.Where(line => line.ItemId != 0))
        {
            var type = TypeOf(line);
            if (type is ItemType.Coin or ItemType.Diamond && shown.Find(each => TypeOf(each) == type) is { } first)
                first.Count += line.Count;
            else
                shown.Add(line with { });
        }
        return shown;

        ItemType TypeOf(RewardInfo line) =>
            tables.roleConfig.ContainsKey(line.ItemId) ? ItemType.Character : tables.itemConfig[line.ItemId].Type;
    }

    public static bool IsChest(ConfigData tables, int id) => tables.itemConfig.GetValueOrDefault(id)?.Type == ItemType.Chest;

    public static bool IsPlainChest(int id) => id is ItemIds.WoodenChest or ItemIds.GoldenChest;

    public static string PlainChestPicture(int id) =>
        id == ItemIds.WoodenChest ? RewardData.SmallChestPicture : RewardData.LargeChestPicture;

    /// <summary>A weighted row of a box among those that list the level, or list none; null when no row does.</summary>
    public static BoxConfig? PickRow(ConfigData tables, int boxId, int playerLevel)
    {
        var rows = tables.boxByBoxIdConfigs[boxId]
            .FindAll(row => row.LevelRange.Count == 0 || row.LevelRange.Contains(playerLevel));
        return rows.Count == 0 ? null : Utils.GetItemByWeight(rows);
    }

    /// <summary>The line of a box row, with its level and then its quality drawn.</summary>
    public static RewardInfo RollLine(BoxConfig row) => new(
        row.ItemId,
        row.ItemNum,
        row.Level[Utils.GetIndexByWeight(row.LevelWeight)],
        row.Quality[Utils.GetIndexByWeight(row.QualityWeight)]);

    private static List<RewardInfo> Expand(GameApp app, List<int> ids, List<int> counts, Predicate<int> opens) =>
        [.. ids.SelectMany((id, i) => opens(id) ? RollBox(app, id, counts[i]) : [new RewardInfo(id, counts[i])])];
}
