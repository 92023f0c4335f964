/*
 * Shows one freebie and handles its claim. SetData sets the freebie to follow, Refresh draws its
 * picture, amount and button, and BuyClick leads to Claim, directly for the small ones and after a
 * video for the large ones. Claim leaves the payment and the time stamp to BuyFreeItemCmd, then
 * reports the event and plays the effect. SetData has to come before Refresh or a tap, since both
 * read the freebie.
 */
namespace Qaro.Lobby;

/// <summary>The tile of a daily freebie. The larger of each pair costs a video.</summary>
public sealed class FreeItemMediator : ShopTileMediator
{
    // The freebie's id is added to these.
    private const int FreeClaimEvent = 1221;
    private const int VideoClaimEvent = 12210;
    private const int VideoKind = 4;

    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public required SceneObject tips { get; init; }

    public ShopFreeInfo shopFreeInfo { get; private set; } = null!;

    private bool NeedsVideo => shopFreeInfo.id is ShopFreeInfo.ManyDiamonds or ShopFreeInfo.ManyCoins;

    private bool PaysDiamonds => shopFreeInfo.id is ShopFreeInfo.FewDiamonds or ShopFreeInfo.ManyDiamonds;

    public void SetData(ShopFreeInfo freebie) => Follow(shopFreeInfo = freebie, ShopFreeInfo.TIME_CHANGE);

    public void showTip() => tips.Active = true;

    public override void Refresh()
    {
        Icon.Sprite = app.assetSystem.LoadShopAsset(shopFreeInfo.id switch
        {
            ShopFreeInfo.FewDiamonds => "diamond_shao",
            ShopFreeInfo.ManyDiamonds => "diamond_duo",
            ShopFreeInfo.FewCoins => "jinbi_shao",
            _ => "jinbi_duo",
        });
        Amount.Text = PaysDiamonds
            ? BuyFreeItemCmd.DiamondsOf(app, shopFreeInfo).Text()
            : BigNumUtils.ToString(BuyFreeItemCmd.CoinsOf(app, shopFreeInfo));

        // One answer drives both the button and its red dot, so the dot goes out together with the
        // button once the freebie is taken.
        BtnBuy.Interactable = BtnBuy.RedPoint.Active = shopFreeInfo.IsClaimable();
        if (BtnBuy.Interactable)
            ShowPrice(NeedsVideo ? CurrencyType.Vedio : CurrencyType.Free);
        else
            ShowCaption(AppData.GetLangStr("soldOut"));
    }

    protected override void BuyClick()
    {
        // Asked again at the tap, because the button shows the state of the last Refresh.
        if (!shopFreeInfo.IsClaimable())
            return;
        if (NeedsVideo)
            app.adSystem.PlayRewardedVideoAd(VideoKind, () => Claim(VideoClaimEvent));
        else
            Claim(FreeClaimEvent);
    }

    private void Claim(int eventBase)
    {
        new BuyFreeItemCmd(app).Send(shopFreeInfo);
        app.cpsSystem.EventRequest((eventBase + shopFreeInfo.id).Text());
        var user = app.appData.userInfo;
        // The effect starts from the tile's own position and follows the currency that was paid.
        if (PaysDiamonds)
            user.ShowDiamondEffect(Node.Position);
        else
            user.ShowCoinEffect(Node.Position);
        user.commit();
    }
}
