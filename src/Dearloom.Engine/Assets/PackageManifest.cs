using System.Text;

namespace Dearloom.Engine.Assets;

/// <summary>Which packages there are and which others each needs. All names here are file names, with their extension.</summary>
public sealed class PackageManifest(IReadOnlyDictionary<string, string[]> directDependencies) : Asset
{
    /// <summary>Its name within the manifest package.</summary>
    public const string AssetName = "AssetBundleManifest";

    private const char Separator = '\t';

    public IEnumerable<string> Packages => directDependencies.Keys;

    public static PackageManifest Read(ReadOnlyMemory<byte> data) => new(
        Encoding.UTF8.GetString(data.Span).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(Separator))
            .ToDictionary(names => names[0], names => names[1..]));

    /// <summary>Direct and indirect ones, each once and after those it needs itself. An unknown package has none.</summary>
    public IReadOnlyList<string> DependenciesOf(string package)
    {
        List<string> ordered = [];
        HashSet<string> seen = [package];
        Visit(package);
        return ordered;

        void Visit(string name)
        {
            foreach (var needed in directDependencies.GetValueOrDefault(name, []).Where(seen.Add))
            {
                Visit(needed);
                ordered.Add(needed);
            }
        }
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(
        string.Join('\n', directDependencies.Select(row => string.Join(Separator, row.Value.Prepend(row.Key)))));
}
