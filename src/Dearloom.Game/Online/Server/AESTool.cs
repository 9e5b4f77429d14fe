using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Game.Online.Server;

/// <summary>The cipher that the servers expect of a body: AES-128 in ECB mode over UTF-8, as Base64.</summary>
public static class AESTool
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Gives the empty text when it fails.</summary>
    public static string EncryptString(string? content, string key) => Attempt(nameof(EncryptString), key,
        aes => Convert.ToBase64String(aes.EncryptEcb(StrictUtf8.GetBytes(content!), PaddingMode.PKCS7))) ?? "";

    /// <summary>Gives the empty text when it fails.</summary>
    public static string DecryptString(string? content, string key) => DecryptOrNull(content, key) ?? "";

    /// <summary>Tells a failure, which is null, from no content, which is the empty text.</summary>
    public static string? DecryptOrNull(string? content, string key) => string.IsNullOrEmpty(content)
        ? ""
        : Attempt(nameof(DecryptString), key,
            aes => StrictUtf8.GetString(aes.DecryptEcb(Convert.FromBase64String(content), PaddingMode.PKCS7)));

    private static string? Attempt(string operation, string key, Func<Aes, string> work)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.ASCII.GetBytes(key);
            return work(aes);
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error($"AESTool.{operation} Error:{error.Message}");
            return null;
        }
    }
}
