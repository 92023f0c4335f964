namespace Qaro.Platform;

/// <summary>Analytics. Each feature names its own event keys.</summary>
public sealed class CpsSystem(GameApp app)
{
    public static long GetTime() => SignedRequestCmd.GetTime();

    /// <inheritdoc cref="SignedRequestCmd.dataSort"/>
    public static string dataSort(Dictionary<string, string> data) => SignedRequestCmd.dataSort(data);

    /// <summary>Reports an event to the host. Only the key travels.</summary>
    public void EventRequest(string key, string value = "1") => app.platformSystem.CpsReport(key);

    public void errorRequest(string type, string message) => new ErrorSendCmd(app).Send(type, message);
}
