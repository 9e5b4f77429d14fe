namespace Dearloom.Baker.Pipeline;

/// <summary>A source and its results, which are fetched from the cache only if an output has to be written again.</summary>
/// <param name="Key">Changes whenever the results may.</param>
internal sealed record BakedSource(SourcePath Path, string Key, Lazy<IReadOnlyList<PackageEntry>> Entries);
