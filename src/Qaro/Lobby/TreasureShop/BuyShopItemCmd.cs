namespace Qaro.Lobby;

/// <summary>
/// Buys the given <see cref="ShopItemInfo"/> and answers its <see cref="RewardData"/>; null when diamonds are
/// short.
/// </summary>
public sealed class BuyShopItemCmd(GameApp app) : MsgCmd(app)
{
    public override Promise<object?> Send(params object?[] args)
    {
        var offer = (ShopItemInfo)args[0]!;
        if (offer.config.Currency == CurrencyType.Diamond && !Wallet.TrySpendDiamonds(app, offer.config.Price))
            return Answer();

        var soldOut = offer.config.Currency switch
        {
            CurrencyType.Free => TakeFreeOffer(),
            CurrencyType.Vedio or CurrencyType.Diamond => true,
            _ => false,
        };
        if (soldOut)
        {
            offer.receiveStatus = ShopItemInfo.Bought;
            offer.commit();
        }
        new SaveShopItemsCmd(app).Send();
        var line = new RewardInfo(offer.itemId, offer.config.Num, offer.level, offer.quality);
        return Answer(new RewardData { rewardList = [line] });
    }

    /// <summary>Says whether that was the last free one.</summary>
    private bool TakeFreeOffer()
    {
        var offers = app.appData.shopItemsData;
        offers.ShopItemFreeCount--;
        offers.commit();
        return offers.ShopItemFreeCount <= 0;
    }
}
