/*
 * Runs a real HttpListener on a free loopback port and answers from memory. The constructor picks
 * the port, starts listening and launches the Serve loop on the thread pool, which takes one
 * request at a time, records it and then replies. Both collections are concurrent because the loop
 * and the test's own thread use them at the same time.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Qaro.Tests;

/// <summary>A real HTTP server on this machine. It serves <see cref="Files"/> by path and answers 404 to the rest.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // Port 0 makes the system choose a free port. The probe has to be disposed before the
        // listener starts, since it holds that port until then.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
        }
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<(string Method, string Url, string? ContentType, string Body)> Requests { get; } = [];

    /// <summary>Steps the game at the pace of the real network until the condition holds.</summary>
    public static void Await(GameRig rig, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => rig.Step() is not null && condition(), TimeSpan.FromSeconds(20)));

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var request = context.Request;
            using var body = new StreamReader(request.InputStream);
            // Recorded before the reply goes out, so a caller that has its answer can already find
            // the request here.
            Requests.Enqueue((request.HttpMethod, request.RawUrl!, request.ContentType, await body.ReadToEndAsync()));
            // Keys need the leading slash and no query: "/a.json?v=1" looks up "/a.json".
            var file = Files.GetValueOrDefault(request.Url!.AbsolutePath);
            context.Response.StatusCode = file is null ? 404 : 200;
            context.Response.Close(file ?? [], willBlock: true);
        }
    }
}
