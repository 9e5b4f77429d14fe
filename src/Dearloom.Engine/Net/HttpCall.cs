using System.Text;
using System.Threading;

namespace Dearloom.Engine.Net;

/// <summary>One request to an http, https or file address: <c>yield return Wait.For(call.Send())</c>, then read it.</summary>
public sealed class HttpCall(string url, string method = "GET") : IPending, IDisposable
{
    private const float DefaultTimeout = 60;
    private const int FirstErrorStatus = 300;

    private readonly CancellationTokenSource cancel = new();
    private Task<HttpReply>? exchange;
    private double sentAt;

    /// <summary>Raised once, on the game's thread and in a later frame than <see cref="Send"/>.</summary>
    public event Action<HttpCall>? Completed;

    public string Url => url;

    public string Method => method;

    /// <summary>They are sent in the order in which they were set.</summary>
    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; set; }

    /// <summary>In real seconds; 0 or less waits for ever.</summary>
    public float Timeout { get; set; } = DefaultTimeout;

    /// <summary>A file that also receives the body. Only a whole, successful reply touches it.</summary>
    public DownloadFile? SaveTo { get; set; }

    public HttpResult Result { get; private set; }

    public bool IsDone => Result != HttpResult.InProgress;

    public bool Succeeded => Result == HttpResult.Success;

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>What went wrong, or the empty text.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The body of the reply, also of one with an error status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal int SentInFrame { get; private set; }

    public HttpCall Send()
    {
        if (exchange is not null)
            throw new InvalidOperationException("A call can be sent only once.");
        (sentAt, SentInFrame) = (Clock.ExactRealTime, Clock.FrameCount);
        exchange = Begin();
        PerGame.Of<HttpCalls>().Add(this);
        return this;
    }

    /// <summary>Sends, and holds up the whole game until it is done: for files, not for servers.</summary>
    public HttpCall SendAndWait()
    {
        Send();
        Task.WaitAny([exchange!], Timeout > 0 ? TimeSpan.FromSeconds(Timeout) : System.Threading.Timeout.InfiniteTimeSpan);
        Complete(hasArrived: exchange!.IsCompleted);
        return this;
    }

    /// <summary>Abandons a call that is still under way, without raising <see cref="Completed"/>.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;
        Fail(HttpResult.ConnectionError, "The request was abandoned.");
        cancel.Cancel();
    }

    internal void Poll()
    {
        var waited = Clock.ExactRealTime - sentAt;
        if (exchange!.IsCompletedSuccessfully ? waited >= exchange.Result.Delay : exchange.IsCompleted)
            Complete(hasArrived: true);
        else if (Timeout > 0 && waited >= Timeout)
            Complete(hasArrived: false);
    }

    private Task<HttpReply> Begin()
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "file"))
            return Task.FromException<HttpReply>(new UriFormatException($"\"{url}\" is not an http, https or file address."));
        if (!address.IsFile)
            return GameRuntime.Current.Setup.Http.Send(new HttpMessage(method, address, [.. Headers], Body), cancel.Token);

        try
        {
            var path = address.LocalPath;
            HttpReply reply = File.Exists(path) ? new(HttpReply.Ok, File.ReadAllBytes(path)) : new(HttpReply.NotFound, "");
            return Task.FromResult(reply);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<HttpReply>(error);
        }
    }

    private void Complete(bool hasArrived)
    {
        if (!hasArrived)
            Fail(HttpResult.ConnectionError, "The request timed out.");
        else if (exchange!.IsCompletedSuccessfully)
            Accept(exchange.Result);
        else
            Fail(HttpResult.ConnectionError, exchange.Exception?.GetBaseException().Message ?? "The request was cancelled.");

        cancel.Cancel();
        Guard.Run(this, static call => call.Completed?.Invoke(call));
    }

    private void Accept(HttpReply reply)
    {
        (Status, Bytes, Result) = (reply.Status, reply.Body, HttpResult.Success);
        try
        {
            if (Status >= FirstErrorStatus)
                Fail(HttpResult.ProtocolError, $"{url} answered with status {Status}.");
            else
                SaveTo?.Write(Bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Fail(HttpResult.DataProcessingError, error.Message);
        }
    }

    private void Fail(HttpResult result, string error) => (Result, Error) = (result, error);
}
