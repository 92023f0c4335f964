namespace Qaro.Lobby;

/// <summary>Stocks the shop's positions from the tables.</summary>
internal static class ShopRolls
{
    /// <summary>Rolls every offer position. One whose roll gives nothing stays as it was: bought, open or missing.</summary>
    public static void RollOffers(GameApp app)
    {
        var offers = app.appData.shopItemsData.shopItemDatas;
        for (var position = 0; position < ShopItemsData.PositionCount; position++)
        {
            var ware = PickWare(app.configData.shopItemConfigs, position);
            if (RewardUtils.PickRow(app.configData, ware.ItemID, app.appData.userInfo.level) is not { ItemId: not 0 } row)
                continue;
            var line = RewardUtils.RollLine(row);
            var offer = offers.Find(existing => existing.config.Pos == position);
            if (offer is null)
                offers.Insert(offers.Count(existing => existing.config.Pos < position), offer = new ShopItemInfo());
            (offer.id, offer.config) = (ware.ID, ware);
            (offer.itemId, offer.level, offer.quality) = (line.ItemId, line.Level, line.Quality);
            offer.receiveStatus = ShopItemInfo.Open;
            offer.commit();
        }
    }

    public static ShopBoxInfo RollChest(ShopBoxesData chests, ShopBoxInfo slot, int position)
    {
        slot.config = PickWare(chests.shopItemConfigs, position);
        slot.id = slot.config.ID;
        slot.commit();
        return slot;
    }

    /// <summary>The moment on the shop's clock that lies a game constant's seconds ahead.</summary>
    public static long MomentAfter(GameApp app, GameConfigId seconds) =>
        app.updateSystem.localTime + app.configData[seconds] * 1000L;

    private static ShopItemConfig PickWare(Dictionary<int, ShopItemConfig> wares, int position) =>
        Utils.CalcWeightSection(wares.Values.Where(ware => ware.Pos == position).ToDictionary(ware => ware, ware => ware.Weight))
        ?? throw new InvalidOperationException($"The shop has no ware for position {position}.");
}
