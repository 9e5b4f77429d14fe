namespace Dearloom.Tests.Engine.Net;

public sealed class NetworkTransportTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_request_reaches_the_given_server_whole_and_an_error_body_stays_readable()
    {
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
        File.WriteAllText(file, "old");
        var call = new HttpCall("http://game.invalid/package") { SaveTo = new DownloadFile(file, append) };

        Exchange(call, answer);

        using var world = new TestWorld();
        Assert.Equal((result, content), (call.Result, new HttpCall(new Uri(file).AbsoluteUri).SendAndWait().Text));
    }

    private static string Exchange(HttpCall call, string answer)
    {
        using var server = new OneAnswerServer(answer, call.Body is null ? "\r\n\r\n" : "}");
        using var world = new TestWorld(new GameSetup { Http = server.Transport });
        call.SendAndWait();
        return server.Received;
    }
}
