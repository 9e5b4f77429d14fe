using System.Net;
using System.Net.Sockets;

namespace Dearloom.Tests.Support;

/// <summary>
/// A real HTTP port on this machine for a game under test. The game belongs to the test's thread, so the test answers the
/// requests there, frame by frame, through <see cref="Pump"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;
    private Task<HttpListenerContext> next;

    public LoopbackServer()
    {
        Address = FreeAddress();
        listener = new HttpListener { Prefixes = { Address.AbsoluteUri } };
        listener.Start();
        next = listener.GetContextAsync();
    }

    public Uri Address { get; }

    /// <summary>An address where nothing listens, for a server that refuses every connection.</summary>
    public static Uri FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    /// <summary>Answers what has come in; an answer of null hangs up without a word.</summary>
    public void Pump(Func<HttpMessage, HttpReply?> answer)
    {
        // A short wait gives the game's own thread of sending the time to get its request here.
        while (next.Wait(millisecondsTimeout: 5))
        {
            var context = next.Result;
            next = listener.GetContextAsync();
            try
            {
                Serve(context, answer);
            }
            catch (Exception error) when (error is HttpListenerException or IOException or InvalidOperationException)
            {
                // The game gave up on this one.
            }
        }
    }

    public void Dispose() => listener.Close();

    private static void Serve(HttpListenerContext context, Func<HttpMessage, HttpReply?> answer)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        request.InputStream.CopyTo(body);
        var headers = request.Headers.AllKeys.Select(name => KeyValuePair.Create(name!, request.Headers[name]!));
        if (answer(new(request.HttpMethod, request.Url!, [.. headers], body.ToArray())) is not { } reply)
        {
            context.Response.Abort();
            return;
        }

        context.Response.StatusCode = reply.Status;
        context.Response.Close(reply.Body, willBlock: true);
    }
}
