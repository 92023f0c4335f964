/*
 * Loads, saves and rerolls the timed offers held in appData.shopItemsData. A refresh sets the next
 * moment, counts itself, rolls the positions, commits and then saves, so the stored document holds
 * the finished roll.
 */
namespace Qaro.Lobby;

public sealed class GetShopItemsCmd(GameApp app) : LoadDocumentCmd<ShopItemsData>(app, ShopItemsData.StorageKey)
{
    protected override string LogLine => "限时商店数据加载完成";

    protected override string EventKey => "2010";

    /// <summary>
    /// Picks one offer by its row's weight. The offers serve as dictionary keys, so they must be
    /// distinct, and the result may be null.
    /// </summary>
    public static ShopItemInfo? GetShopInfo(List<ShopItemInfo> offers) =>
        Utils.CalcWeightSection(offers.ToDictionary(offer => offer, offer => offer.config.Weight));

    // Not saved: these offers are due at once, and the refresher's first tick rolls and saves them.
    protected override void CreateDefault() => ShopRolls.RollOffers(app);

    protected override void Install(ShopItemsData stored)
    {
        // Replaces the whole object, so anything that listened to the previous one does not follow
        // this one.
        app.appData.shopItemsData = stored;
        foreach (var offer in stored.shopItemDatas)
        {
            // The row is not stored with the offer and must be restored by id before commit,
            // because tiles read price and position from it.
            offer.config = app.configData.shopItemConfigs[offer.id];
            offer.commit();
        }
        stored.commit();
    }
}

public sealed class SaveShopItemsCmd(GameApp app) : SaveDocumentCmd(app, ShopItemsData.StorageKey, indented: true)
{
    protected override object Document => app.appData.shopItemsData;

    protected override object Result => 1;
}

/// <summary>Rolls the offers again when their time is up, or when sent.</summary>
public sealed class RefreshShopItemsCmd(GameApp app) : RefresherCmd(app)
{
    public override void secondUpdate()
    {
        if (app.updateSystem.localTime >= app.appData.shopItemsData.limitTime)
            Send();
    }

    public override Promise<object?> Send(params object?[] args)
    {
        var offers = app.appData.shopItemsData;
        offers.limitTime = ShopRolls.MomentAfter(app, GameConfigId.ShopRefreshSeconds);
        // Timed rolls count as well as requested ones, and the shop's refresh button compares this
        // count with its limit.
        offers.refreshCount++;
        ShopRolls.RollOffers(app);
        offers.commit();
        return new SaveShopItemsCmd(app).Send();
    }
}
