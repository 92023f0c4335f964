namespace Qaro.Lobby;

/// <summary>The tile of the diamond chest or of the video chest.</summary>
public sealed class ChestItemMediator : ShopTileMediator
{
    private const string BoughtEvent = "12201";
    private const string VideoAskedEvent = "12202";
    private const string VideoWatchedEvent = "12203";
    private const int VideoKind = 2;

    public required Label NameTxt { get; init; }

    public required Image Icon { get; init; }

    public required Button BtnHelp { get; init; }

    public required Button BtnDesc { get; init; }

    /// <summary>Tells what the chest holds: <see cref="HelpTxt1"/> for diamonds, <see cref="HelpTxt2"/> for a video.</summary>
    public required SceneObject Help { get; init; }

    public required Label HelpTxt1 { get; init; }

    public required Label HelpTxt2 { get; init; }

    /// <summary>Counts down to the epic opening: <see cref="DescTxt1"/> and the number, at last <see cref="DescTxt2"/>.</summary>
    public required SceneObject Desc { get; init; }

    public required Label DescTxt { get; init; }

    public required Label DescTxt1 { get; init; }

    public required Label DescTxt2 { get; init; }

    public ShopBoxInfo shopBoxInfo { get; private set; } = null!;

    private ShopBoxesData Chests => app.appData.shopBoxesData;

    private bool CostsDiamonds => shopBoxInfo.config.Pos == ShopBoxesData.DiamondChestPos;

    public override Promise DoInit()
    {
        Listen(Chests, ShopBoxesData.TIME_CHANGE, Refresh);
        app.touchSystem.Regist(BtnHelp, () => Help.Active = !Help.Active);
        app.touchSystem.Regist(BtnDesc, ToggleCounter);
        return base.DoInit();
    }

    public void SetData(ShopBoxInfo chest) => Follow(shopBoxInfo = chest, ShopBoxInfo.ITEM_CHANGE);

    public override void Refresh()
    {
        if (!app.configData.itemConfig.TryGetValue(shopBoxInfo.config.ItemID, out var item))
        {
            AppLog.Log("物品表找不到id: " + shopBoxInfo.config.ItemID.Text());
            return;
        }
        NameTxt.Text = AppData.GetLangStr(item.Name);
        Icon.Sprite = app.assetSystem.LoadItemIconAsset(item.Icon);
        (Help.Active, HelpTxt1.Visible, HelpTxt2.Visible) = (false, CostsDiamonds, !CostsDiamonds);
        ShowPrice(shopBoxInfo.config.Currency, Chests.PriceOf(shopBoxInfo));
        Desc.Active = !CostsDiamonds;
        ShowCounter();
    }

    /// <summary>The picture folds the counter away and brings it back up to date; the diamond chest has none.</summary>
    private void ToggleCounter()
    {
        if (CostsDiamonds)
            return;
        Desc.Active = !Desc.Active;
        ShowCounter();
    }

    private void ShowCounter()
    {
        var nextIsEpic = Chests.ShopBox2AwardCount <= 1;
        (DescTxt1.Visible, DescTxt2.Visible) = (!nextIsEpic, nextIsEpic);
        DescTxt.Text = nextIsEpic ? "" : Chests.ShopBox2AwardCount.Text();
    }

    protected override void BuyClick()
    {
        var user = app.appData.userInfo;
        if (CostsDiamonds)
        {
            Open(BoughtEvent);
        }
        else if (app.adSystem.IsAdWipe && user.VedioChestMax >= app.configData[GameConfigId.ChestVideosPerDay])
        {
            app.tipsSystem.Show(AppData.GetLangStr("ad_countTip"));
        }
        else
        {
            app.cpsSystem.EventRequest(VideoAskedEvent);
            app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
            {
                user.VedioChestMax++;
                new SaveUserInfoCmd(app).Send();
                app.cpsSystem.EventRequest(VideoWatchedEvent);
                Open();
            });
        }
    }

    // The price and the counter move even when the same chest is rolled again.
    private void Open(string? paidEvent = null)
    {
        Receive(new BuyShopBoxCmd(app).Send(shopBoxInfo), paidEvent);
        Refresh();
    }
}
