/*
 * Runs a bake from the package list to the swept output folders. Run reads the list, bakes the
 * sources in parallel, then writes packages, streaming files and the manifest, and goes on to the
 * next stage only while there are no faults. Work goes through Attempt, which turns exceptions
 * into entries in faults, so that one bad source does not hide the others. The sweeps come last
 * because they delete what this bake did not mark as used.
 */
using System.Collections.Concurrent;

namespace Dearloom.Baker.Pipeline;

/// <summary>One bake: turns the content folder into packages, their manifest and streaming files.</summary>
public sealed class Bakery
{
    private static readonly ParallelOptions AllCores = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    /// <summary>
    /// Filled from several threads in no set order, hence the sort by file in the report.
    /// </summary>
    private readonly ConcurrentBag<BakeFault> faults = [];
    private readonly string content;
    private readonly ContentFolder target;
    private readonly BakeCache cache;
    private readonly OutputFolder output;

    private Bakery(string contentFolder, string buildFolder)
    {
        content = Path.GetFullPath(contentFolder);
        target = new(Path.Combine(buildFolder, ContentFolder.FolderName));
        cache = new(Path.Combine(buildFolder, "bake-cache"));
        output = new(target.Root, cache);
    }

    /// <summary>Works in the build folder's "baked" and "bake-cache", and clears them of anything else.</summary>
    public static BakeReport Bake(string contentFolder, string buildFolder)
    {
        // Held until Run returns, sweeps included, since two bakes at once would write and clear
        // the same folders.
        using var turn = Disk.Lock(Path.GetFullPath(Path.Combine(buildFolder, "bake.lock")));
        return new Bakery(contentFolder, buildFolder).Run();
    }

    private BakeReport Run()
    {
        Dictionary<string, string[]> packages = [];
        Attempt(PackageList.FileName,
            () => packages = PackageList.Parse(File.ReadAllLines(Path.Combine(content, PackageList.FileName))));

        var baker = new SourceBaker(content, cache);
        // Without a readable list no package could be checked, so nothing is baked and the report
        // counts no sources.
        var paths = faults.IsEmpty ? FindSources() : [];
        // One slot for each source, so threads write without a lock and the sorted order stays. A
        // source that fails leaves its slot null, which is why the output waits for an empty fault
        // list.
        var sources = new BakedSource[paths.Count];
        InParallel(paths.Index(), one => one.Item.Text, one =>
        {
            CheckPlace(one.Item, packages);
            sources[one.Index] = baker.Bake(one.Item);
        });

        if (faults.IsEmpty)
            WriteOutput(sources, packages);
        // Asked again because WriteOutput can add faults of its own.
        if (faults.IsEmpty)
        {
            output.Sweep();
            cache.Sweep();
        }

        return new(paths.Count, baker.Baked, [.. faults.OrderBy(fault => fault.File, StringComparer.Ordinal)]);
    }

    private List<SourcePath> FindSources() =>
    [
        .. Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Select(file => new SourcePath(Path.GetRelativePath(content, file).Replace('\\', '/')))
            .Where(path => path.IsBaked)
            .OrderBy(path => path.Text, StringComparer.Ordinal),
    ];

    private static void CheckPlace(SourcePath path, Dictionary<string, string[]> packages)
    {
        if (path is { IsStreaming: false, Package: null })
            throw new BakeException("a source belongs under packages/NAME, builtin, streaming or kit");
        if (path.Package is not (null or Package.BuiltIn) && !packages.ContainsKey(path.Package))
            throw new BakeException($"the package '{path.Package}' is not in {PackageList.FileName}");
    }

    private void WriteOutput(BakedSource[] sources, Dictionary<string, string[]> packages)
    {
        // A lookup accepts null as a key and answers a missing one with an empty group. A listed
        // package without sources is therefore still written, and the null group holds the
        // streaming sources, the only ones that CheckPlace lets through without a package.
        var byPackage = sources.ToLookup(source => source.Path.Package);
        InParallel(packages.Keys.Append(Package.BuiltIn), _ => PackageList.FileName,
            name => WritePackage(name, [.. byPackage[name]]));
        InParallel(byPackage[null], source => source.Path.Text, WriteStreaming);

        var manifest = PackageList.ToManifest(packages).ToBytes();
        Attempt(PackageList.FileName,
            () => output.Keep("the manifest", Fingerprint.Of(manifest), () => [(target.ManifestPath, manifest)]));
    }

    private void WritePackage(string name, BakedSource[] sources)
    {
        var builder = new PackageBuilder(cache, sources);
        output.Keep($"the package '{name}'", builder.Key(), () => [(target.PathOfPackage(name), builder.Build().ToBytes())]);
    }

    /// <summary>
    /// A picture is written as .png whatever its source was, while another kind keeps the source's
    /// extension.
    /// </summary>
    private void WriteStreaming(BakedSource source) => output.Keep(source.Path.Text, source.Key, () =>
        from entry in source.Entries.Value
        let extension = entry.Kind == AssetKinds.Picture ? ".png" : Path.GetExtension(source.Path.Text)
        select (Path.Combine(target.StreamingRoot, source.Path.NameOf(entry.Name) + extension), entry.Data));

    // Items are handed out one at a time, since one tune can take as long as a hundred icons.
    private void InParallel<T>(IEnumerable<T> items, Func<T, string> fileOf, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), AllCores,
            item => Attempt(fileOf(item), () => work(item)));

    private void Attempt(string file, Action work)
    {
        if (BakeFault.Catch(content, file, work) is { } fault)
            faults.Add(fault);
    }
}
