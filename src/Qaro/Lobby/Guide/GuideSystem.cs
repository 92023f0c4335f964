namespace Qaro.Lobby;

/// <summary>The tutorial's overlay. The features that its panels point at raise and finish the steps.</summary>
public sealed class GuideSystem() : WindowSystem(GuideView.Path, ScreenLayer.Top)
{
    public override Promise DoStart()
    {
        app.appData.guideData.guideIndex = GuideStep.MoveAndAttack;
        app.appData.guideData.commit();
        return base.DoStart();
    }
}

public sealed class GuideMediator : BaseMediator
{
    public Dictionary<string, UIStepBase> stepData { get; } = [];

    public override Promise DoInit()
    {
        foreach (var panel in Node.AllBelow<UIStepBase>())
        {
            stepData.Add(panel.StepName, panel);
            system.AddMediator(panel);
        }
        return base.DoInit();
    }
}
