namespace Qaro.Progression;

/// <summary>Spends a free turn and notes how many are left. The window does not need it: the profile holds the count.</summary>
public sealed class SaveDialRewardCmd(GameApp app) : LocalCmd(app)
{
    private const string StorageKey = "dial_record";

    protected override void Run(object?[] args)
    {
        var user = app.appData.userInfo;
        if (user.dialFree > 0)
            user.dialFree--;
        user.commit();
        app.localStorageSystem.SetString(StorageKey, Json.Write(user.dialFree, indented: true));
    }
}
