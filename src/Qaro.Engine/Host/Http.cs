using System.Text;

namespace Qaro.Engine;

/// <summary>A GET or, with a body, a POST.</summary>
public sealed record HttpRequest(
    string Url, string? Body = null, IReadOnlyDictionary<string, string>? Headers = null, int TimeOutSeconds = 100);

/// <param name="Error">Null on success, else what went wrong on the network or which status came back.</param>
public sealed record HttpResponse(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

public interface IHttpTransport
{
    /// <summary>Never fails: trouble comes back as the response's error.</summary>
    Task<HttpResponse> SendAsync(HttpRequest request);
}

public static class Http
{
    /// <summary>The answer arrives on the game thread, in a later frame.</summary>
    public static Promise<HttpResponse> Send(HttpRequest request)
    {
        var answer = new Promise<HttpResponse>();
        var gameThread = GameThread.Current;
        Runtime.Ports.Http.SendAsync(request)
            .ContinueWith(sent => gameThread.Post(() => answer.Resolve(sent.Result)), TaskScheduler.Default);
        return answer;
    }
}
