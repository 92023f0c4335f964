/*
 * Sends real requests to a server on the loopback address and checks what arrives there: escaping,
 * signing, retries and caching. The constructor gives each test its own server and a rig whose
 * settings point to it. Answers arrive in the background, so the tests wait with
 * `LoopbackServer.Await` until a condition holds before they look at the requests.
 */
namespace Qaro.Tests;

public sealed class HttpTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly LoopbackServer server = new();
    private readonly GameRig rig;

    public HttpTests()
    {
        var settings = new DeploymentSettings { ApiUrl = server.Address, AnalyticsUrl = server.Address, AnalyticsKey = Key };
        rig = new GameRig { Options = new() { Settings = settings } }.Start(StartUpStep.Documents);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_get_escapes_its_values_and_keeps_the_token_out_of_the_log()
    {
        server.Files["/ping"] = "pong"u8.ToArray();
        rig.User.token = "se&cret";
        string? answer = null;

        new Ping(rig.App).Get(new() { ["q"] = "a&b=c d" }, text => answer = text);
        LoopbackServer.Await(rig, () => answer == "pong");

        Assert.Equal("/ping?type=android&gid=175&token=se%26cret&q=a%26b%3Dc%20d", Assert.Single(server.Requests).Url);
        // Searching for "cret" finds the token in the log whether it was written raw or escaped,
        // as the two forms differ only in the `&`.
        Assert.DoesNotContain(rig.Log.Lines, line => line.Contains("cret"));
    }

    [Fact]
    public void A_failing_request_is_resent_and_then_offers_four_more_tries()
    {
        new Ping(rig.App) { CanRetry = true, repeatTimes = 2 }.Post([], null);

        LoopbackServer.Await(rig, () => rig.App.alertSystem.currentInfo is not null);
        // The first attempt and two repeats make 3. Accepting the alert sends four more, 7 in all,
        // before the alert returns.
        Assert.Equal(3, server.Requests.Count);
        rig.Run(1).Click(rig.App.alertSystem.mediator.yesBtn);
        LoopbackServer.Await(rig, () => server.Requests.Count == 7 && rig.App.alertSystem.currentInfo is not null);
    }

    [Fact]
    public void An_event_is_signed_over_its_values_in_the_order_of_their_names()
    {
        var time = SignedRequestCmd.GetTime();

        new CpsSendCmd(rig.App).Send("K", "P");
        LoopbackServer.Await(rig, () => !server.Requests.IsEmpty);

        // The values are joined in the order of their names: device_id, event_key, gid, params,
        // ts, followed by the key. The body below keeps a different order, so the signature cannot
        // be built by reading it from left to right.
        var sign = MyMD5.GenerateMD5($"abcdefgggK175P{time}{Key}");
        var body = $$"""{"gid":"175","event_key":"K","params":"P","device_id":"abcdefggg","ts":"{{time}}","sign":"{{sign}}"}""";
        Assert.Equal(("POST", "/OpenApi/event", "application/json", body), Assert.Single(server.Requests));
    }

    [Fact]
    public void Without_settings_nothing_is_sent()
    {
        // This rig has no service addresses, and its transport throws as soon as anything is sent,
        // so the test needs no assertions.
        var unset = new GameRig { Plug = ports => ports with { Http = new Forbidden() } }.Start(StartUpStep.Documents);

        unset.App.cpsSystem.errorRequest("tag", "message");
        new Ping(unset.App).Get([], null);
        new Ping(unset.App).Post([], null);
    }

    [Fact]
    public void A_remote_file_is_fetched_once_and_a_missing_one_never_answers()
    {
        server.Files["/title.txt"] = "標題"u8.ToArray();
        var (title, missing) = (Fetch("title.txt"), Fetch("missing.txt"));

        // Waits for both outcomes: the title has arrived, and the log shows that the missing file
        // has no repeats left.
        LoopbackServer.Await(rig, () => title.IsResolved && rig.Log.Lines.Any(line => line.EndsWith(" repeatTimes : 0")));

        // The value is there without another wait, and the count below stays at one request per
        // name. The promise for the missing file is never settled, so a caller learns of the
        // failure only by its silence.
        Assert.Equal("標題", Fetch("title.txt").Value);
        Assert.True(missing.IsPending);
        Assert.Equal(2, server.Requests.Count);

        Promise<string> Fetch(string name) => new TextMsgCmd(rig.App).Send(server.Address + name);
    }

    private sealed class Ping(GameApp app) : MsgCmd(app)
    {
        /// <summary>
        /// Becomes the path of the request, `/ping`.
        /// </summary>
        public override string GetMain() => "ping";

        public override Promise<object?> Send(params object?[] args) => Answer();
    }

    private sealed class Forbidden : IHttpTransport
    {
        public Task<HttpResponse> SendAsync(HttpRequest request) => throw new InvalidOperationException($"Sent to {request.Url}");
    }
}
