/*
 * Sends a command's request to the server and repeats it when it fails. Post and Get store the
 * address, body and callback in fields, and each resend reads them again, so a command should have
 * only one request under way. A failure first uses up repeatTimes, then offers the player another
 * try if CanRetry is set. The callback runs only on success; a request that is given up ends
 * without calling it.
 */
using System.Text.RegularExpressions;

namespace Qaro.App;

// The HTTP transport of the commands that talk to a server. Without a base address nothing is sent.
public abstract partial class MsgCmd
{
    private const int TimeOutSeconds = 10000;
    /// <summary>
    /// Granted when the player accepts another try: that try is sent at once and may be followed by
    /// three resends, so four requests in all before the alert returns.
    /// </summary>
    private const int ResendsAfterRetry = 3;

    private string url = "";
    private string? data;
    private Action<string>? callback;

    /// <summary>Automatic resends left after a failed request.</summary>
    public int repeatTimes { get; set; }

    /// <summary>Whether the player is offered another try when the resends are used up.</summary>
    public bool CanRetry { get; set; }

    /// <summary>
    /// Created on first use and shared by all requests of this command, so a header added here also
    /// goes out with resends.
    /// </summary>
    public Dictionary<string, string> requestHeader => field ??= new() { ["Content-Type"] = "application/json" };

    public void Post(Dictionary<string, string> data, Action<string>? receive, string? url = null)
    {
        var baseAddress = url ?? Config.API_URL;
        // With no base address the method returns without sending, and receive is never called.
        if (baseAddress.Length == 0)
            return;
        (this.url, this.data, callback) = (baseAddress + GetMain(), Json.Write(data), receive);
        // Only the logged copy is masked; the stored body keeps the real token for sending.
        AppLog.Log($"POST utl : {url}{GetMain()} data : {BodyToken().Replace(this.data, "***")}");
        PostRequest();
    }

    public void Get(Dictionary<string, string> data, Action<string>? receive)
    {
        if (Config.API_URL.Length == 0)
            return;
        var query = $"?type={Config.OS_TYPE}&gid={Config.GAME_ID}";
        // A missing or empty token leaves the parameter out altogether.
        if (app.appData.userInfo.token is { Length: > 0 } token)
            query += $"&token={Uri.EscapeDataString(token)}";
        // Keys and values are escaped, so a value such as "a&b" becomes "a%26b" and cannot split
        // into two parameters.
        query += string.Concat(data.Select(entry => $"&{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}"));
        (url, callback) = (Config.API_URL + GetMain() + query, receive);
        AppLog.Log($"GET  url : {QueryToken().Replace(url, "***")}");
        GetRequest();
    }

    /// <summary>
    /// Matches only the value, up to the next ampersand, so "?token=abc&amp;x=1" is logged as
    /// "?token=***&amp;x=1".
    /// </summary>
    [GeneratedRegex("(?<=[?&]token=)[^&]*")]
    private static partial Regex QueryToken();

    /// <summary>
    /// Steps over escaped quotes, so a token containing one is masked to its end. It expects no
    /// space after the colon.
    /// </summary>
    [GeneratedRegex("""(?<="token":")(\\.|[^"\\])*""")]
    private static partial Regex BodyToken();

    /// <summary>
    /// Passes itself as the repeat action, so a resend goes through the same path with the stored
    /// fields.
    /// </summary>
    private void PostRequest() => Request(data, again: PostRequest);

    private void GetRequest() => Request(body: null, again: GetRequest);

    private void Request(string? body, Action again) =>
        Http.Send(new HttpRequest(url, body, requestHeader, TimeOutSeconds)).Then(response => OnResponse(response, again));

    private void OnResponse(HttpResponse response, Action again)
    {
        if (response.Error is null)
        {
            callback?.Invoke(response.Text);
            return;
        }
        AppLog.Log($"{response.Error}\n{response.Text} repeatTimes : {repeatTimes}");
        // With repeatTimes at 2, two failures are resent at once, and the third goes to OnTimeOut.
        if (repeatTimes > 0)
        {
            repeatTimes--;
            again();
        }
        else
        {
            OnTimeOut(again);
        }
    }

    private void OnTimeOut(Action again)
    {
        if (!CanRetry)
            return;
        app.alertSystem.Show(AppData.GetLangStr("net_err"), _ =>
        {
            // Refills the count before sending, since it has reached zero by the time the alert is
            // shown.
            repeatTimes = ResendsAfterRetry;
            again();
        }, AlertType.Single);
    }
}
