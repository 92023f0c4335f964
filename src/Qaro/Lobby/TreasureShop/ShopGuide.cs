namespace Qaro.Lobby;

/// <summary>The tutorial's last step: the first visit raises it, and a click on an offer or leaving finishes it.</summary>
internal static class ShopGuide
{
    public static void Raise(GameApp app)
    {
        if (app.appData.guideData.guideIndex >= GuideStep.ShopOffer)
            return;
        app.appData.guideData.guideIndex = GuideStep.ShopOffer;
        SaveAndAnnounce(app);
    }

    public static void Finish(GameApp app)
    {
        if (!app.appData.guideData.isInStep(GuideStep.ShopOffer))
            return;
        app.appData.guideData.closeIndex = GuideStep.ShopOffer;
        SaveAndAnnounce(app);
    }

    private static void SaveAndAnnounce(GameApp app)
    {
        new SaveGuideDataCmd(app).Send();
        app.appData.guideData.commit();
    }
}
