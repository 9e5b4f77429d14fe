using System.Security.Cryptography;
using System.Text;

namespace Dearloom.Baker.Pipeline;

/// <summary>Short texts that change whenever what they were taken of changes.</summary>
internal static class Fingerprint
{
    private const int Length = 16;
    private const string CodePrefix = "code/";

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, Length);

    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', parts)));

    /// <summary>
    /// Of the source code in a type's top folder, which the project embeds for this purpose. The assembly itself would not
    /// serve: it changes with every edit to another step or to the engine.
    /// </summary>
    public static string OfCode(Type type)
    {
        var folder = $"{CodePrefix}{type.Namespace!.Split('.').ElementAtOrDefault(2)}/";
        return Of(type.Assembly.GetManifestResourceNames()
            .Where(name => name.Replace('\\', '/').StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                using var code = new StreamReader(type.Assembly.GetManifestResourceStream(name)!);
                return code.ReadToEnd();
            }));
    }
}
