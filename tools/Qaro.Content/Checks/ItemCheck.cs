/*
 * Checks items one by one, then the rows of the boxes one by one, and last each box as a whole.
 * The last step is needed because a box can consist of sound rows and still leave a player level
 * without any. What an item must have depends on its Type and on whether its ID lies in the range
 * of the weapons, and the two can apply together.
 */
namespace Qaro.Content;

/// <summary>Every item can be made, and every box can be rolled at every player level.</summary>
internal sealed class ItemCheck(TableSet tables) : TableCheck(tables)
{
    private const int BestQuality = 5;

    public override void Run()
    {
        foreach (var item in Data.itemConfig.Values)
            Check(item);
        foreach (var row in Data.boxConfigs.Values)
            Check(row);
        foreach (var (id, rows) in Data.boxByBoxIdConfigs)
        {
            // With player levels 1 to 3 and a single row for 1 and 2, bare is [3]. An empty
            // LevelRange covers all levels.
            var bare = Data.playerExpConfigs.Keys
                .Where(level => !rows.Any(row => row.LevelRange.Count == 0 || row.LevelRange.Contains(level))).ToList();
            // The gap belongs to no single row, so the first row of the box carries the report.
            Require(rows[0], bare.Count == 0, $"Box {id} has no row for the player levels {string.Join(", ", bare)}.");
        }
    }

    private void Check(ItemConfig item)
    {
        Exist(item, "skill", Data.skillConfigs, item.Original.Concat(item.Randoms));
        Exist(item, "box", Data.boxByBoxIdConfigs, item.Param);
        // The hero in battle holds the very skills of its worn items.
        Require(item, Rows(Data.skillConfigs, item.Original.Concat(item.Randoms)).All(skill => skill.Weight == 0),
            "Its skills must not be offered at a level-up: the level would stay on the item after the battle.");
        // Levels may be left out altogether, but once given they must pair up with Original.
        if (item.OriginalLevels.Count > 0)
            Parallel(item, item.Original, item.OriginalLevels);
        if (item.Type == ItemType.Chest)
            Filled(item, item.Param);
        // Five fixed skills, one for each quality, leave nothing to draw from Randoms; with fewer,
        // Randoms must have entries.
        if (item.Type == ItemType.Equip && item.Original.Count < BestQuality)
            Filled(item, item.Randoms);
        if (item.ID is ItemIds.SmallArenaChest or ItemIds.MediumArenaChest or ItemIds.LargeArenaChest)
            Require(item, item.OriginalLevels.Count > 0, "A chest in the arena gets its hit points from a passive skill.");

        var isWeapon = item.ID is >= ItemIds.FirstWeapon and <= ItemIds.LastWeapon;
        if (isWeapon)
        {
            Require(item, item.WeaponType is WeaponType.Sword or WeaponType.Arch or WeaponType.Wand,
                "The skin window knows only Sword, Arch and Wand.");
            // The amount is text and is parsed without a limit on its size; "12.5" and an empty
            // text fail.
            Require(item, BigInteger.TryParse(item.Gold, out _), "Gold must be a whole number.");
        }
        if (isWeapon || item.Type is ItemType.Solid_Box or ItemType.Weapon_Box or ItemType.Merge_Lock)
            Require(item, BigInteger.TryParse(item.ProduceGold, out _), "ProduceGold must be a whole number.");
    }

    private void Check(BoxConfig row)
    {
        // A row without an item skips the rules below, yet still counts towards the level coverage
        // in Run.
        if (row.ItemId == 0)
            return;
        Exist(row, "item", Data.itemConfig, row.ItemId);
        Require(row, !IsChest(row.ItemId), "A chest inside a chest is never opened.");
        Require(row, row.ItemNum > 0, "ItemNum must be above 0.");
        Require(row, row.Quality.All(quality => quality is >= 1 and <= BestQuality), $"A quality is 1 to {BestQuality}.");

        // A single entry needs no weight.
        if (row.Level.Count != 1 || row.LevelWeight.Count > 0)
            Parallel(row, row.Level, row.LevelWeight);
        // Quality [3] passes without weights, [1, 2] does not. If weights are given, even for one
        // entry, the counts must match.
        if (row.Quality.Count != 1 || row.QualityWeight.Count > 0)
            Parallel(row, row.Quality, row.QualityWeight);
        // Parallel accepts two empty lists, since 0 equals 0, so emptiness needs its own test.
        Filled(row, row.Level);
        Filled(row, row.Quality);
    }
}
