/*
 * Loads the player's profile or fills in a default one, and saves it. A new player's values go
 * into the existing record and are saved at once. A stored profile replaces the record instead,
 * and Install itself does not save the raised login count.
 */
namespace Qaro.App;

public sealed class GetUserInfoCmd(GameApp app) : LoadDocumentCmd<UserInfo>(app, UserInfo.StorageKey)
{
    private const int FirstHero = 101;

    protected override string LogLine => "加载玩家数据";

    protected override string EventKey => "2003";

    protected override void CreateDefault()
    {
        var user = app.appData.userInfo;
        user.Coins = app.configData[GameConfigId.StartingCoins];
        user.diamonds = app.configData[GameConfigId.StartingDiamonds];
        user.registTime = user.lastLoginTime = user.lastOfflineTime = Clock.Now.Ticks;
        user.loginCount++;
        // Going from 0 to 1 meets the other tests for a level-up tip (one step up, 1 % 4 == 1);
        // only the need to exceed 4 prevents it.
        user.level = 1;
        user.TotalStar = 1;
        user.Dan = 1;
        user.nick = UserInfo.DefaultNick;
        user.selectRoleId = user.roldId = FirstHero;
        user.dialFree = app.configData[GameConfigId.FreeDialTurnsPerDay];
        user.freeAllSkillTimes = app.configData[GameConfigId.FreeAllSkillsPerDay];
        user.commit();
        new SaveUserInfoCmd(app).Send();
    }

    protected override void Install(UserInfo stored)
    {
        // Throws here, where the player is told, for coins that no screen could read.
        _ = stored.Coins;
        app.appData.userInfo = stored;
        // The hero on view starts as the hero in use, whatever was stored for it.
        stored.selectRoleId = stored.roldId;
        stored.loginCount++;
        stored.commit();
    }
}

/// <summary>Every save also moves the start of the next offline period.</summary>
public sealed class SaveUserInfoCmd(GameApp app) : SaveDocumentCmd(app, UserInfo.StorageKey, indented: true)
{
    protected override object Document => app.appData.userInfo;

    public override string GetMain() => "api/updateUserInfo";

    protected override void Run(object?[] args)
    {
        // Stamped before the base runs, so that the saved document carries the new time.
        app.appData.userInfo.lastOfflineTime = Clock.Now.Ticks;
        base.Run(args);
    }
}
