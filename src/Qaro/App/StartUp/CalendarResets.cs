/*
 * Resets the allowances and counters of a day and the rank of a week, and saves what it changed.
 * LoginRules calls Apply once per start, after the offline earnings are worked out. Each period is
 * recognised by a stamp in the profile, and the reset renews that stamp, so a second start on the
 * same day skips it.
 */
namespace Qaro.App;

/// <summary>
/// What a new day and a new week give back. Only a start applies them: midnight in a running game changes
/// nothing.
/// </summary>
internal sealed class CalendarResets(GameApp app)
{
    /// <summary>Where the boss entries used today are counted.</summary>
    public const string BossTicketKey = "boss_ticket";

    private AppData Data => app.appData;

    private UserInfo User => Data.userInfo;

    public void Apply()
    {
        if (!Utils.IsToday(User.lastLoginTime))
            BeginDay();
        // Needs a start on a Sunday: with one at 9:00 and another at 18:00, the first stamps
        // lastWeekTime and the second finds that it is today.
        if (Clock.Now.DayOfWeek == DayOfWeek.Sunday && !Utils.IsToday(User.lastWeekTime))
            BeginWeek();
    }

    private void BeginDay()
    {
        User.lastLoginTime = Clock.Now.Ticks;
        User.dialFree = app.configData[GameConfigId.FreeDialTurnsPerDay];
        User.freeAllSkillTimes = app.configData[GameConfigId.FreeAllSkillsPerDay];
        User.VedioChestMax = User.VedioCoinMax = User.VedioDiamondMax = User.VedioDialMax = 0;
        User.VedioReviveMax = User.VedioBossReviveMax = 0;
        User.commit();
        new SaveUserInfoCmd(app).Send();

        Data.iapData.todayAdCount = 0;
        Data.iapData.commit();
        new SaveIapCmd(app).Send();

        app.localStorageSystem.SetInt(BossTicketKey, 0);

        Data.taskData.Reset();
        new SaveTaskDataCmd(app).Send();

        Data.battleResultBoxData.Reset();
        new SaveBattleResultBoxDataCmd(app).Send();

        new IAPRewardCmd(app).Send();

        Data.christmasData.resetCurrentTimes();
        new SaveChristmasDataCmd(app).Send();
    }

    private void BeginWeek()
    {
        User.lastWeekTime = Clock.Now.Ticks;
        User.TotalStar = 1;
        User.Dan = 1;
        User.DanStar = 0;
        User.commit();
        new SaveUserInfoCmd(app).Send();

        Data.danRewardData.Reset();
        new SaveUserDanInfoCmd(app).Send();
    }
}
