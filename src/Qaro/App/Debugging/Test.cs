namespace Qaro.App;

public static class Test
{
    /// <summary>Behind the F9 key: one level up, without a commit or a save, as far as the level table goes.</summary>
    public static void TestFunc(GameApp app)
    {
        AppLog.Log("TestFunc");
        var user = app.appData.userInfo;
        if (app.configData.playerExpConfigs.ContainsKey(user.level + 1))
            user.level++;
        AppLog.Log($"{user.level} {user.getMaxEquipLevel()}");
    }
}

/// <summary>The smallest observable record. Its event carries the old and the new value.</summary>
public sealed class TestInfo : IData
{
    public const string ID_CHANGE = "id-change";

    public int Id
    {
        get;
        set
        {
            if (field != value)
                changeProperty(ID_CHANGE, field, value);
            field = value;
        }
    }
}
