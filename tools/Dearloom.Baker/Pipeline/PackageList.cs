/*
 * Turns the text of the list into a map from each package to those it needs, and that map into the
 * manifest, where names become file names. Parse collects all names before it checks any need, so
 * a package may need one listed further down.
 */
namespace Dearloom.Baker.Pipeline;

/// <summary>Reads the list of packages: on each line a name and, after a colon, the packages it needs.</summary>
internal static class PackageList
{
    public const string FileName = "packages.txt";

    public static Dictionary<string, string[]> Parse(IEnumerable<string> lines)
    {
        // The separators are interchangeable: "shop: ui, town # new" gives shop, ui and town. Rows
        // are numbered before blank ones are dropped, so faults point at the right line.
        var rows = lines
            .Select(line => line.Split('#')[0].Split([':', ',', ' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Select((names, index) => (Line: index + 1, Names: names))
            .Where(row => row.Names.Length > 0)
            .ToList();

        Dictionary<string, string[]> packages = [];
        // The built-in name never enters the map, so the next loop refuses it as a need too.
        foreach (var (line, names) in rows)
            if (names[0] == Package.BuiltIn || !packages.TryAdd(names[0], names[1..]))
                throw new BakeException($"the name '{names[0]}' is taken", line);
        foreach (var (line, names) in rows)
            if (names.FirstOrDefault(name => !packages.ContainsKey(name)) is { } unknown)
                throw new BakeException($"'{names[0]}' needs '{unknown}', which is not in this list", line);
        return packages;
    }

    public static PackageFile ToManifest(Dictionary<string, string[]> packages)
    {
        var manifest = new PackageManifest(
            packages.ToDictionary(row => FileOf(row.Key), row => row.Value.Select(FileOf).ToArray()));
        return new([new(PackageManifest.AssetName, AssetKinds.Manifest, manifest.ToBytes())]);
    }

    private static string FileOf(string package) => package + ContentFolder.PackageExtension;
}
