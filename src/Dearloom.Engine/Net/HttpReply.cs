using System.Text;

namespace Dearloom.Engine.Net;

/// <summary>A server's whole answer to a request.</summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    public const int Ok = 200;
    public const int NotFound = 404;

    public HttpReply(int status, string text) : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>Lets a server in this process be slow: the reply arrives so many real seconds after the call.</summary>
    public float Delay { get; init; }
}
