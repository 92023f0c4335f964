namespace Qaro.Battle;

/// <summary>Runs with a <see cref="BattleLoadingData"/>, behind the transition screen, until the battle is built.</summary>
public sealed class BattleLoadingStage : BaseStage
{
    private const string GuideLoadingEvent = "1009";
    private const string LoadingEvent = "50001";

    public override Promise DoInit()
    {
        AddSystem(new BattleLoadingSystem());
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        if (app.appData.guideData.isGuide)
            app.cpsSystem.EventRequest(GuideLoadingEvent);
        app.cpsSystem.EventRequest(LoadingEvent);
        return base.DoStart();
    }
}
