using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Game.Online.Server;

/// <summary>What the game server and the user service have in common on the wire.</summary>
public static class Wire
{
    public const int Ok = 200;
    public const string Platform = "android";

    /// <summary>The request id of a text to be signed: Base64 of the hexadecimal digits of its digest.</summary>
    public static string RequestId(string signingText) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signingText)))));

    public static string Encipher(object? body) => AESTool.EncryptString(Json.Write(body), ServerSettings.Current.Key);

    /// <summary>Null when it cannot be deciphered.</summary>
    public static string? Decipher(string? data) => AESTool.DecryptOrNull(data, ServerSettings.Current.Key);

    /// <summary>The headers of a request, in the order in which they are sent.</summary>
    public static OrderedDictionary<string, string> Headers(string prefix, string timestamp, string body, string? sdkVersion = null)
    {
        var headers = new OrderedDictionary<string, string>
        {
            ["Platform"] = Platform,
            ["Bundle-Id"] = App.PackageId,
            ["Client-Version"] = App.Version,
            ["Timestamp"] = timestamp,
            ["App-Name"] = App.ProductName,
        };
        if (sdkVersion is not null)
            headers["Sdk-Version"] = sdkVersion;
        headers["Request-Id"] = RequestId($"{prefix}_{Platform}_{App.PackageId}_{App.Version}_{timestamp}_{body}");
        headers["Content-Type"] = "application/json";
        return headers;
    }

    /// <summary>The body of a request.</summary>
    public sealed record Envelope(string? data);

    /// <summary>The body of a reply. A refusal's data may have any form.</summary>
    public sealed record Reply(int? code, string? message, System.Text.Json.Nodes.JsonNode? data)
    {
        /// <summary>The deciphered data, or null when they are not an enciphered text.</summary>
        public string? Open() => data is null ? "" : Json.TryRead<string>(data, out var cipher) ? Decipher(cipher) : null;
    }
}
