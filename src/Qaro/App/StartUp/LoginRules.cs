namespace Qaro.App;

/// <summary>What happens once at every start, after the documents are loaded.</summary>
internal sealed class LoginRules(GameApp app)
{
    private const string LastLoginKey = "last_login_time";

    private UserInfo User => app.appData.userInfo;

    public void Apply()
    {
        app.adSystem.preLoadAd(AdType.ScreenInsertion);
        app.adSystem.preLoadAd(AdType.RewardedVideo);
        ReportFirstLogin();
        StampLogin();
        app.platformSystem.UpdateNotchHeight();
    }

    private void ReportFirstLogin()
    {
        if (User.IsLogoned)
            return;
        app.platformSystem.reportEvent("logon");
        User.IsLogoned = true;
        new SaveUserInfoCmd(app).Send();
    }

    private void StampLogin()
    {
        app.localStorageSystem.SetString(LastLoginKey, Utils.GetTimeStamp().Text());
        if (app.localStorageSystem.NotHasKey(GameApp.FIRST_LOGIN_TIME))
            app.localStorageSystem.SetDate(GameApp.FIRST_LOGIN_TIME, Clock.Now);
    }
}
