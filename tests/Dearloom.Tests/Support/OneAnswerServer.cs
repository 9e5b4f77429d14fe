/*
 * Gives a test a NetworkTransport aimed at a free loopback port, where a background task takes one
 * connection, gathers the request into Received and then writes the canned answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dearloom.Tests.Support;

/// <summary>A loopback server that sends these very bytes to its first caller and hangs up.</summary>
public sealed class OneAnswerServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public OneAnswerServer(string answer, string endOfRequest = "\r\n\r\n")
    {
        listener.Start();
        Transport = new(new Uri($"http://{listener.LocalEndpoint}"));
        Task.Factory.StartNew(() => Answer(answer, endOfRequest), TaskCreationOptions.LongRunning);
    }

    public NetworkTransport Transport { get; }

    public string Received { get; private set; } = "";

    public void Dispose()
    {
        Transport.Dispose();
        listener.Dispose();
    }

    private void Answer(string answer, string endOfRequest)
    {
        using var client = listener.AcceptTcpClient();
        var stream = client.GetStream();
        // Reading stops at the end marker, or when the caller closes its side and ReadByte gives
        // -1; a request with a body needs a marker that ends the body.
        while (!Received.EndsWith(endOfRequest) && stream.ReadByte() is >= 0 and var next)
            Received += (char)next;
        stream.Write(Encoding.ASCII.GetBytes(answer));
    }
}
