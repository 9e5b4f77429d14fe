/*
 * Represents one asset load from start to callback. The constructor enters it in the pending
 * table, where later requests can find it by package and key. When the request completes, the
 * result goes to the weak cache, the pending entry is removed, and listeners are told, untyped
 * ones first.
 */
namespace Dearloom.Game.Shell.Packages;

/// <summary>An asset on its way, which later requests for it join.</summary>
internal abstract class LoadingAssetBase
{
    private readonly AssetRequest<Asset> mAssetBundleRequest;

    protected LoadingAssetBase(string bundleName, AssetKey key, AssetRequest<Asset> request)
    {
        (BundleName, AssetKey, mAssetBundleRequest) = (bundleName, key, request);
        // Entered before the callback is attached, so OnCompleted has an entry to remove however
        // soon it runs.
        BundleTables.Put(BundleTables.Current.mLoadingAssetDicts, bundleName, key, this);
        request.Completed.Add(OnCompleted);
    }

    public event Action<Asset?>? BaseCompleted;

    public string BundleName { get; }
    public AssetKey AssetKey { get; }

    /// <summary>Starts a load, as the <see cref="LoadingAsset{T}"/> of the key's type.</summary>
    public static LoadingAssetBase Start(Package bundle, string bundleName, AssetKey key) =>
        (LoadingAssetBase)Activator.CreateInstance(
            typeof(LoadingAsset<>).MakeGenericType(key.ObjectType),
            bundleName, key.AssetName, bundle.LoadAsync(key.AssetName, key.ObjectType))!;

    /// <summary>Completes the load on the spot.</summary>
    public Asset? GetAsset() => mAssetBundleRequest.Result;

    protected abstract void OnCompleted(Asset? asset);

    private void OnCompleted(AssetRequest<Asset> request)
    {
        var (tables, asset) = (BundleTables.Current, request.Result);
        if (asset is null)
            Log.Error($"GetAssetAsync {AssetKey.AssetName} from {BundleName} error: Null Asset!");

        // Cache and pending table are settled before any listener runs. A listener that asks for
        // the same asset then finds it cached and does not join a load that has ended.
        tables.Cache(BundleName, AssetKey, asset);
        BundleTables.Remove(tables.mLoadingAssetDicts, BundleName, AssetKey);
        BaseCompleted?.Invoke(asset);
        OnCompleted(asset);
    }
}
