namespace Dearloom.Game.Shell.Packages;

/// <summary>A package on its way, with all who have asked for it meanwhile.</summary>
internal sealed class LoadingAssetBundle
{
    private readonly HashSet<string> mReferencesBundleName;
    private readonly AssetRequest<Package> mAssetBundleCreateRequest;

    public LoadingAssetBundle(string bundleName, string referenceName, AssetRequest<Package> request)
    {
        BundleName = bundleName;
        mReferencesBundleName = [referenceName];
        mAssetBundleCreateRequest = request;
        BundleTables.Current.mLoadingAssetBundleDict.Add(bundleName, this);
        request.Completed.Add(OnCompleted);
    }

    public event Action<Package?>? Completed;

    public string BundleName { get; }

    public void AddReference(string name) => mReferencesBundleName.Add(name);

    /// <summary>Completes the load on the spot.</summary>
    public Package? GetAssetBundle() => mAssetBundleCreateRequest.Result;

    private void OnCompleted(AssetRequest<Package> request)
    {
        var (tables, bundle) = (BundleTables.Current, request.Result);
        if (bundle is null)
            Log.Error($"Load LoadAssetBundleAsync {BundleName} error: Null AssetBundle!");

        // Entered before it is pinned: pinning completes other loads, whose callbacks may ask for this package.
        var loaded = tables.Loaded(BundleName) ?? (tables.mLoadedAssetBundleDict[BundleName] = new(BundleName, bundle));
        loaded.SetAssetBundle(bundle);
        loaded.AddReference(mReferencesBundleName);
        tables.mLoadingAssetBundleDict.Remove(BundleName);
        Completed?.Invoke(bundle);
    }
}
