/*
 * Answers HTTP requests from a real socket. The constructor starts listening, builds the address
 * and transport from the port it got, and leaves a background loop to take callers one at a time,
 * record their requests and write the answer. Dispose closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dearloom.Tests.Support;

/// <summary>A loopback server that sends these very bytes to every caller and hangs up.</summary>
public sealed class CannedServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers running side by side do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<string> received = [];

    public CannedServer(string answer, string endOfRequest = "\r\n\r\n")
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        Transport = new(Address);
        Task.Factory.StartNew(() => AnswerAll(Encoding.ASCII.GetBytes(answer), endOfRequest), TaskCreationOptions.LongRunning);
    }

    public Uri Address { get; }

    public NetworkTransport Transport { get; }

    /// <summary>The first request, as it came.</summary>
    public string Received => Requests.FirstOrDefault() ?? "";

    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (received)
                return [.. received];
        }
    }

    public void Dispose()
    {
        Transport.Dispose();
        listener.Dispose();
    }

    private void AnswerAll(byte[] answer, string endOfRequest)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                var stream = client.GetStream();
                var request = "";
                // Stops at the end mark or when the caller closes, because one more read could
                // wait for bytes that never come.
                while (!request.EndsWith(endOfRequest) && stream.ReadByte() is >= 0 and var next)
                    request += (char)next;
                // Recorded before answering, so a caller that has its answer finds its request in
                // the list.
                lock (received)
                    received.Add(request);
                stream.Write(answer);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
        {
            // Disposed, or the caller gave up.
        }
    }
}
