namespace Qaro.Heroes;

/// <summary>Which hero the hero window shows, and which one is in use.</summary>
internal static class HeroChoice
{
    public static RoleInfo ViewedHero(this AppData data) => data.roles.First(role => role.roleId == data.userInfo.selectRoleId);

    /// <summary>Shows the hero, and puts it in use if it is the player's.</summary>
    public static void Choose(GameApp app, RoleInfo hero)
    {
        if (hero.status == HeroStatus.Owned)
            new ChangeUseHeroCmd(app).Send(hero);
        var data = app.appData;
        data.userInfo.selectRoleId = hero.roleId;
        data.userInfo.commit();
        data.itemData.ItemChange();
        data.itemData.commit();
    }

    public static void Previous(GameApp app)
    {
        if (app.appData.roles.FindLast(role => IsOwned(role) && role.roleId < app.appData.userInfo.selectRoleId) is { } hero)
            Choose(app, hero);
    }

    public static void Next(GameApp app)
    {
        if (app.appData.roles.Find(role => IsOwned(role) && role.roleId > app.appData.userInfo.selectRoleId) is { } hero)
            Choose(app, hero);
    }

    private static bool IsOwned(RoleInfo hero) => hero.status >= HeroStatus.Owned;
}
