/*
 * Loads and saves the seven-day sign-in, seeding it from the older one when there is no document
 * yet.
 */
namespace Qaro.Progression;

public sealed class GetSignCmd(GameApp app) : LoadDocumentCmd<SignInfo>(app, SignInfo.StorageKey)
{
    protected override string LogLine => "加载签到数据";

    protected override string EventKey => "2007";

    protected override void CreateDefault()
    {
        if (app.localStorageSystem.GetString(Sign1Data.StorageKey) is { Length: > 0 } older)
            app.appData.sign1Data = Json.Read<Sign1Data>(older);
        // An older count of 4 makes day 5 the next claim. Saving at once lets later loads find
        // this document.
        Install(new SignInfo { group = 1, day = app.appData.sign1Data.signDay });
        new SaveSignCmd(app).Send();
    }

    protected override void Install(SignInfo stored)
    {
        app.appData.signInfo = stored;
        stored.commit();
    }
}

public sealed class SaveSignCmd(GameApp app) : SaveDocumentCmd(app, SignInfo.StorageKey, indented: true)
{
    protected override object Document => app.appData.signInfo;

    protected override string LogLine => "保存签到数据";
}
