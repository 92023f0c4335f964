namespace Qaro.Platform;

/// <summary>Counts the time online and, for the first hours of play, saves it every minute.</summary>
public sealed class StatisticsSystem(GameApp app) : UpdateAble
{
    private const int M2S = 60;
    private const string FirstMinuteEvent = "930001";

    /// <summary>In seconds: the moment of the event, and the end of the saving.</summary>
    private static readonly int[] OnlineTimeList = [60, 9060];

    public void frameUpdate(float dt)
    {
    }

    public void secondUpdate() => StatisticsUserOnlineTime();

    private void StatisticsUserOnlineTime()
    {
        if (!app.IsLoaded)
            return;
        var total = ++app.appData.userInfo.total_online_Time;
        if (total % M2S != 0 || total > OnlineTimeList[^1])
            return;
        if (total == OnlineTimeList[0])
            app.cpsSystem.EventRequest(FirstMinuteEvent);
        new SaveUserInfoCmd(app).Send();
    }
}
