namespace Dearloom.Game.Shell.Packages;

/// <summary>An asset on its way, for those who know its type. They hear of it after those who do not.</summary>
internal sealed class LoadingAsset<T>(string bundleName, string assetName, AssetRequest<Asset> request)
    : LoadingAssetBase(bundleName, new(typeof(T), assetName), request) where T : Asset
{
    public event Action<T?>? Completed;

    public new T? GetAsset() => base.GetAsset() as T;

    protected override void OnCompleted(Asset? asset) => Completed?.Invoke(asset as T);
}
