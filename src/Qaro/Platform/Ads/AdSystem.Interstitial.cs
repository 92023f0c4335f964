namespace Qaro.Platform;

// Interstitials: full-screen advertisements that pay nothing.
public sealed partial class AdSystem
{
    public const float SHOW_AD_INTERVAL = 60;

    private const int InterstitialsReported = 7;
    private static readonly TimeSpan ScreenSpacing = TimeSpan.FromSeconds(90);

    private DelayAction? delayAction;
    private Action<bool>? ScreenInsertionCallback;

    /// <summary>The idle seconds after which the lobby shows an interstitial.</summary>
    public float show_ad_interval { get; private set; } = SHOW_AD_INTERVAL;

    /// <summary>When a window last asked for a spaced interstitial.</summary>
    public DateTime specialAdCd { get; private set; }

    private bool IgnoresInterstitials =>
        IsAdWipe || !adConfigInfo.IsShowScreenInsertion || app.appData.guideData.isGuide || !app.platformSystem.realDevice;

    public void SetMaxAdInterval() => show_ad_interval = int.MaxValue;

    public void RestoreAdInterval() => show_ad_interval = SHOW_AD_INTERVAL;

    /// <param name="force">Ignore the cool-down since the last one.</param>
    /// <param name="isDelay">Wait about a second first.</param>
    public void ShowScreenInsertion(bool force, bool isDelay)
    {
        if (delayAction is not null || IgnoresInterstitials)
            return;
        var seconds = Since(adConfigInfo.ScreenInsertionTime).TotalSeconds;
        if (!force && seconds < app.configData[GameConfigId.InterstitialCooldownSeconds])
        {
            AppLog.Log("插屏Cd" + seconds.Text());
            return;
        }
        delayAction = new DelayAction(isDelay ? Rng.Range(0.5f, 1.2f) : 0, () =>
        {
            app.updateSystem.unregist(delayAction!);
            delayAction = null;
            ShowInterstitialNow();
        });
        app.updateSystem.regist(delayAction);
    }

    /// <summary>For the windows that show one as they open or close: together they keep 90 seconds apart.</summary>
    public void ShowSpacedScreenInsertion(string eventKey)
    {
        if (Clock.Now - specialAdCd < ScreenSpacing)
            return;
        app.cpsSystem.EventRequest(eventKey);
        ShowScreenInsertion(force: true, isDelay: true);
        specialAdCd = Clock.Now;
    }

    /// <summary>Shows one at once and tells whether it was seen to the end; where none is shown, it counts as seen.</summary>
    public void ShowCallBackScreenInsertion(Action<bool> callback)
    {
        ScreenInsertionCallback = callback;
        if (IgnoresInterstitials)
            SetScreenInsertionState(1);
        else
            ShowInterstitialNow();
    }

    private void ShowInterstitialNow()
    {
        adConfigInfo.ScreenInsertionTime = Clock.Now.Ticks;
        AppLog.Log("显示插屏广告");
        AskHost("安卓显示插屏广告", "showAd", AdType.ScreenInsertion);

        var user = app.appData.userInfo;
        if (user.screenTimes >= InterstitialsReported)
            return;
        user.screenTimes++;
        new SaveUserInfoCmd(app).Send();
        app.platformSystem.reportEvent("screen_" + user.screenTimes.Text());
    }

    private void SetScreenInsertionState(int state)
    {
        var waiting = ScreenInsertionCallback;
        ScreenInsertionCallback = null;
        waiting?.Invoke(state != 0);
    }
}
