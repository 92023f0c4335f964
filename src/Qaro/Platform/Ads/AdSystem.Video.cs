namespace Qaro.Platform;

// Rewarded videos. The game loop stands still while one plays.
public sealed partial class AdSystem
{
    private const string VideoRequestedEvent = "4001";
    private const string VideoWatchedEvent = "4002";
    private const int VideosReported = 14;

    /// <summary>No video is playing.</summary>
    private bool adFlig = true;
    private int rewardedVideoAdtype;
    private Action<bool, int>? callback;

    /// <summary>Runs <paramref name="reward"/> after a watched video, or at once where no video is shown.</summary>
    public void PlayRewardedVideoAd(int adtype, Action reward) => PlayRewardedVideoAd(adtype, (watched, _) =>
    {
        if (watched)
            reward();
    });

    /// <summary>
    /// The callback gets the caller's tag back. It never runs for a video closed early or asked for during another.
    /// </summary>
    public void PlayRewardedVideoAd(int adtype, Action<bool, int> callback)
    {
        if (IsAdWipe)
        {
            callback(true, adtype);
            return;
        }
        app.cpsSystem.EventRequest(VideoRequestedEvent);
        if (!adConfigInfo.IsShowPlayRewardedVideoAd)
        {
            callback(adConfigInfo.IsCallBackTrue, adtype);
            return;
        }
        if (!adFlig)
            return;

        (adFlig, rewardedVideoAdtype, this.callback) = (false, adtype, callback);
        if (!app.platformSystem.realDevice)
        {
            SetRewardedVideoState(1);
            return;
        }
        app.layerSystem.showGlobalMask();
        app.updateSystem.Pause();
        AskHost("调用安卓看视频方法", "showAd", AdType.RewardedVideo);
    }

    private static int? VideoCountEvent(int videos) => videos switch
    {
        <= 4 => 912008 + videos,
        5 or 10 or 15 or 20 => 912012 + videos / 5,
        30 => 912017,
        _ => null,
    };

    private void SetRewardedVideoState(int state)
    {
        // A report that nobody waits for must not pay the last reward again.
        if (adFlig)
            return;
        adFlig = true;
        app.layerSystem.hideGlobalMask();
        app.updateSystem.Resume();
        if (state == 0)
            return;

        app.cpsSystem.EventRequest(VideoWatchedEvent);
        var videos = ++app.appData.userInfo.videoTimes;
        new SaveUserInfoCmd(app).Send();
        if (videos <= VideosReported)
            app.platformSystem.reportEvent("video_" + videos.Text());
        if (VideoCountEvent(videos) is { } key)
            app.cpsSystem.EventRequest(key.Text());
        callback?.Invoke(true, rewardedVideoAdtype);
    }
}
