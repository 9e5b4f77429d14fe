using System.Net;
using System.Net.Http;
using System.Threading;

namespace Dearloom.Engine.Net;

/// <summary>Real HTTP. Given a server, every request goes there with its own path and query, whatever host it names.</summary>
/// <remarks>
/// What comes back is not trusted: a reply may be no larger than anything the game's own server sends, and a redirect is
/// followed only a few times and only on the same host, since the request carries signed headers.
/// </remarks>
public sealed class NetworkTransport(Uri? server = null) : IHttpTransport, IDisposable
{
    /// <summary>The game's own server never sends more than a few kilobytes; its largest reply is far below this.</summary>
    public const int LargestReply = 4 << 20;

    public const int MostRedirects = 3;

    // A call keeps its own time, on the game's clock.
    private readonly HttpClient client = new(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = server?.IsLoopback != true,
        AllowAutoRedirect = false,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    public string Destination => server is null ? "the network" : $"the server at {server}";

    public Task<HttpReply> Send(HttpMessage message, CancellationToken cancel) =>
        Task.Run(() => Exchange(message, cancel), cancel);

    public void Dispose() => client.Dispose();

    private static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private async Task<HttpReply> Exchange(HttpMessage message, CancellationToken cancel)
    {
        var address = AddressOf(message.Url);
        for (var redirects = 0; ; redirects++)
        {
            using var request = RequestFor(message, address);
            using var response = await client.SendAsync(request, cancel);
            var next = response.Headers.Location is { } location ? new Uri(address, location) : null;

            // Anywhere else, or once too often, the redirect itself is the answer, and it fails as an error status.
            if (!IsRedirect(response.StatusCode) || next is null || redirects == MostRedirects
                || Uri.Compare(next, address, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0)
                return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));

            address = next;
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                message = message with { Method = "GET", Body = null };
        }
    }

    private static HttpRequestMessage RequestFor(HttpMessage message, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(message.Method), address)
        {
            Content = message.Body is null ? null : new ByteArrayContent(message.Body),
        };
        foreach (var (name, value) in message.Headers)
        {
            // Headers such as Content-Type are only accepted on a body, even if it has to be an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private Uri AddressOf(Uri url) =>
        server is null ? url : new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + url.PathAndQuery);
}
