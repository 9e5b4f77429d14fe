/*
 * Builds an enciphered request and runs it as a routine that reports through one of two callbacks.
 * CreateRequest prepares the headers and envelope, and Request sends them, waits and sorts the
 * reply.
 */
using System.Text.Json.Nodes;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Accounts;

/// <summary>One exchange with the user service.</summary>
public static class ConnectionMananger
{
    public const string SdkVersion = "2.5";

    private const string NoMessage = "no message";

    public static ClientRequestModel CreateRequest(string endpoint, object body, string method = "POST")
    {
        var cipher = Wire.Encipher(body);
        // The decimal division keeps parts of a millisecond: 12,345,678 ticks give 1234.5678, and
        // 12,340,000 give 1234.0.
        var timestamp = $"{(decimal)ClientHttp.TimeUtils.CurrentTime / TimeSpan.TicksPerMillisecond:0.0###}";
        var headers = Wire.Headers("request", timestamp, method == "GET" ? " " : cipher, SdkVersion);
        return new(endpoint, method, headers, Json.Write(new Wire.Envelope(cipher)));
    }

    /// <summary>Ends in one callback: the HTTP status with the deciphered result, or a code with a message.</summary>
    public static IEnumerable<Wait> Request(ClientRequestModel request, Action<int, string> success, Action<int, string> failed)
    {
        using var call = request.Send();
        yield return Wait.For(call);

        // The checks go from the outside in: a readable reply with a code, then the HTTP result
        // and that code, then a result that is empty or a JSON object.
        if (!Json.TryRead<Wire.Reply>(call.Text, out var reply) || reply.code is not { } code)
            failed(NVUserServiceCode.SDK_INTERNAL_ERROR, NoMessage);
        else if (!call.Succeeded || code != Wire.Ok)
            failed(code, reply.message ?? NoMessage);
        else if (reply.Open() is { } result && (result == "" || Json.TryRead<JsonObject>(result, out _)))
            success(call.Status, result);
        else
            failed(NVUserServiceCode.SDK_INTERNAL_ERROR, NoMessage);
    }
}
