/*
 * Holds one game's package-loading state: path settings, read once in the constructor, and tables
 * of finished and pending packages and assets. LoadingAssetBundle and LoadingAssetBase enter
 * themselves in the pending tables when a load starts, and on completion they fill the finished
 * table before leaving the pending one. Both asset tables are nested, by package name and then by
 * asset key.
 */
namespace Dearloom.Game.Shell.Packages;

/// <summary>What the <see cref="AssetBundleManager"/> knows in one game. Packages go by their names without extension.</summary>
internal sealed class BundleTables
{
    public readonly bool HasBundleExtension;
    public readonly string BundleExtension = "";
    public readonly string LoadBundlePath = "";
    public readonly string AssetBundleRootPath = "";
    public readonly string ManifestBundleName = "";

    /// <summary>Holds the packages that failed to load too, so that their files are not read again.</summary>
    public readonly Dictionary<string, LoadedAssetBundle> mLoadedAssetBundleDict = [];

    public readonly Dictionary<string, LoadingAssetBundle> mLoadingAssetBundleDict = [];
    /// <summary>
    /// The references are weak, so this table keeps no asset alive. An entry may outlast its asset.
    /// </summary>
    public readonly Dictionary<string, Dictionary<AssetKey, WeakReference<Asset?>>> mAssetDicts = [];
    public readonly Dictionary<string, Dictionary<AssetKey, LoadingAssetBase>> mLoadingAssetDicts = [];
    public readonly List<LoadingAssetBase> mCacheLoadingAssetList = [];
    public bool mIsForceSyncLoadingAssets;
    public PackageManifest? mManifest;

    public BundleTables()
    {
        // Without the setting the paths stay empty and HasBundleExtension stays false, but the
        // tables can still be used.
        if (Library.BuiltIn<AssetBundleManagerSetting>(AssetBundleManager.AssetBundleManagerSettingName) is not { } setting)
        {
            Log.Error("Null AssetBundleManagerSetting!");
            return;
        }

        HasBundleExtension = setting.TryGetBundleExtension(out BundleExtension);
        ManifestBundleName = setting.GetManifestBundleName();
        LoadBundlePath = setting.LoadBundlePath;
        AssetBundleRootPath = setting.GetLoadBundleFullPath();
        // The setting is released once its values are copied out, so read any further value above
        // this line.
        Library.PackageNamed(Package.BuiltIn).Release(setting);
    }

    public static BundleTables Current => PerGame.Of<BundleTables>();

    public LoadedAssetBundle? Loaded(string bundleName) => mLoadedAssetBundleDict.GetValueOrDefault(bundleName);

    public LoadingAssetBundle? Loading(string bundleName) => mLoadingAssetBundleDict.GetValueOrDefault(bundleName);

    public LoadingAssetBase? Pending(string bundleName, AssetKey key) =>
        mLoadingAssetDicts.GetValueOrDefault(bundleName)?.GetValueOrDefault(key);

    /// <summary>
    /// Gives null alike for a key never cached, a load that ended in null and an asset since
    /// collected.
    /// </summary>
    public Asset? Cached(string bundleName, AssetKey key) =>
        mAssetDicts.GetValueOrDefault(bundleName)?.GetValueOrDefault(key) is { } weak && weak.TryGetTarget(out var asset)
            ? asset
            : null;

    public void Cache(string bundleName, AssetKey key, Asset? asset) => Put(mAssetDicts, bundleName, key, new(asset));

    public static void Put<T>(Dictionary<string, Dictionary<AssetKey, T>> table, string bundleName, AssetKey key, T value)
    {
        // Adds the inner map only for a new package; an existing value under the same key is
        // replaced.
        table.TryAdd(bundleName, []);
        table[bundleName][key] = value;
    }

    /// <summary>A package's last key takes the package's own map with it.</summary>
    public static void Remove<T>(Dictionary<string, Dictionary<AssetKey, T>> table, string bundleName, AssetKey key)
    {
        if (table.TryGetValue(bundleName, out var ofBundle) && ofBundle.Remove(key) && ofBundle.Count == 0)
            table.Remove(bundleName);
    }
}
