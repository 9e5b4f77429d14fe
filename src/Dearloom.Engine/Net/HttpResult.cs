namespace Dearloom.Engine.Net;

/// <summary>How an <see cref="HttpCall"/> ended.</summary>
public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: a bad address, no server, a time-out or a body that was cut off.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status. Its body can still be read.</summary>
    ProtocolError,

    /// <summary>The answer came but could not be written to its file.</summary>
    DataProcessingError,
}
