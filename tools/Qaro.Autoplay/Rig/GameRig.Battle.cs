namespace Qaro.Autoplay;

// Going straight into a battle.
public sealed partial class GameRig
{
    /// <summary>The battle that is on.</summary>
    public BattleData Battle => ((BattleStage)App.Stage!).battleData;

    /// <summary>Skips the tutorial, the loading screen and the start banner. The documents must be loaded.</summary>
    /// <param name="arena">A scene name; by default the first of the battle's kind.</param>
    public BattleData StartBattle(BattleType type = BattleType.PvP, string? arena = null)
    {
        Data.guideData.jumpToStep(GuideData.MAX_STEP);
        var battle = EnterBattle(new BattleLoadingData { battleType = type }, arena);
        if (Shown<BattlePrepareMediator>().FirstOrDefault() is { } pick)
            Click(pick.skillBtns[0]);
        (battle.startTime, battle.state) = (Engine.Clock.Now, GameState.Fight);
        battle.commit();
        Step();
        return battle;
    }

    /// <summary>Skips only the loading screen: the battle is in its preparation, with the tutorial if that is due.</summary>
    public BattleData EnterBattle(BattleLoadingData request, string? arena = null)
    {
        App.RunWithStage(new BaseStage());
        var isRaid = request.battleType == BattleType.Boss;
        Scenes.Load(arena ?? (isRaid ? BattleLoadingSystem.BossScene : BattleLoadingSystem.BattleScenes[0]));
        App.RunWithStage(new BattleStage(), new BattleBuilder(App, request).Build());
        return Step().Battle;
    }
}
