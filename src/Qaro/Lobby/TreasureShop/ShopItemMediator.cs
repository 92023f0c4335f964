/*
 * Shows one timed offer and sells it for nothing, for diamonds or for a video. SetData subscribes
 * to the offer through Follow, which redraws at once and at each later change. A click leads to
 * BuyShopItemCmd, and the inherited Receive then opens either the reward or the diamond top-up.
 */
namespace Qaro.Lobby;

/// <summary>The tile of a timed offer. Without an offer it is empty and disabled.</summary>
public sealed class ShopItemMediator : ShopTileMediator
{
    private const string FreeTakenEvent = "12105";
    private const string GearBoughtEvent = "12106";
    private const string VideoPaidEvent = "12107";
    private const string OtherBoughtEvent = "12108";
    private const string VideoWatchedEvent = "12109";
    private const int GearPosition = 2;
    private const int VideoKind = 1;

    public required Label NameTxt { get; init; }

    public required RewardCell Cell { get; init; }

    public required SceneObject SoldMark { get; init; }

    public ShopItemInfo? shopItemInfo { get; private set; }

    /// <summary>
    /// The field is assigned while the arguments are evaluated, before Follow calls Refresh, which
    /// reads it.
    /// </summary>
    public void SetData(ShopItemInfo? offer) => Follow(shopItemInfo = offer, ShopItemInfo.ITEM_CHANGE);

    public override void Refresh()
    {
        var isOpen = shopItemInfo is { receiveStatus: ShopItemInfo.Open };
        Cell.Visible = NameTxt.Visible = BtnBuy.Interactable = shopItemInfo is not null;
        SoldMark.Active = shopItemInfo is not null && !isOpen;
        BtnBuy.Plate.Sprite = app.assetSystem.LoadShopAsset(isOpen ? "shop_btn2" : "shop_btn3");
        // The "or" belongs to the pattern, so isOpen guards both currencies, and it also proves
        // the offer is not null.
        BtnBuy.RedPoint.Active = isOpen && shopItemInfo!.config.Currency is CurrencyType.Free or CurrencyType.Vedio;
        // Clears the text and both marks first, so a bought or missing offer keeps nothing from an
        // earlier price.
        ShowCaption("");
        if (shopItemInfo is not { } offer)
            return;

        if (isOpen)
            ShowPrice(offer.config.Currency, offer.config.Price);
        var name = AppData.GetLangStr(app.configData.itemConfig[offer.itemId].Name);
        NameTxt.Text = ItemInfo.GetItemNameByQuality(name, offer.quality);
        Cell.Show(app, new RewardInfo(offer.itemId, offer.config.Num, offer.level, offer.quality));
    }

    protected override void BuyClick()
    {
        // Comes before the status check, so a click on a bought offer, whose button still reacts,
        // also reaches the guide.
        GuideFlow.Finish(app, GuideStep.ShopOffer);
        if (shopItemInfo is not { receiveStatus: ShopItemInfo.Open } offer)
            return;
        switch (offer.config.Currency)
        {
            case CurrencyType.Free:
                Buy(offer, FreeTakenEvent);
                break;
            case CurrencyType.Diamond:
                Buy(offer, offer.config.Pos == GearPosition ? GearBoughtEvent : OtherBoughtEvent);
                break;
            case CurrencyType.Vedio:
                // The purchase runs only in the callback. The watched event goes out before it,
                // whatever the purchase answers, while the paid event waits in Receive for a
                // RewardData.
                app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
                {
                    app.cpsSystem.EventRequest(VideoWatchedEvent);
                    Buy(offer, VideoPaidEvent);
                });
                break;
        }
    }

    private void Buy(ShopItemInfo offer, string paidEvent) => Receive(new BuyShopItemCmd(app).Send(offer), paidEvent);
}
