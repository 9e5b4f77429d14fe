using System.Collections.Concurrent;

namespace Dearloom.Baker.Pipeline;

/// <summary>Writes the baked files, leaving alone those that are already right and removing those that nothing makes.</summary>
internal sealed class OutputFolder(string root, BakeCache cache)
{
    private static readonly string PipelineCode = Fingerprint.OfCode(typeof(OutputFolder));

    private readonly ConcurrentDictionary<string, string> makers = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Has files made, unless those last made for the same key are still as they were written.</summary>
    /// <param name="maker">Whom to name if another makes the same file.</param>
    public void Keep(string maker, string key, Func<IEnumerable<(string Path, ReadOnlyMemory<byte> Bytes)>> make)
    {
        var receiptKey = Fingerprint.Of(PipelineCode, maker, key);
        var receipt = cache.ReadLines(receiptKey);
        var kept = receipt?.Select(line => Path.GetFullPath(line.Split('|')[0], root)).ToList();
        if (kept is not null && kept.Select(ReceiptLine).SequenceEqual(receipt!))
        {
            kept.ForEach(path => Claim(path, maker));
            return;
        }

        List<string> lines = [];
        foreach (var (given, bytes) in make())
        {
            var path = Path.GetFullPath(given);
            Claim(path, maker);
            Disk.Replace(path, bytes.Span);
            lines.Add(ReceiptLine(path));
        }

        cache.WriteLines(receiptKey, lines);
    }

    public void Sweep() => Disk.Sweep(root, makers.ContainsKey);

    private void Claim(string path, string maker)
    {
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new BakeException($"'{path}' lies outside the output folder");
        if (!makers.TryAdd(path, maker))
            throw new BakeException($"'{Path.GetFileName(path)}' is also made by {makers[path]}");
    }

    private string ReceiptLine(string path) => new FileInfo(path) is { Exists: true } file
        ? $"{Path.GetRelativePath(root, path)}|{file.Length}|{file.LastWriteTimeUtc.Ticks / TimeSpan.TicksPerSecond}"
        : "";
}
