/*
 * Loads and saves the tutorial's progress under one storage key. A loaded document replaces the
 * one in app.appData and is committed, while the default is made by saving the document that
 * appData already holds.
 */
namespace Qaro.Lobby;

public sealed class GetGuideDataCmd(GameApp app) : LoadDocumentCmd<GuideData>(app, GuideData.StorageKey)
{
    protected override string LogLine => "加载新手数据";

    protected override string EventKey => "2012";

    protected override void CreateDefault() => new SaveGuideDataCmd(app).Send();

    protected override void Install(GuideData stored)
    {
        app.appData.guideData = stored;
        stored.commit();
    }
}

public sealed class SaveGuideDataCmd(GameApp app) : SaveDocumentCmd(app, GuideData.StorageKey, indented: true)
{
    protected override object Document => app.appData.guideData;

    public override string GetMain() => "api/updateUserInfo";
}
