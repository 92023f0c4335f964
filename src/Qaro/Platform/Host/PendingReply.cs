namespace Qaro.Platform;

/// <summary>The one request of its kind that waits for the host. A newer one replaces it; a reply to none is dropped.</summary>
public sealed class PendingReply(string logPrefix)
{
    private Promise<string>? pending;

    public bool IsAwaited => pending is not null;

    public Promise<string> Expect() => pending = new Promise<string>();

    public void Abandon() => pending = null;

    public void Deliver(string text)
    {
        AppLog.Log(logPrefix + text);
        var waiting = pending;
        pending = null;
        waiting?.Resolve(text);
    }
}
