/*
 * Merges the entries baked from a package's sources into a single PackageFile, giving each its
 * full name and refusing a second entry of the same name and kind. A picture from an atlas folder
 * leaves behind only an entry that names its atlas; its pixels go into an atlas entry that Pack
 * reads from the cache or makes. Key fingerprints the same contents from the sources' keys alone,
 * without asking for their entries. Key and Pack must both go through KeyOfAll, or the atlases
 * marked by one would not be those read by the other.
 */
using System.Text;
using Dearloom.Baker.Atlases;

namespace Dearloom.Baker.Pipeline;

/// <summary>Gathers the results of a package's sources into its file, packing its atlases on the way.</summary>
internal sealed class PackageBuilder(BakeCache cache, IReadOnlyList<BakedSource> sources)
{
    /// <summary>
    /// Part of each key made here, so a change to the packing code retires the cached atlases.
    /// </summary>
    private static readonly string AtlasCode = Fingerprint.OfCode(typeof(AtlasPacker));

    /// <summary>The key of the package's contents. Asking for it keeps its atlases in the cache.</summary>
    public string Key()
    {
        // Key does not run Pack, so it has to mark the atlases as in use itself.
        foreach (var atlas in Atlases())
            cache.Keep(KeyOfAll(atlas));
        return KeyOfAll(sources);
    }

    public PackageFile Build()
    {
        List<PackageEntry> entries = [];
        Dictionary<(string Name, string Kind), SourcePath> makers = [];
        foreach (var source in sources)
            foreach (var bare in source.Entries.Value)
            {
                var entry = bare with { Name = source.Path.NameOf(bare.Name) };
                // The kind is still Picture at this point, so a picture in an atlas clashes with a
                // loose one of the same name.
                if (!makers.TryAdd((entry.Name, entry.Kind), source.Path))
                    throw new BakeException($"the {entry.Kind} '{entry.Name}' is also made by {makers[(entry.Name, entry.Kind)]}")
                    {
                        File = source.Path.Text,
                    };

                entries.Add(source.Path.Atlas is { } atlas && entry.Kind == AssetKinds.Picture
                    ? new(entry.Name, AssetKinds.AtlasSprite, Encoding.UTF8.GetBytes(atlas))
                    : entry);
            }

        // The loop above has already asked for every source's entries, so packing in parallel only
        // reads them. AsOrdered keeps the atlases in source order.
        return new([.. entries, .. Atlases().AsParallel().AsOrdered().SelectMany(Pack)]);
    }

    private IEnumerable<IGrouping<string, BakedSource>> Atlases() =>
        sources.Where(source => source.Path.Atlas is not null).GroupBy(source => source.Path.Atlas!);

    private static string KeyOfAll(IEnumerable<BakedSource> members) =>
        Fingerprint.Of(members.Select(source => source.Key).Prepend(AtlasCode));

    private IReadOnlyList<PackageEntry> Pack(IGrouping<string, BakedSource> atlas)
    {
        var key = KeyOfAll(atlas);
        if (cache.ReadEntries(key) is { } cached)
            return cached;

        // Entries of other kinds are left out because Build has stored them whole.
        var pictures =
            from source in atlas
            from entry in source.Entries.Value
            where entry.Kind == AssetKinds.Picture
            select (source.Path.NameOf(entry.Name), new PictureFile(entry.Data));
        PackageEntry[] packed = [new(atlas.Key, AssetKinds.Atlas, AtlasPacker.Pack(pictures))];
        cache.WriteEntries(key, packed);
        return packed;
    }
}
