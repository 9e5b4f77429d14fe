using System.Collections.Concurrent;

namespace Dearloom.Engine.Assets;

/// <summary>The folder that the baker writes and the game reads. Games that share one read each package only once.</summary>
public sealed class ContentFolder(string root)
{
    public const string FolderName = "baked";
    public const string PackageExtension = ".package";

    /// <summary>The streaming subfolder for packages. The manifest package in it has this name too, without extension.</summary>
    public const string PackageFolder = "packages";

    private readonly ConcurrentDictionary<string, PackageFile> files = new();

    /// <summary>
    /// The content that belongs to this program, or null if there is none: the nearest folder called "baked" beside or above
    /// the executable. A published game has its own; the programs of a build share the one in "artifacts".
    /// </summary>
    public static ContentFolder? Installed { get; } = FindFrom(new(AppContext.BaseDirectory));

    public string Root { get; } = Path.GetFullPath(root);

    public string StreamingRoot => Path.Combine(Root, "streaming");

    public string ManifestPath => Path.Combine(StreamingRoot, PackageFolder, PackageFolder);

    public string PathOfPackage(string name) =>
        Path.Combine(name == Package.BuiltIn ? Root : Path.Combine(StreamingRoot, PackageFolder), name + PackageExtension);

    /// <summary>Reads every package, so that a broken installation is noticed before the game starts.</summary>
    /// <exception cref="PackageException">One is missing or damaged.</exception>
    public void Verify()
    {
        Read(PathOfPackage(Package.BuiltIn));
        foreach (var entry in Read(ManifestPath)[PackageManifest.AssetName])
            foreach (var file in PackageManifest.Read(entry.Data).Packages)
                Read(PathOfPackage(Path.GetFileNameWithoutExtension(file)));
    }

    internal PackageFile Read(string path) => files.GetOrAdd(path, PackageFile.Read);

    private static ContentFolder? FindFrom(DirectoryInfo? folder)
    {
        if (folder is null)
            return null;

        var baked = Path.Combine(folder.FullName, FolderName);
        return Directory.Exists(baked) ? new(baked) : FindFrom(folder.Parent);
    }
}
