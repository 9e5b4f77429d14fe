using System.Net;
using System.Net.Sockets;
using System.Text;
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Net;

public sealed class NetworkTransportTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string file = Path.GetTempFileName();
    private string received = "";

    public void Dispose()
    {
        listener.Dispose();
        File.Delete(file);
    }

    [Fact]
    public void A_request_reaches_the_given_server_whole_and_an_error_body_stays_readable()
    {
        var call = new HttpCall("https://game.invalid/login?id=7", "POST") { Body = "{}"u8.ToArray() };
        (call.Headers["Platform"], call.Headers["App-Name"], call.Headers["Content-Type"]) = ("a", "b", "application/json");

        Exchange(call, "HTTP/1.1 500 Oops\r\nContent-Length: 4\r\n\r\nwhy?");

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

    private void Exchange(HttpCall call, string answer)
    {
        listener.Start();
        Task.Factory.StartNew(() => AnswerOnce(call.Body is null ? "\r\n\r\n" : "}", answer), TaskCreationOptions.LongRunning);
        using var transport = new NetworkTransport(new Uri($"http://{listener.LocalEndpoint}"));
        using var world = new TestWorld(new GameSetup { Http = transport });
        call.SendAndWait();
    }

    private void AnswerOnce(string endOfRequest, string answer)
    {
        using var client = listener.AcceptTcpClient();
        var stream = client.GetStream();
        while (!received.EndsWith(endOfRequest) && stream.ReadByte() is >= 0 and var next)
            received += (char)next;
        stream.Write(Encoding.ASCII.GetBytes(answer));
    }
}
