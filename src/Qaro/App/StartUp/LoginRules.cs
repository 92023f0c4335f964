/*
 * Carries out the work between loading the documents and opening the first stage. Apply reports a
 * first login, stamps the time, registers the refreshers and works out the offline earnings, then
 * pays what is owed and applies the calendar resets. The daily login is counted after those
 * resets, because a new day also resets the task data.
 */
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
        StartRefreshers();
        WorkOutOfflineEarnings();
        OwedRewards.PayStored(app);
        new OwedExperience(app).PayAll();
        new GrantDeliveredOrdersCmd(app).Send();
        new CalendarResets(app).Apply();
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Login);
        new ResetIapDataCmd(app).Send();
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

    private void StartRefreshers()
    {
        app.updateSystem.regist(new RefreshShopItemsCmd(app));
        app.updateSystem.regist(new RefreshShopBoxesCmd(app));
        app.updateSystem.regist(new RefreshWeaponIncomeCmd(app));
        app.updateSystem.regist(new RefreshRankCmd(app));
    }

    // Before the resets and the purchases: any save of the profile ends the absence.
    private void WorkOutOfflineEarnings()
    {
        var absence = Clock.Now - new DateTime(User.lastOfflineTime);
        // No result, for 5 minutes or less, leaves the stored earnings as they are; a result
        // replaces them. An hour at an income of 70 gives 12 periods, so 12 * 70 / 7 * 60 = 7200
        // coins, and 10 diamonds.
        if (OfflineEarnings.For(absence, app.appData.mergeData.GetTotalIncome()) is { } earned)
            (User.offLineCoin, User.offLineDiamond) = earned;
    }
}
