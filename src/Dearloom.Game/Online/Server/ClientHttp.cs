namespace Dearloom.Game.Online.Server;

/// <summary>The game server's client. Each request ends in one callback: the deciphered reply, or a code.</summary>
public static class ClientHttp
{
    /// <summary>The code for no usable reply.</summary>
    public const int TransportFailure = 0;

    private static readonly PerGame<ClientHttpHost?> host = new();
    private static readonly PerGame<Action<ClientRequestModel, Action<string>?, Action<int>?>?> senders = new();

    public static event Action<ClientRequestModel, Action<string>?, Action<int>?> CallRequestEvent
    {
        add => senders.Value += value;
        remove => senders.Value -= value;
    }

    public static void HttpGet(string path, Action<string>? success, Action<int>? failed) =>
        CallRequest(CreateRequestModel(path, "GET", null), success, failed);

    public static void HttpPost(string path, object? body, Action<string>? success, Action<int>? failed) =>
        CallRequest(CreateRequestModel(path, "POST", GetEncryptBody(body)), success, failed);

    /// <summary>The body is signed but not sent.</summary>
    public static void HttpPut(string path, object? body, Action? success, Action<int>? failed) =>
        CallRequest(CreateRequestModel(path, "Put", GetEncryptBody(body)), _ => success?.Invoke(), failed);

    public static ClientRequestModel CreateRequestModel(string path, string method, string? encryptBody)
    {
        var domain = App.IsDevelopmentBuild ? ServerSettings.Current.DevelopDomain : ServerSettings.Current.ProductDomain;
        return new(domain + path, method, GetHeaders(method, encryptBody), Json.Write(new Wire.Envelope(encryptBody)));
    }

    public static string GetEncryptBody(object? body) => Wire.Encipher(body);

    public static OrderedDictionary<string, string> GetHeaders(string method, string? encryptBody) => Wire.Headers(
        ServerSettings.Current.SigningPrefix, $"{TimeUtils.CurrentTimeMilliSeconds:F0}", method == "GET" ? "" : encryptBody ?? "");

    public static void CallRequest(ClientRequestModel request, Action<string>? success, Action<int>? failed)
    {
        CheckHost();
        senders.Value?.Invoke(request, success, failed);
    }

    public static void CheckHost()
    {
        if (!host.Value.IsAlive())
            host.Value = new SceneObject(nameof(ClientHttp)).Add<ClientHttpHost>();
    }

    /// <summary>The device's time since 1970, as requests are stamped with it.</summary>
    public static class TimeUtils
    {
        /// <summary>In ticks of 100 ns.</summary>
        public static long CurrentTime => (Clock.UtcNow - DateTime.UnixEpoch).Ticks;

        public static double CurrentTimeSeconds => (double)CurrentTime / TimeSpan.TicksPerSecond;

        public static double CurrentTimeMilliSeconds => CurrentTime / TimeSpan.TicksPerMillisecond;
    }
}
