/*
 * Runs the shop window: it creates the tiles, counts down to the next roll and handles the refresh
 * and close buttons. DoInit builds and binds the tiles, then listens to the offers' moment, so a
 * roll from here or from the background refresher rebinds the tiles and the countdown. Each second
 * the countdown is redrawn and the freebies are checked again. The window system asks for a spaced
 * interstitial when it stops.
 */
namespace Qaro.Lobby;

public sealed class TreasureShopSystem() : WindowSystem(TreasureShopView.Path)
{
    private const string InterstitialEvent = "912006";

    public override Promise DoStop()
    {
        app.adSystem.ShowSpacedScreenInsertion(InterstitialEvent);
        return base.DoStop();
    }
}

/// <summary>Lays out the shop's tiles, counts down to the next offers and rolls them early for a video.</summary>
public sealed class TreasureShopMediator : TickedMediator
{
    private const string OpenedEvent = "12001";
    private const string ClosedEvent = "12002";
    private const string RefreshAskedEvent = "12003";
    private const string RefreshWatchedEvent = "12004";
    private const int VideoKind = 1;

    private readonly List<FreeItemMediator> freebies = [];

    public required UiRect adapter { get; init; }

    public required SceneObject OfferPanel { get; init; }

    public required SceneObject ChestPanel { get; init; }

    public required SceneObject FreePanel { get; init; }

    public required Label LimitTime { get; init; }

    public required KitButton BtnRefresh { get; init; }

    public required Button BtnClose { get; init; }

    public required CurrencyViewMediator currenctMediator { get; init; }

    public Image ImgAd => BtnRefresh.Icon;

    /// <summary>The offer tiles, by shop position.</summary>
    public List<ShopItemMediator> ShopList { get; } = [];

    private ShopItemsData Offers => app.appData.shopItemsData;

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        // Reads the offers, chests and freebies as they are now, so their documents must be loaded
        // before the window opens.
        AddTiles();
        app.touchSystem.Regist(BtnClose, CloseClick);
        app.touchSystem.Regist(BtnRefresh, RefreshClick);

        // Every roll moves the moment, whoever asked for it.
        Listen(Offers, ShopItemsData.TIME_CHANGE, BindOffers);
        Listen(Offers, ShopItemsData.TIME_CHANGE, CountDown);
        system.AddMediator(currenctMediator);
        app.cpsSystem.EventRequest(OpenedEvent);
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        GuideFlow.Raise(app, GuideStep.ShopOffer);
        // Fills the label at once instead of leaving it until the first second tick, and rolls
        // right away if the offers are overdue.
        CountDown();
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        GuideFlow.Finish(app, GuideStep.ShopOffer);
        return base.DoStop();
    }

    public override void secondUpdate()
    {
        CountDown();

        // Midnight may pass while the shop is open.
        freebies.ForEach(tile => tile.Refresh());
    }

    private void AddTiles()
    {
        for (var position = 0; position < ShopItemsData.PositionCount; position++)
            ShopList.Add(AddChild<ShopItemMediator>(ShopTileViews.OfferPath, OfferPanel));
        // Must follow the loop that fills ShopList and precede the guide line below, which looks
        // for the first tile that has an offer.
        BindOffers();
        ShopList.Find(tile => tile.shopItemInfo is not null)?.Node.GuidedAt(GuideStep.ShopOffer);

        // Chests are bound once, because a reroll refills the same ShopBoxInfo and its tile
        // follows that record.
        foreach (var chest in app.appData.shopBoxesData.list)
            AddChild<ChestItemMediator>(ShopTileViews.ChestPath, ChestPanel).SetData(chest);
        foreach (var freebie in app.appData.shopFreeData.list)
        {
            var tile = AddChild<FreeItemMediator>(ShopTileViews.FreebiePath, FreePanel);
            tile.SetData(freebie);
            if (freebie.id is ShopFreeInfo.ManyDiamonds or ShopFreeInfo.ManyCoins)
                tile.showTip();
            freebies.Add(tile);
        }
    }

    /// <summary>
    /// A tile's index in ShopList is its shop position. A position without an offer gives null,
    /// which empties the tile. A roll may insert a new record, so binding is repeated, and Follow
    /// drops the earlier subscription each time.
    /// </summary>
    private void BindOffers()
    {
        foreach (var (position, tile) in ShopList.Index())
            tile.SetData(Offers.shopItemDatas.Find(offer => offer.config.Pos == position));
    }

    private void CountDown()
    {
        // Both moments are in milliseconds. With 90,500 left the cast drops the fraction and the
        // label shows 90 seconds. Exactly zero still shows as zero, and only a negative rest
        // rolls.
        var left = TimeSpan.FromMilliseconds(Offers.limitTime - app.updateSystem.localTime);
        if (left < TimeSpan.Zero)
            RollOffers();
        else
            LimitTime.Text = Utils.clockFormat((long)left.TotalSeconds, showHours: true);
    }

    private void RollOffers() => new RefreshShopItemsCmd(app).Send();

    private void RefreshClick()
    {
        // Checked before the ad-free case, so the limit holds for players without ads too. With a
        // limit of 10, a count of 9 still passes and 10 only shows the tip.
        if (Offers.refreshCount >= app.configData[GameConfigId.ShopRefreshLimit])
        {
            app.tipsSystem.Show(AppData.GetLangStr("ad_countTip"));
        }
        else if (app.adSystem.IsAdWipe)
        {
            RollOffers();
        }
        else
        {
            app.cpsSystem.EventRequest(RefreshAskedEvent);
            // The roll waits for the video's callback, so the asked and watched events can differ
            // in number.
            app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
            {
                app.cpsSystem.EventRequest(RefreshWatchedEvent);
                RollOffers();
            });
        }
    }

    private void CloseClick()
    {
        app.cpsSystem.EventRequest(ClosedEvent);
        system.Close();
    }
}
