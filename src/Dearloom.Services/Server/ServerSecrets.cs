/*
 * Encrypts, decrypts and checks request signatures with a key and a prefix that Current reads from
 * a built-in JSON asset and holds per game. Encipher and Decipher undo each other, each with a
 * fresh Aes from NewCipher, while IsSigned hashes the text it is given together with four request
 * headers.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Services.Server;

/// <summary>The server's side of the cipher and the signature, with the same settings as the game's.</summary>
internal sealed class ServerSecrets
{
    private static readonly PerGame<ServerSecrets> current = new(() =>
        Json.Read<ServerSecrets>(Library.BuiltIn<TextAsset>("RemoteData/server_settings")!.Text)!);

    public static ServerSecrets Current => current.Value;

    public string Key { get; init; } = "";

    public string SigningPrefix { get; init; } = "";

    public string Encipher(string text)
    {
        using var aes = NewCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Null data is read as empty text. Text that is not Base64, or bytes that do not decrypt, give
    /// null and not an exception, so callers must test the result.
    /// </summary>
    public string? Decipher(string? data)
    {
        try
        {
            using var aes = NewCipher();
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(data ?? ""), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    public bool IsSigned(HttpMessage request, string? cipher, bool isForUserService)
    {
        var (prefix, noBody) = isForUserService ? ("request", " ") : (SigningPrefix, "");
        var signed = string.Join('_', prefix, request.Header("Platform"), request.Header("Bundle-Id"),
            request.Header("Client-Version"), request.Header("Timestamp"), cipher ?? noBody);
        // The header must hold the Base64 of the 32 lower-case hex digits as ASCII text, not of
        // the 16 hash bytes.
        var digits = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        return request.Header("Request-Id") == Convert.ToBase64String(Encoding.ASCII.GetBytes(digits));
    }

    private Aes NewCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        return aes;
    }
}
