/*
 * Picks a step by the ending of a source's path and gets the source's entries from the cache or by
 * running that step. The cache holds three things for a source: its pieces under code and path,
 * its include list under code, path and bytes, and its entries under all that plus the contents of
 * the includes. A hit needs the list and the entries, and reads the entries only when they are
 * asked for.
 */
namespace Dearloom.Baker.Pipeline;

/// <summary>Runs the right step on a source, unless the cache has its results.</summary>
internal sealed class SourceBaker(string contentFolder, BakeCache cache)
{
    /// <summary>
    /// Longest first, so that Array.Find stops at the closest fit. One instance of a step serves
    /// all its sources, and it needs a public constructor without parameters.
    /// </summary>
    private static readonly (string Extension, IBakeStep Step, string Code)[] Steps =
    [
        .. from type in typeof(IBakeStep).Assembly.GetTypes()
           where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBakeStep))
           let step = (IBakeStep)Activator.CreateInstance(type)!
           let code = Fingerprint.OfCode(type)
           from extension in step.Extensions
           orderby extension.Length descending
           select (extension, step, code),
    ];

    /// <summary>
    /// Raised through Interlocked because steps run on many threads. A late run from a cached
    /// source's Entries counts too.
    /// </summary>
    private int baked;

    /// <summary>How many sources a step has had to run on.</summary>
    public int Baked => baked;

    public BakedSource Bake(SourcePath path)
    {
        // Without a match Find returns a default row, whose step is null.
        var (_, step, code) = Array.Find(Steps, row => path.Text.EndsWith(row.Extension, StringComparison.Ordinal));
        if (step is null)
            throw new BakeException($"only these kinds are baked: {string.Join(' ', Steps.Select(row => row.Extension))}");

        // What a source includes is known only from baking it, so the list is cached under the source's own key.
        var source = new SourceFile(contentFolder, path.Text);
        var ownKey = Fingerprint.Of(code, path.Text, Fingerprint.Of(source.Bytes));
        // Leaves out the bytes, so an edited source still finds the pieces of its last bake.
        var piecesKey = Fingerprint.Of(code, path.Text);
        cache.Keep(piecesKey);
        // Should the entries prove unreadable later, the step runs after all.
        if (cache.ReadLines(ownKey) is { } includes && KeyWith(ownKey, includes) is var known && cache.Has(known))
            return new(path, known, new(() => cache.ReadEntries(known) ?? Run(step, source)));

        // Must be set before Run, since Reuse looks here while the step works.
        source.EarlierPieces = new(cache.ReadEntries(piecesKey) ?? []);
        var entries = Run(step, source);
        cache.WriteEntries(piecesKey, [.. source.Pieces.Select(piece => new PackageEntry(piece.Key, "", piece.Value))]);
        var key = KeyWith(ownKey, source.Includes);
        cache.WriteEntries(key, entries);
        cache.WriteLines(ownKey, source.Includes);
        return new(path, key, new(entries));
    }

    private IReadOnlyList<PackageEntry> Run(IBakeStep step, SourceFile source)
    {
        System.Threading.Interlocked.Increment(ref baked);
        return [.. step.Bake(source).Select(asset => new PackageEntry(asset.Name, asset.Kind, asset.Data))];
    }

    /// <summary>
    /// A missing include counts as "gone", so deleting one changes the key and does not fail here.
    /// </summary>
    private string KeyWith(string ownKey, IEnumerable<string> includes) => Fingerprint.Of(includes
        .Select(path => Path.Combine(contentFolder, path))
        .Select(file => File.Exists(file) ? Fingerprint.Of(File.ReadAllBytes(file)) : "gone")
        .Prepend(ownKey));
}
