namespace Dearloom.Game.Shell.Packages;

/// <summary>Where package files lie and what they are called. The game reads four settings; the rest describe packing.</summary>
public sealed class AssetBundleManagerSetting : Asset
{
    public string BundleExtension = ".assetbundle";
    public string AssetPath = "";

    /// <summary>Its last element names the manifest package.</summary>
    public string BuildBundlePath = "";

    public LoadBundlePathMode LoadBundleRootPath = LoadBundlePathMode.StreamingAssets;
    public string LoadBundlePath = "";
    public bool UseActiveBuildTarget = true;
    public int BuildTarget = 13;
    public int BuildAssetBundleOptions;
    public bool ClearStreamingAssetsBundlePath = true;
    public bool CopyToStreamingAssetsBundlePath = true;
    public bool ClearLoadAssetBundlePath = true;
    public bool CopyToLoadAssetBundlePath = true;

    public bool IsValid => !string.IsNullOrWhiteSpace(AssetPath) && !string.IsNullOrWhiteSpace(BuildBundlePath);

    public static string GetLoadBundleFullPath(LoadBundlePathMode mode, string subFolder) => mode switch
    {
        LoadBundlePathMode.StreamingAssets => Path.Combine(StreamingFiles.Root, subFolder),
        LoadBundlePathMode.PersistentDataPath => Path.Combine(App.DataFolder, subFolder),
        _ => "",
    };

    public string GetLoadBundleFullPath() => GetLoadBundleFullPath(LoadBundleRootPath, LoadBundlePath);

    public string GetManifestBundleName() => Path.GetFileNameWithoutExtension(BuildBundlePath);

    /// <summary>The extension in lower case after one dot; empty when there is none.</summary>
    public bool TryGetBundleExtension(out string extension)
    {
        var bare = BundleExtension.Trim('.');
        extension = string.IsNullOrWhiteSpace(bare) ? "" : $".{bare.ToLowerInvariant()}";
        return extension != "";
    }
}
