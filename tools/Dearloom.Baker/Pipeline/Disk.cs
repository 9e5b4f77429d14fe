namespace Dearloom.Baker.Pipeline;

/// <summary>File work that must survive an interrupted build, or two builds at once.</summary>
internal static class Disk
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(100);

    /// <summary>Readers see the old file or the new one, never a part.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Deletes the files under a folder that are not to be kept, and the subfolders that this leaves empty.</summary>
    public static void Sweep(string folder, Func<string, bool> keep)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.GetFiles(folder).Where(file => !keep(file)))
            File.Delete(file);
        foreach (var inner in Directory.GetDirectories(folder))
        {
            Sweep(inner, keep);
            if (!Directory.EnumerateFileSystemEntries(inner).Any())
                Directory.Delete(inner);
        }
    }

    /// <summary>Waits until no other process holds the lock file, and holds it until the result is disposed.</summary>
    public static IDisposable Lock(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var waited = TimeSpan.Zero; ; waited += LockRetry)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience && File.Exists(path))
            {
                Task.Delay(LockRetry).Wait();
            }
        }
    }
}
