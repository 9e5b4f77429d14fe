/*
 * Runs the real transport against a small server that gives a canned answer, so that the exact
 * bytes on both sides can be checked. Exchange does one full round: it starts the server, sends
 * the call through a world that uses the server's transport, waits, and returns the request as it
 * was received. The outcome stays readable on the call after both are gone. The redirect tests
 * need more than one request or server and read the server's Requests instead.
 */
namespace Dearloom.Tests.Engine.Net;

public sealed class NetworkTransportTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file. The test framework makes a new instance for each
    /// case, so no two cases share it.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_request_reaches_the_given_server_whole_and_an_error_body_stays_readable()
    {
        // Names under .invalid never resolve, so the request can arrive only if the transport goes
        // to the server it was given.
        var call = new HttpCall("https://game.invalid/login?id=7", "POST") { Body = "{}"u8.ToArray() };
        (call.Headers["Platform"], call.Headers["App-Name"], call.Headers["Content-Type"]) = ("a", "b", "application/json");

        var received = Exchange(call, "HTTP/1.1 500 Oops\r\nContent-Length: 4\r\n\r\nwhy?");

        Assert.StartsWith("POST /login?id=7 ", received);
        Assert.Contains("Platform: a\r\nApp-Name: b\r\nContent-Type: application/json\r\n", received);
        Assert.EndsWith("\r\n\r\n{}", received);
        Assert.Equal((HttpResult.ProtocolError, 500, "why?"), (call.Result, call.Status, call.Text));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nnew", false, HttpResult.Success, "new")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nnew", true, HttpResult.Success, "oldnew")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nnew", false, HttpResult.ConnectionError, "old")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n3\r\nnew\r\n", true, HttpResult.ConnectionError, "old")]
    [InlineData("HTTP/1.1 404 Gone\r\nContent-Length: 3\r\n\r\nnew", false, HttpResult.ProtocolError, "old")]
    [InlineData("rubbish\r\n\r\n", false, HttpResult.ConnectionError, "old")]
    public void Only_a_whole_download_touches_its_file(string answer, bool append, HttpResult result, string content)
    {
        // The old content shows whether a failed download touched the file. The third answer
        // promises 9 bytes and sends 3, and the fourth lacks the closing zero chunk; both count as
        // cut short, even when appending.
        File.WriteAllText(file, "old");
        var call = new HttpCall("http://game.invalid/package") { SaveTo = new DownloadFile(file, append) };

        Exchange(call, answer);

        // Exchange has already disposed its own world, and reading the file back through a file
        // address needs a running one.
        using var world = new TestWorld();
        Assert.Equal((result, content), (call.Result, new HttpCall(new Uri(file).AbsoluteUri).SendAndWait().Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_larger_than_the_game_s_server_could_send_is_refused_without_being_held(bool isChunked)
    {
        // One byte above the limit. With a Content-Length the excess can be seen before the body
        // is read; a chunked reply names no total, so it has to be noticed while reading.
        var body = new string('x', NetworkTransport.LargestReply + 1);
        var answer = isChunked
            ? $"HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n{body.Length:x}\r\n{body}\r\n0\r\n\r\n"
            : $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        var call = new HttpCall("http://game.invalid/time");

        Exchange(call, answer);

        Assert.Equal((HttpResult.ConnectionError, 0), (call.Result, call.Bytes.Length));
    }

    [Fact]
    public void A_redirect_to_another_host_is_not_followed()
    {
        using var elsewhere = new CannedServer("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok");
        var call = new HttpCall("http://game.invalid/time");

        Exchange(call, $"HTTP/1.1 302 Found\r\nLocation: http://localhost:{elsewhere.Address.Port}/time\r\nContent-Length: 0\r\n\r\n");

        Assert.Equal((HttpResult.ProtocolError, 302), (call.Result, call.Status));
        // The status alone would not show whether the other host had been asked, so its own list
        // of requests is checked.
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_redirect_on_the_same_host_is_followed_a_few_times_at_most()
    {
        // Gives the same redirect to whatever is asked, so the chain would never end by itself.
        // The Location is relative and must be resolved against the current host.
        using var server = new CannedServer("HTTP/1.1 307 Again\r\nLocation: /again\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        using var world = new TestWorld(new GameSetup { Http = server.Transport });
        var call = new HttpCall("http://game.invalid/time").SendAndWait();

        Assert.Equal((HttpResult.ProtocolError, 307), (call.Result, call.Status));
        // The first request plus the permitted redirects; the 307 that comes after the last of
        // them is returned as the result.
        Assert.Equal(NetworkTransport.MostRedirects + 1, server.Requests.Count);
        Assert.StartsWith("GET /again ", server.Requests[^1]);
    }

    private static string Exchange(HttpCall call, string answer)
    {
        // The second argument is the text that ends a request: the blank line after the headers,
        // or the closing brace when there is a body. A test with a body that does not end in a
        // brace would need another ending here.
        using var server = new CannedServer(answer, call.Body is null ? "\r\n\r\n" : "}");
        using var world = new TestWorld(new GameSetup { Http = server.Transport });
        call.SendAndWait();
        return server.Received;
    }
}
