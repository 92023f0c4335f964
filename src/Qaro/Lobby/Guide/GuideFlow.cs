namespace Qaro.Lobby;

/// <summary>How a feature moves the tutorial on. A call that is out of turn does nothing.</summary>
public static class GuideFlow
{
    /// <summary>Shows a step's panel, unless the tutorial has been there already.</summary>
    public static void Raise(GameApp app, int step)
    {
        var guide = app.appData.guideData;
        if (guide.guideIndex >= step)
            return;
        guide.guideIndex = step;
        new SaveGuideDataCmd(app).Send();
        guide.commit();
    }

    /// <summary>Ends a step if it is the one being taught, and says whether it was.</summary>
    public static bool Finish(GameApp app, int step, string? eventKey = null, bool saves = true)
    {
        var guide = app.appData.guideData;
        if (!guide.isInStep(step))
            return false;
        guide.closeIndex = step;
        if (saves)
            new SaveGuideDataCmd(app).Send();
        guide.commit();
        if (eventKey is not null)
            app.cpsSystem.EventRequest(eventKey);
        return true;
    }
}
