using System.Collections.Concurrent;

namespace Dearloom.Baker.Pipeline;

/// <summary>Keeps the results of earlier bakes, each in a file named after the fingerprint of all that went into it.</summary>
internal sealed class BakeCache(string folder)
{
    private readonly ConcurrentDictionary<string, bool> used = new();

    /// <summary>Saves a file from the sweep, as looking for it or writing it does too.</summary>
    public void Keep(string key) => used[key] = true;

    public bool Has(string key)
    {
        Keep(key);
        return File.Exists(PathOf(key));
    }

    public string[]? ReadLines(string key) => Has(key) ? File.ReadAllLines(PathOf(key)) : null;

    public void WriteLines(string key, IEnumerable<string> lines) =>
        Write(key, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    public IReadOnlyList<PackageEntry>? ReadEntries(string key) =>
        Has(key) ? PackageFile.Parse(File.ReadAllBytes(PathOf(key)))?.Entries : null;

    public void WriteEntries(string key, IReadOnlyList<PackageEntry> entries) => Write(key, new PackageFile(entries).ToBytes());

    /// <summary>Deletes what this bake had no use for.</summary>
    public void Sweep() => Disk.Sweep(folder, file => used.ContainsKey(Path.GetFileName(file)));

    private void Write(string key, byte[] bytes)
    {
        Keep(key);
        Disk.Replace(PathOf(key), bytes);
    }

    private string PathOf(string key) => Path.Combine(folder, key);
}
