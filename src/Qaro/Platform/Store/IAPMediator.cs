/*
 * Opens the purchase window and binds its tiles, its two closing buttons and its video button.
 * DoInit pairs the tiles with IapData.productsList by position, and from then on each tile handles
 * its own purchase. The video button only raises two counters in the purchase document, up to a
 * daily cap from the config.
 */
namespace Qaro.Platform;

public sealed class IAPSystem() : WindowSystem(IAPView.Path);

/// <summary>The purchase screen. Its video pays nothing: it is only counted.</summary>
public sealed class IAPMediator : BaseMediator
{
    private const string OpenedEvent = "910001";
    private const string VideoWatchedEvent = "910040";
    private const int VideoKind = 0;

    /// <summary>The tiles, in the order of <see cref="IapData.productsList"/>.</summary>
    public required List<IAPItemMediator> items { get; init; }

    public required Button BtnClose { get; init; }

    public required Button BtnLeave { get; init; }

    public required Button BtnAd { get; init; }

    private IapData Iap => app.appData.iapData;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnClose, system.Close);
        app.touchSystem.Regist(BtnLeave, system.Close);
        app.touchSystem.Regist(BtnAd, OnAdClick);
        foreach (var (tile, productId) in items.Zip(Iap.productsList))
        {
            // The tile joins the system first, because setting its product already uses app and
            // registers a listener.
            system.AddMediator(tile);
            tile.product = productId;
        }
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.platformSystem.CpsReport(OpenedEvent);
        return base.DoStart();
    }

    public void OnAdClick()
    {
        // With a cap of 3, counts 0, 1 and 2 still play a video, and at 3 the player gets only the
        // tip.
        if (Iap.todayAdCount >= app.configData[GameConfigId.PurchaseVideosPerDay])
        {
            app.tipsSystem.Show(AppData.GetLangStr("iap_videoCap"));
            return;
        }
        app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
        {
            app.platformSystem.CpsReport(VideoWatchedEvent);
            Iap.todayAdCount++;
            Iap.totalAdCount++;
            Iap.commit();
            new SaveIapCmd(app).Send();
            app.tipsSystem.Show(AppData.GetLangStr("iap_thanks"));
        });
    }
}
