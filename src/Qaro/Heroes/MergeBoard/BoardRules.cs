namespace Qaro.Heroes;

/// <summary>What the board offers the player: a weapon to buy, a pair to merge, a slot to unlock.</summary>
public static class BoardRules
{
    /// <summary>A weapon goes on sale when the board reaches this many levels above it, by a merge or a new weapon.</summary>
    public const int SaleLag = 4;

    /// <summary>Locked weapons that tell the merge level at which they go on sale.</summary>
    public const int HintedLevels = 3;

    private const int FirstDiamondLevel = 5;
    private const int FirstLevelWithChoice = 4;
    private const int FirstLevelWithSlidingChoice = 8;
    private const int OfferLevelsBehind = 7;

    /// <summary>The weapon on the buy button: the cheapest of those that suit the board's level.</summary>
    public static ItemConfig OfferedWeapon(this MergeData board, ConfigData tables)
    {
        var (lowest, highest) = board.MergeLevel switch
        {
            < FirstLevelWithChoice => (1, 1),
            < FirstLevelWithSlidingChoice => (1, board.MergeLevel / 2 + 1),
            var level => (level - OfferLevelsBehind, MergeData.LevelOf(board.UnlockId) - 1),
        };
        return tables.itemConfig[board.getMinCostPropId(tables, lowest, highest)];
    }

    public static BigInteger PriceOf(this MergeData board, ItemConfig weapon) => board.GetCurrentPrice(weapon.ID, weapon.Gold);

    /// <summary>The best weapon on sale costs diamonds, and so does the next one.</summary>
    public static bool CostsDiamonds(this MergeData board, ItemConfig weapon) =>
        MergeData.LevelOf(weapon.ID) is >= FirstDiamondLevel and var level && board.MergeLevel - level is SaleLag or SaleLag - 1;

    /// <summary>The merge level at which a weapon goes on sale.</summary>
    public static int SaleLevel(this ItemConfig weapon) => MergeData.LevelOf(weapon.ID) + SaleLag;

    /// <summary>The weapon of a merge level; the first one for any level below that.</summary>
    public static ItemConfig Weapon(this ConfigData tables, int level) =>
        tables.itemConfig[MergeData.WeaponIdOf(Math.Max(level, 1))];

    /// <summary>A weapon that has a level above it.</summary>
    public static bool CanMerge(this PropItemInfo content) => content.IsWeapon() && content.PropId < ItemIds.LastWeapon;

    /// <summary>The pair that the hint shows: the last slot that has a twin after it, and the first such twin.</summary>
    public static (SlotInfo From, SlotInfo To)? findSameSlotInfo(this MergeData board)
    {
        foreach (var from in Enumerable.Reverse(board.slots))
        {
            if (from.propItemInfo is { } weapon && weapon.CanMerge() && MergeData.LevelOf(weapon.PropId) <= board.MergeLevel
                && board.slots.Find(slot => slot.index > from.index && weapon.IsSameProp(slot.propItemInfo)) is { } to)
                return (from, to);
        }
        return null;
    }

    public static bool IsLocked(this SlotInfo slot) => slot.propItemInfo?.config.Type == ItemType.Merge_Lock;

    /// <summary>The merge level from which a locked slot may be opened.</summary>
    public static int UnlockLevel(this SlotInfo slot, ConfigData tables) =>
        tables[GameConfigId.Slot8UnlockLevel + (slot.index - MergeData.FirstLockedSlot)];

    /// <summary>Locks open in order, each from its own level on.</summary>
    public static bool CanUnlock(this MergeData board, SlotInfo slot, ConfigData tables) =>
        board.MergeLevel >= slot.UnlockLevel(tables) && !board.slots[slot.index - 1].IsLocked();

    /// <summary>Of weapons at one price, the best is taken.</summary>
    private static int getMinCostPropId(this MergeData board, ConfigData tables, int lowestLevel, int highestLevel)
    {
        var cheapest = tables.Weapon(highestLevel);
        for (var level = highestLevel - 1; level >= lowestLevel; level--)
        {
            if (board.PriceOf(tables.Weapon(level)) < board.PriceOf(cheapest))
                cheapest = tables.Weapon(level);
        }
        return cheapest.ID;
    }
}
