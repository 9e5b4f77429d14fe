using System.Collections.Concurrent;
using System.Text;

namespace Dearloom.Baker.Pipeline;

/// <summary>A file under the content folder, as a step sees it. It notes which other files the step reads.</summary>
/// <param name="contentFolder">The root of all sources.</param>
/// <param name="path">From that root, with forward slashes.</param>
public sealed class SourceFile(string contentFolder, string path)
{
    private readonly SortedSet<string> includes = new(StringComparer.Ordinal);

    public string Path { get; } = path;

    /// <summary>The file's name without its folders and last extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public byte[] Bytes => field ??= File.ReadAllBytes(System.IO.Path.Combine(contentFolder, Path));

    public string Text => field ??= Decode(Bytes);

    public IReadOnlyCollection<string> Includes => includes;

    internal PackageFile EarlierPieces { get; set; } = PackageFile.Empty;

    internal ConcurrentDictionary<string, byte[]> Pieces { get; } = new();

    /// <summary>The text of another source, by its path from the content folder. A change to it bakes this file again.</summary>
    public string Include(string includedPath)
    {
        var file = System.IO.Path.Combine(contentFolder, includedPath);
        if (!File.Exists(file))
            throw new BakeException($"there is no file '{includedPath}' to include");

        includes.Add(includedPath);
        return Decode(File.ReadAllBytes(file));
    }

    /// <summary>Makes one of a source's many results, unless its last bake made one from the very same input.</summary>
    public byte[] Reuse(string input, Func<byte[]> make) =>
        Pieces.GetOrAdd(Fingerprint.Of(input), key => EarlierPieces[key].FirstOrDefault()?.Data.ToArray() ?? make());

    private static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
