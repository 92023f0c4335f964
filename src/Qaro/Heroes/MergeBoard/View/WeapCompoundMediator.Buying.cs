/*
 * Keeps what the buy button shows in step with what a press does, as both ask OffersFreeCoins.
 * ChooseOffer picks the weapon, held in buyItem until the next choice, and ShowOffer draws its
 * price or the free offer. A press ends in a purchase, a video or a toast, and the button is then
 * drawn again.
 */
namespace Qaro.Heroes;

// The buy button: a weapon for coins or, when they are short and every few presses, coins for a video.
public sealed partial class WeapCompoundMediator
{
    /// <summary>
    /// Counted in Board.GetCoinUnit: with a unit of 500, one video pays 1500 coins.
    /// </summary>
    private const int FreeCoinUnits = 3;
    private const string GuidedPurchaseEvent = "16";
    private const string FreeCoinsEvent = "13001";

    public required Button buyBtn { get; init; }

    public required Image Icon { get; init; }

    public required Label OfferLevel { get; init; }

    public required Image AdIcon { get; init; }

    public required Label price { get; init; }

    /// <summary>
    /// Filled on first read, because DoInit already listens for coin changes and ShowOffer may need
    /// a price before ChooseOffer has run.
    /// </summary>
    public ItemConfig buyItem { get => field ??= Board.OfferedWeapon(app.configData); private set; }

    private AdCountInfo Pacing => app.adSystem.AdCountInfo;

    /// <summary>Only players who watch no videos have a daily cap.</summary>
    private bool isShowAddCountMax => app.adSystem.IsAdWipe && User.VedioCoinMax >= app.configData[GameConfigId.CoinVideosPerDay];

    /// <summary>
    /// A player short of coins gets true even when the daily cap is reached; BuyClick then answers
    /// with a toast instead of a video.
    /// </summary>
    private bool OffersFreeCoins => User.Coins < Board.PriceOf(buyItem) || (Pacing.IsShowCoinBuyEquipAd() && !isShowAddCountMax);

    private void ChooseOffer()
    {
        buyItem = Board.OfferedWeapon(app.configData);
        Icon.Sprite = app.assetSystem.LoadItemIconAsset(buyItem.Icon);
        OfferLevel.Text = MergeData.LevelOf(buyItem.ID).Text();
        ShowOffer();
    }

    private void ShowOffer()
    {
        var isFree = OffersFreeCoins;
        price.Text = isFree ? AppData.GetLangStr("freeCoin") : BigNumUtils.ToString(Board.PriceOf(buyItem));
        Icon.Visible = !isFree;
        AdIcon.Visible = isFree && !app.adSystem.IsAdWipe;
    }

    private void BuyClick()
    {
        if (Guide.isInStep(GuideStep.BuyWeapon))
        {
            (Guide.closeIndex, Guide.guideIndex) = (GuideStep.BuyWeapon, GuideStep.MergeWeapons);
            Hint.secondUpdate();
            Guide.commit();
            app.cpsSystem.EventRequest(GuidedPurchaseEvent);
        }

        // Read before the press is counted, so that the count cannot change what this press does.
        var isFree = OffersFreeCoins;
        Pacing.CoinBuyEquipCountChange();
        if (isFree && isShowAddCountMax)
            Toast("ad_countTip");
        else if (isFree)
            OfferFreeCoins();
        else if (Board.GetEmptySlot() is null)
            Toast("comp_slotFull");
        else
            new BuyWeaponCmd(app).Send(buyItem.ID, false);
        ShowOffer();
    }

    private void OfferFreeCoins()
    {
        // Called before the video starts, so it takes effect even if the reward callback never
        // runs.
        Pacing.RefreshCoinBuyEquip();
        app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
        {
            User.VedioCoinMax++;
            app.cpsSystem.EventRequest(FreeCoinsEvent);
            User.Coins += FreeCoinUnits * Board.GetCoinUnit(app.configData);
            User.ShowCoinEffect(buyBtn.Node.Position);
            new SaveUserInfoCmd(app).Send();
            User.commit();
            ChooseOffer();
        });
    }
}
