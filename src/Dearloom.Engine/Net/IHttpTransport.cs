using System.Threading;

namespace Dearloom.Engine.Net;

/// <summary>Carries requests to whatever answers them.</summary>
public interface IHttpTransport
{
    /// <summary>Where the requests go, in words for the player: "the server at ...".</summary>
    string Destination { get; }

    /// <summary>Called on the game's thread. The task fails when no whole reply comes.</summary>
    Task<HttpReply> Send(HttpMessage message, CancellationToken cancel);
}
