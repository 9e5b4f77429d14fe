using System.Threading;

namespace Dearloom.Engine.Net;

/// <summary>Hands requests to a server in this process, on the game's thread. An answer of null means that it is down.</summary>
public sealed class LocalTransport(Func<HttpMessage, HttpReply?> answer) : IHttpTransport
{
    /// <summary>Nothing answers.</summary>
    public static LocalTransport Offline { get; } = new(_ => null);

    public string Destination => "the built-in server";

    public Task<HttpReply> Send(HttpMessage message, CancellationToken cancel)
    {
        HttpReply? reply = null;
        Guard.Run(() => reply = answer(message));
        return reply is null
            ? Task.FromException<HttpReply>(new IOException($"Cannot connect to {message.Url.Host}."))
            : Task.FromResult(reply);
    }
}
