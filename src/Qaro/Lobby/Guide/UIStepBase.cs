namespace Qaro.Lobby;

/// <summary>The panel of one step, shown from the step's raising to its finish.</summary>
public class UIStepBase : BaseMediator
{
    public required int step { get; init; }

    public required Spotlight Spotlight { get; init; }

    public required Button jump { get; init; }

    /// <summary>The coach's words keep clear of the notch.</summary>
    public bool isAdapterNotch { get; init; } = true;

    /// <summary>They keep clear of the banner.</summary>
    public bool isAdapterBanner { get; init; } = true;

    public string StepName => Node.Name;

    private GuideData Guide => app.appData.guideData;

    public override Promise DoInit()
    {
        Spotlight.Insets = (isAdapterBanner ? Config.BannerHeight : 0, isAdapterNotch ? Config.NotchHeight : 0);
        Listen(Guide, GuideData.SHOW_GUIDE, args => showGuide((int)args[0]!));
        Listen(Guide, GuideData.CLOSE_GUIDE, args => close((int)args[0]!));
        Listen(Guide, GuideData.CLOSE_ALL, closeSelf);
        app.touchSystem.Regist(jump, Skip);
        return base.DoInit();
    }

    /// <summary>A step that is left unfinished gives way to the next one raised.</summary>
    public virtual void showGuide(int raised)
    {
        if (IsThisStep(raised))
            Node.Active = true;
        else
            closeSelf();
    }

    public virtual void close(int finished)
    {
        if (IsThisStep(finished))
            closeSelf();
    }

    public virtual void closeSelf() => Node.Active = false;

    public virtual bool IsThisStep(int number) => number == step;

    private void Skip()
    {
        Guide.jumpToStep(GuideData.MAX_STEP);
        Guide.closeAll();
        Guide.commit();
        new SaveGuideDataCmd(app).Send();
    }
}
