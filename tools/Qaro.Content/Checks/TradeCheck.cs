/*
 * Tests the shop's rows and the weapons' gold for offers that would hand the player a profit or
 * leave a gap. Run looks for unfilled positions, passes each ware to Check, then compares weapon
 * prices through GoldOf. Check values a diamond offer by its luckiest outcome: Best takes the top
 * row of a box and DiamondsFor prices a single item.
 */
namespace Qaro.Content;

/// <summary>The shops can fill their shelves, and nothing sells for more than it costs.</summary>
internal sealed class TradeCheck(TableSet tables) : TableCheck(tables)
{
    private const int Positions = 6;
    private const int FirstChestPosition = 4;

    /// <summary>Even the first purchase of a weapon costs this much of its table price.</summary>
    private const int FirstPricePercent = 107;

    public override void Run()
    {
        foreach (var position in Enumerable.Range(0, Positions).Except(Data.shopItemConfigs.Values.Select(ware => ware.Pos)))
            RequireOfTable(Data.shopItemConfigs.Values, false, $"The shop has no row for position {position}.");
        foreach (var ware in Data.shopItemConfigs.Values)
            Check(ware);

        for (var id = ItemIds.FirstWeapon + 1; id <= ItemIds.LastWeapon; id++)
        {
            // A missing or unreadable price is null, which makes the comparison false. A row that
            // is reported therefore exists, and the index below cannot miss. After a weapon of
            // 100, 200 passes and 201 is reported.
            if (GoldOf(id) > 2 * GoldOf(id - 1))
                Require(Data.itemConfig[id], false, "It sells for more than the two weapons that are merged into it.");
        }
        if (Data.gameConfig.TryGetValue((int)GameConfigId.StartingCoins, out var coins))
        {
            // The negation lets a null price pass. The division rounds down, so a weapon of 50
            // needs 53 coins.
            Require(coins, !(GoldOf(ItemIds.FirstWeapon) * FirstPricePercent / 100 > coins.Value),
                "The starting coins must pay for the weapon that the tutorial buys.");
        }
    }

    private BigInteger? GoldOf(int weapon) =>
        BigInteger.TryParse(Data.itemConfig.GetValueOrDefault(weapon)?.Gold, out var gold) ? gold : null;

    private void Check(ShopItemConfig ware)
    {
        Require(ware, ware.Currency is CurrencyType.Diamond or CurrencyType.Vedio or CurrencyType.Free,
            "The shop takes diamonds, a video or nothing.");
        var isChest = ware.Pos >= FirstChestPosition;
        // A wrong chest item must end the check here, because its row and Param are read below. A
        // missing box may go on, as Best counts it as 0.
        if (!isChest)
            Exist(ware, "box", Data.boxByBoxIdConfigs, ware.ItemID);
        else if (!Require(ware, IsChest(ware.ItemID), "ItemID must be a chest item in this position."))
            return;
        if (ware.Currency != CurrencyType.Diamond)
            return;

        // An offer pays Num of its item, whatever number the box's row names.
        var worth = ware.Num * (isChest
            ? Data.itemConfig[ware.ItemID].Param.Sum(box => Best(box, row => row.ItemNum * DiamondsFor(row.ItemId)))
            : Best(ware.ItemID, row => DiamondsFor(row.ItemId)));
        // With Num 3 and a best item worth 20 diamonds, a plain box brings back 60: a Price of 60
        // passes, 59 does not.
        Require(ware, worth <= ware.Price, $"It costs {ware.Price} diamonds and can bring back {worth}.");
    }

    private int Best(int box, Func<BoxConfig, int> worth) => Data.boxByBoxIdConfigs.GetValueOrDefault(box)?.Max(worth) ?? 0;

    /// <summary>
    /// A diamond counts as 1 whatever its own row says, and an unknown item as 0.
    /// </summary>
    private int DiamondsFor(int item) => item == ItemIds.Diamond ? 1 : Data.itemConfig.GetValueOrDefault(item)?.Price ?? 0;
}
