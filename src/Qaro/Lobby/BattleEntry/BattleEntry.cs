namespace Qaro.Lobby;

/// <summary>The one way from the lobby into a battle.</summary>
public static class BattleEntry
{
    private const float TransitionSeconds = 2;
    private const string HeroEventPrefix = "90";

    /// <summary>Reports the hero in use, then enters the battle unless a trial offer comes between.</summary>
    public static void TrialAndBattle(BaseStage stage, BattleType type)
    {
        ReportHero(stage.app);
        if (!RoleOrWeapSkinTrialSystem.TryOffer(stage, type))
            EnterBattle(stage.app, new BattleLoadingData { battleType = type });
    }

    /// <summary>Shows the loading screen with a tip, and leaves the lobby.</summary>
    public static void EnterBattle(GameApp app, BattleLoadingData battle)
    {
        var tip = Utils.GetRandomInList(app.configData.tipsConfigs);
        app.transitionSystem.Show(TransitionSeconds, AppData.GetLangStr(tip.Tips));
        app.RunWithStage(new BattleLoadingStage(), battle);
    }

    public static RoleInfo HeroInUse(this AppData data) => data.roles.First(role => role.roleId == data.userInfo.roldId);

    internal static void ReportHero(GameApp app)
    {
        var hero = app.appData.HeroInUse();
        if (CareerEvent(hero.config.Career) is { } key)
            app.cpsSystem.EventRequest(key);
        app.cpsSystem.EventRequest(HeroEventPrefix + hero.roleId.Text());
    }

    private static string? CareerEvent(CareerType career) => career switch
    {
        CareerType.Warrior => "90016",
        CareerType.Wizard => "90017",
        CareerType.Archer => "90018",
        _ => null,
    };
}
