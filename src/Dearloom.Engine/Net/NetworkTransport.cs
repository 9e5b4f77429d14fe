using System.Net.Http;
using System.Threading;

namespace Dearloom.Engine.Net;

/// <summary>Real HTTP. Given a server, every request goes there with its own path and query, whatever host it names.</summary>
public sealed class NetworkTransport(Uri? server = null) : IHttpTransport, IDisposable
{
    private const int LargestReply = 256 << 20;

    // A call keeps its own time, on the game's clock.
    private readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, UseProxy = server?.IsLoopback != true })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };

    public Task<HttpReply> Send(HttpMessage message, CancellationToken cancel) =>
        Task.Run(() => Exchange(message, cancel), cancel);

    public void Dispose() => client.Dispose();

    private async Task<HttpReply> Exchange(HttpMessage message, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(new HttpMethod(message.Method), AddressOf(message.Url));
        request.Content = message.Body is null ? null : new ByteArrayContent(message.Body);
        foreach (var (name, value) in message.Headers)
        {
            // Headers such as Content-Type are only accepted on a body, even if it has to be an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.SendAsync(request, cancel);
        return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }

    private Uri AddressOf(Uri url) =>
        server is null ? url : new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + url.PathAndQuery);
}
