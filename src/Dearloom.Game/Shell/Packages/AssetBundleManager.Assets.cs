/*
 * Finds an asset by package name and AssetKey, looking first in the cache, then among the loads
 * under way, and last in the package, which is opened if need be. GetAsset finishes a pending load
 * on the spot, while the GetAssetAsync overloads join it and share its result. Forget and
 * ForgetAll finish pending loads before they drop cache entries, so that no load for a dropped key
 * is still running. The tables are shared with the package loading that these methods call.
 */
namespace Dearloom.Game.Shell.Packages;

// Assets within packages: loading them, at once or in the background, and forgetting them.
public static partial class AssetBundleManager
{
    public static T? GetAsset<T>(string bundleName, string assetName) where T : Asset =>
        GetAsset(typeof(T), bundleName, assetName) as T;

    /// <summary>Loads an asset, and its package if need be. The cache alone keeps no asset in memory.</summary>
    public static Asset? GetAsset(Type type, string bundleName, string assetName)
    {
        // The type is part of the key, so one name asked for as two types counts as two assets.
        var key = new AssetKey(type, assetName);
        if (!IsAssetType(nameof(GetAsset), bundleName, key))
            return null;
        if (Tables.Cached(bundleName, key) is { } cached)
            return cached;
        if (Tables.Pending(bundleName, key) is { } pending)
            return pending.GetAsset();

        if (LoadAssetBundle(bundleName) is not { } bundle)
        {
            Log.Error($"GetAsset {assetName} from {bundleName} error: Null AssetBundle!");
            return null;
        }

        // Loading the package runs callbacks, which may have fetched this very asset.
        var asset = Tables.Cached(bundleName, key) ?? bundle.Load(assetName, type);
        if (asset is null)
            Log.Error($"GetAsset {assetName} from {bundleName} error: Null Asset!");
        Tables.Cache(bundleName, key, asset);
        return asset;
    }

    public static void GetAssetAsync(Type type, string bundleName, string assetName, Action<Asset?>? callback)
    {
        var key = new AssetKey(type, assetName);
        if (IsAssetType(nameof(GetAssetAsync), bundleName, key))
            GetAssetAsync(bundleName, key, callback, loading => loading.BaseCompleted += callback);
        else
            callback?.Invoke(null);
    }

    /// <summary>
    /// The join casts to the typed load, which relies on a pending load for a key of type T being a
    /// LoadingAsset of T.
    /// </summary>
    public static void GetAssetAsync<T>(string bundleName, string assetName, Action<T?>? callback) where T : Asset =>
        GetAssetAsync(
            bundleName,
            new(typeof(T), assetName),
            asset => callback?.Invoke(asset as T),
            loading => ((LoadingAsset<T>)loading).Completed += callback);

    /// <summary>Forgets an asset and leaves it in memory.</summary>
    public static void ClearLoadedAsset<T>(string bundleName, string assetName) where T : Asset =>
        Forget(bundleName, new(typeof(T), assetName), unload: false);

    public static void UnloadLoadedAsset<T>(string bundleName, string assetName) where T : Asset =>
        Forget(bundleName, new(typeof(T), assetName), unload: true);

    public static void ClearAllLoadedAssets(string bundleName) => ForgetAll(bundleName, unload: false);

    public static void UnloadAllLoadedAssets(string bundleName) => ForgetAll(bundleName, unload: true);

    /// <summary>Either answers, when there is nothing to wait for, or joins the asset's load.</summary>
    private static void GetAssetAsync(string bundleName, AssetKey key, Action<Asset?>? answer, Action<LoadingAssetBase> join)
    {
        // A cached asset is answered within the call, so the callback may run before GetAssetAsync
        // returns.
        if (Tables.Cached(bundleName, key) is { } cached)
            answer?.Invoke(cached);
        else if (Tables.Pending(bundleName, key) is { } pending)
            join(pending);
        else if (Tables.Loaded(bundleName) is { } loaded)
            GetAssetAsyncInternal(loaded.AssetBundle);
        else
            LoadAssetBundleAsyncInternal(bundleName, GetAssetAsyncInternal);

        void GetAssetAsyncInternal(Package? bundle)
        {
            if (bundle is not null)
            {
                // The pending loads are asked again because another request may have started this
                // asset while the package was loading. Joining it avoids two loads for one key.
                join(Tables.Pending(bundleName, key) ?? LoadingAssetBase.Start(bundle, bundleName, key));
                return;
            }

            // A package that failed to open earlier also ends here, since its entry in the table
            // holds a null package.
            Log.Error($"GetAssetAsync {key.AssetName} from {bundleName} error: Null AssetBundle!");
            answer?.Invoke(null);
        }
    }

    private static bool IsAssetType(string operation, string bundleName, AssetKey key)
    {
        if (key.ObjectType.IsAssignableTo(typeof(Asset)))
            return true;

        Log.Error(
            $"{operation} {key.AssetName} from {bundleName} error: Type {key.ObjectType} can not cast to {typeof(Asset)}!");
        return false;
    }

    private static void Forget(string bundleName, AssetKey key, bool unload)
    {
        // Finishing the load first lets the asset it yields be released and removed below like any
        // other.
        Tables.Pending(bundleName, key)?.GetAsset();
        // The release needs the cached asset, so it has to come before the entry is removed.
        if (unload && Tables.Cached(bundleName, key) is { } asset)
            Tables.Loaded(bundleName)?.AssetBundle?.Release(asset);
        BundleTables.Remove(Tables.mAssetDicts, bundleName, key);
    }

    private static void ForgetAll(string bundleName, bool unload)
    {
        if (!TryFinishPendingAssets(bundleName) || !Tables.mAssetDicts.TryGetValue(bundleName, out var cache))
            return;

        // Forget removes entries from this same dictionary, so the walk is over a copy of its
        // keys.
        foreach (var key in cache.Keys.ToList())
            Forget(bundleName, key, unload);
    }

    /// <summary>False when called from a callback of the loads that are being finished.</summary>
    private static bool TryFinishPendingAssets(string bundleName)
    {
        if (!Tables.mLoadingAssetDicts.TryGetValue(bundleName, out var pending))
            return true;

        // The flag and the list serve all packages, so a nested call for a different package with
        // pending loads is turned away too.
        if (Tables.mIsForceSyncLoadingAssets)
        {
            Log.Warning("Is unloading!");
            return false;
        }

        // Each load leaves the map as it ends, so the walk is over a copy.
        Tables.mIsForceSyncLoadingAssets = true;
        Tables.mCacheLoadingAssetList.AddRange(pending.Values);
        try
        {
            Tables.mCacheLoadingAssetList.ForEach(loading => loading.GetAsset());
        }
        finally
        {
            // This runs even if a callback throws. A flag left set would turn away later calls
            // that find pending loads.
            Tables.mCacheLoadingAssetList.Clear();
            Tables.mIsForceSyncLoadingAssets = false;
        }

        return true;
    }
}
