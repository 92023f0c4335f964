namespace Qaro.Platform;

/// <summary>A report posted straight to the analytics endpoint, signed with the key that it shares.</summary>
public abstract class SignedRequestCmd(GameApp app) : LocalCmd(app)
{
    protected string DeviceId => app.deviceSystem.deviceInfo.device;

    public static long GetTime() =>
        (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds, MidpointRounding.AwayFromZero);

    /// <summary>The values, joined in the order of their keys.</summary>
    public static string dataSort(Dictionary<string, string> data) =>
        string.Concat(data.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => entry.Value));

    protected sealed override void Run(object?[] args)
    {
        if (Config.CPS_KEY.Length == 0)
            return;
        var body = Body($"{args[0]}", $"{args[1]}");
        body["sign"] = MyMD5.GenerateMD5(dataSort(body) + Config.CPS_KEY);
        Post(body, receive: null, Config.CPS_URL);
    }

    protected abstract Dictionary<string, string> Body(string subject, string detail);
}

/// <summary>Sends an event key and its parameters.</summary>
public sealed class CpsSendCmd(GameApp app) : SignedRequestCmd(app)
{
    public override string GetMain() => "OpenApi/event";

    protected override Dictionary<string, string> Body(string subject, string detail) => new()
    {
        ["gid"] = Config.GAME_ID.Text(),
        ["event_key"] = subject,
        ["params"] = detail,
        ["device_id"] = DeviceId,
        ["ts"] = GetTime().Text(),
    };
}

/// <summary>Sends a tag and an error message.</summary>
public sealed class ErrorSendCmd(GameApp app) : SignedRequestCmd(app)
{
    public override string GetMain() => "OpenApi/log";

    protected override Dictionary<string, string> Body(string subject, string detail)
    {
        var body = new Dictionary<string, string>
        {
            ["gid"] = Config.GAME_ID.Text(),
            ["level"] = "3",
            ["device_id"] = DeviceId,
            ["tag"] = subject,
            ["message"] = detail,
            ["ts"] = GetTime().Text(),
        };
        if (Phone.Kind == HostKind.IPhone)
            body["channel"] = "ios";
        return body;
    }
}

/// <summary>The endpoint takes its key from the settings; nothing is kept here.</summary>
public sealed class CpsKey;
