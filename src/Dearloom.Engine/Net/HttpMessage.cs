/*
 * Holds a request's raw data and reads its body as UTF-8 text and its headers by name.
 */
using System.Text;

namespace Dearloom.Engine.Net;

/// <summary>A request as it goes to a server.</summary>
public sealed record HttpMessage(string Method, Uri Url, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[]? Body)
{
    public string Text => Encoding.UTF8.GetString(Body ?? []);

    /// <summary>
    /// The first of duplicates wins; without a match, the default pair's value is null.
    /// </summary>
    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
