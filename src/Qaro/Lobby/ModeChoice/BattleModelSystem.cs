namespace Qaro.Lobby;

/// <summary>The choice of the opponents' career. It opens with a <see cref="BattleModelData"/>.</summary>
public sealed class BattleModelSystem() : WindowSystem(BattleModelView.Path)
{
    /// <summary>A young account goes straight into battle.</summary>
    public static bool Lock(GameApp app)
    {
        var daysPlayed = Utils.HasDay(app.localStorageSystem.GetDate(GameApp.FIRST_LOGIN_TIME), Clock.Now, 0, 0, 0);
        return app.appData.guideData.isGuide || daysPlayed < app.configData[GameConfigId.ModeChoiceDay] - 1;
    }

    public static bool UnLock(GameApp app) => !Lock(app);
}

public sealed class BattleModelData(BattleType battleType) : IData
{
    public BattleType battleType { get; } = battleType;

    public IReadOnlyList<BattleModelInfo> list { get; } =
        [new(BattleModelInfo.AnyCareer), new(CareerType.Warrior), new(CareerType.Archer), new(CareerType.Wizard)];
}

/// <param name="type">The career of the opponents, or <see cref="AnyCareer"/>.</param>
public sealed record BattleModelInfo(CareerType type)
{
    public const CareerType AnyCareer = 0;

    public bool Admits(RoleInfo hero) => type == AnyCareer || type == hero.config.Career;
}
