/*
 * Turns a press on a promotion button into at most one download request. Press drops presses that
 * follow too soon, asks the platform for the game's state, and then starts the download, shows a
 * tip or does nothing.
 */
namespace Qaro.Lobby;

/// <summary>A button's request to the host to download another game.</summary>
internal sealed class CrossPromotion(JumpGameType game, string eventKey, string networkEvent, Action<UserInfo> count)
{
    private const int NotDownloaded = 1, Downloading = 2;
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(3);

    private DateTime pressedAt;

    /// <summary>Says whether a download has started.</summary>
    public bool Press(GameApp app)
    {
        // Duration drops the sign, so a clock set back an hour does not block the button for that
        // hour.
        if ((Clock.Now - pressedAt).Duration() < Pause)
            return false;
        pressedAt = Clock.Now;
        switch (app.platformSystem.getDownloadState(game))
        {
            case Downloading:
                app.tipsSystem.Show(AppData.GetLangStr("download_execTip"));
                break;
            case NotDownloaded:
                count(app.appData.userInfo);
                app.cpsSystem.EventRequest(eventKey);
                app.platformSystem.reportEvent(networkEvent);
                app.platformSystem.downloadApk(game);
                return true;
        }
        return false;
    }
}
