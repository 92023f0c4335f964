namespace Qaro.Heroes;

/// <summary>The weapon merge board, and the prices and income that the whole economy is measured in.</summary>
public sealed class MergeData : IData
{
    public const string StorageKey = "merge_info";

    public const string BUY_Count_CHANGE = "buy-count-change";
    public const string MERGELEVEL_CHANGE = "mergelevel-change";
    public const string UNLOCK_INDEX_CHANGE = "unlock-change";
    public const string SHOW_NEW_WEAPON = "show-new-weapon";
    public const int SlotCount = 12;
    public const int FirstLockedSlot = 8;

    private const int WeaponIdBase = 10000;
    private const int CoinUnitLevelsBehind = 7;

    // Single precision on purpose: every price in the game is rounded from this exact value.
    private const double PriceGrowth = 1.07f;

    // The growth of this many purchases still fits a double.
    private const int PurchasesPerDouble = 10_000;

    public int _MergeLevel;

    /// <summary>The highest weapon that may be bought.</summary>
    public int UnlockId;

    public bool isRefreshBox = true;
    public bool isRefreshVideoBox = true;

    /// <summary>No box drops while the player is away in a battle.</summary>
    public bool isInBattleSence;

    public bool isInNewWeaponShow;

    /// <summary>Purchases of each weapon id, with coins and with diamonds.</summary>
    public Dictionary<int, int> ItemBuyCount = [];

    /// <summary>The highest weapon level reached.</summary>
    public int MergeLevel
    {
        get => _MergeLevel;
        set
        {
            _MergeLevel = value;
            changeProperty(MERGELEVEL_CHANGE, value);
        }
    }

    public int unlockIndex
    {
        get;
        set
        {
            field = value;
            changeProperty(UNLOCK_INDEX_CHANGE);
        }
    } = FirstLockedSlot;

    public List<SlotInfo> slots { get; init; } = [];

    public static int WeaponIdOf(int level) => WeaponIdBase + level;

    public static int LevelOf(int weaponId) => weaponId - WeaponIdBase;

    public SlotInfo? GetEmptySlot() => slots.Find(slot => slot.propItemInfo is null);

    /// <summary>The coin price of the next purchase of a weapon whose table price is <paramref name="price"/>.</summary>
    public BigInteger GetCurrentPrice(int id, string price) => Numbers.Big(price) * PricePercent(NextPurchase(id)) / 100;

    public int GetDiamondPrice(int id, int price, int step) => price + step * NextPurchase(id);

    /// <summary>What coin rewards are multiples of, so that they keep their worth as the board grows.</summary>
    public BigInteger GetCoinUnit(ConfigData tables)
    {
        var weapon = tables.itemConfig[WeaponIdOf(Math.Max(MergeLevel - CoinUnitLevelsBehind, 1))];
        return GetCurrentPrice(weapon.ID, weapon.Gold);
    }

    /// <summary>What the board pays in one income period.</summary>
    public BigInteger GetTotalIncome()
    {
        var total = BigInteger.Zero;
        foreach (var slot in slots)
        {
            if (slot.propItemInfo is { } content)
                total += Numbers.Big(content.config.ProduceGold);
        }
        return total;
    }

    /// <summary>A weapon a few levels below the best on sale.</summary>
    public int GetBuyMaxId() => Math.Max(UnlockId - Rng.Range(1, 4), WeaponIdOf(1));

    public void ChangeBuyCount(int id)
    {
        ItemBuyCount[id] = NextPurchase(id);
        changeProperty(BUY_Count_CHANGE);
    }

    public void ShowNewWeapon(ItemConfig weapon) => changeProperty(SHOW_NEW_WEAPON, weapon);

    /// <summary>
    /// Notes that a weapon was reached, and puts on sale those at least <paramref name="saleLag"/> levels below it.
    /// </summary>
    public void Reach(int weaponId, int saleLag)
    {
        UnlockId = Math.Max(UnlockId, weaponId - saleLag);
        if (MergeLevel < LevelOf(weaponId))
            MergeLevel = LevelOf(weaponId);
        commit();
    }

    private static BigInteger PricePercent(int purchase) => purchase <= PurchasesPerDouble
        ? new BigInteger(Math.Round(Math.Pow(PriceGrowth, purchase) * 100))
        : PricePercent(PurchasesPerDouble) * PricePercent(purchase - PurchasesPerDouble) / 100;

    private int NextPurchase(int id) => ItemBuyCount.GetValueOrDefault(id) + 1;
}
