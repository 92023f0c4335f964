/*
 * Carries out a request with one shared HttpClient, or reads the file when the address is a file
 * URL. Exceptions, including a malformed address or a time-out, are turned into a response with an
 * empty body and the message as its error, as the interface promises.
 */
using System.Text;

namespace Qaro.Engine;

/// <summary>HTTP over the real network. A file address reads the file.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>
    /// The client's own limit is off because each request brings its own through a cancellation
    /// token.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<HttpResponse> SendAsync(HttpRequest request)
    {
        try
        {
            var address = new Uri(request.Url);
            if (address.IsFile)
                return new HttpResponse(await File.ReadAllBytesAsync(address.LocalPath).ConfigureAwait(false));

            // The one token covers both the sending and the reading of the body, so the limit is
            // for the whole exchange.
            using var timeOut = new CancellationTokenSource(TimeSpan.FromSeconds(request.TimeOutSeconds));
            using var message = ToMessage(request, address);
            using var response = await Client.Value.SendAsync(message, timeOut.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeOut.Token).ConfigureAwait(false);
            // A refused request still returns its body, next to an error such as "HTTP 404 Not
            // Found".
            var failure = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpResponse(body, failure);
        }
        catch (Exception error)
        {
            return new HttpResponse([], error.Message);
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            // Also for a GET, because the content type can only travel as a header of the content.
            Content = request is { Body: null, Headers: null }
                ? null
                : new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body ?? "")),
        };
        foreach (var (name, value) in request.Headers ?? new Dictionary<string, string>())
        {
            // The message's headers refuse content headers such as Content-Type, which then go to
            // the content. It exists here, because having headers to loop over means that content
            // was created.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content!.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
