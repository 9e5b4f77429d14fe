using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Game.Core.Extensions;

/// <summary>Lists of numbers in a text, and digests of texts.</summary>
public static class StringExtension
{
    /// <summary>Skips empty pieces, and throws on one that is not a whole number.</summary>
    public static int[] EXToIntArray(this string text, char split) =>
        Array.ConvertAll(
            text.Split(split, StringSplitOptions.RemoveEmptyEntries),
            piece => int.Parse(piece, CultureInfo.InvariantCulture));

    public static string EXToSHA1(this string text)
    {
        using var algorithm = SHA1.Create();
        return algorithm.GetHash(text);
    }

    /// <summary>The digest of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GetHash(this HashAlgorithm algorithm, string text) =>
        Convert.ToHexStringLower(algorithm.ComputeHash(Encoding.UTF8.GetBytes(text)));

    public static bool VerifyHash(this HashAlgorithm algorithm, string text, string hash) =>
        algorithm.GetHash(text).Equals(hash, StringComparison.OrdinalIgnoreCase);
}
