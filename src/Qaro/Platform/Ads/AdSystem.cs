namespace Qaro.Platform;

/// <summary>
/// The one way to an advertisement: it decides whether one is shown, and turns the host's report into a callback.
/// </summary>
public sealed partial class AdSystem
{
    public const float BANNER_HEIGHT = 100;

    private static readonly TimeSpan ShortAdWipe = TimeSpan.FromMinutes(15);

    private readonly GameApp app;
    private bool showBannerState;

    public AdSystem(GameApp app)
    {
        this.app = app;
        UpdateBannerHeightWithShow(adConfigInfo.IsShowBanner);
    }

    public AdCountInfo AdCountInfo { get; } = new();

    public AdInfo adConfigInfo { get; } = AdInfo.Create(Config.channelPlatform);

    /// <summary>Advertisements have been bought off, for good or for the moment.</summary>
    public bool IsAdWipe => app.appData.iapData.Owns(ProductInfo.AD_WIPE)
        || (app.appData.iapData.Owns(ProductInfo.AD_WIPE_1) && Since(app.appData.iapData.IAP_Ad_Wipe_Time) < ShortAdWipe);

    public void ShowBanner()
    {
        if (IsAdWipe || !adConfigInfo.IsShowBanner || showBannerState)
            return;
        showBannerState = true;
        AskHost("显示banner广告", "showAd", AdType.Banner);
    }

    public void HideBanner()
    {
        if (!showBannerState)
            return;
        showBannerState = false;
        AskHost("隐藏banner广告", "closeAd", AdType.Banner);
    }

    public void UpdateBannerHeightWithShow(bool isShow) =>
        Config.BannerHeight = isShow && app.platformSystem.realDevice ? BANNER_HEIGHT : 0;

    public void ShowInfomationFlow()
    {
        if (adConfigInfo.IsShowInfomationFlow)
            AskHost("显示信息流广告", "showAd", AdType.InfomationFlow);
    }

    public void HideInfomationFlow()
    {
        if (adConfigInfo.IsShowInfomationFlow)
            AskHost("隐藏信息流广告", "closeAd", AdType.InfomationFlow);
    }

    public void PlayScreenViderAd()
    {
        if (adConfigInfo.IsShowPlayScreenViderAd)
            AskHost("播放全屏视频", "showAd", AdType.ScreenVider);
    }

    public void preLoadAd(int type)
    {
        if (!IsAdWipe)
            AskHost("预加载广告 type : " + type.Text(), "preloadAd", type);
    }

    /// <summary>The host's report on an advertisement; a state of 0 means that it was not seen to the end.</summary>
    public void SetAdState(int state, int adtype)
    {
        if (adtype == AdType.ScreenInsertion)
            SetScreenInsertionState(state);
        else if (adtype == AdType.RewardedVideo)
            SetRewardedVideoState(state);
    }

    /// <summary>A report that names no kind, as an iPhone's does: it is about whichever advertisement is awaited.</summary>
    public void SetAwaitedAdState(int state) => SetAdState(state, adFlig ? AdType.ScreenInsertion : AdType.RewardedVideo);

    private static TimeSpan Since(long localTicks) => Clock.Now - new DateTime(localTicks);

    private void AskHost(string logLine, string method, int kind)
    {
        if (!app.platformSystem.IsAndroid)
            return;
        AppLog.Log(logLine);
        app.platformSystem.NativeCall(method, kind);
    }
}
