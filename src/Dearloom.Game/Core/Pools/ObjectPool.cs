namespace Dearloom.Game.Core.Pools;

/// <summary>
/// The game's pool of scene objects and assets. Idle scene objects wait, inactive, under its own lasting object.
/// </summary>
public sealed partial class ObjectPool : ObjectPoolBase<ObjectPool>
{
    public const float DEFAULT_POOL_ITEM_DELETE_TIME = -1;
    public const float DEFAULT_ASSET_DELETE_TIME = -1;

    private const string MergePackage = "game";

    private readonly PoolBuckets<PoolKey> buckets = new(DEFAULT_POOL_ITEM_DELETE_TIME, DEFAULT_ASSET_DELETE_TIME);

    /// <summary>Whether things of this type can be pooled here: scene objects, components and assets.</summary>
    public static bool TypeValidate(Type assetType) =>
        assetType.IsSubclassOf(typeof(Entity)) || assetType.IsSubclassOf(typeof(Asset));

    public static bool TypeValidateWithLog(Type assetType)
    {
        var isValid = TypeValidate(assetType);
        if (!isValid)
            Log.Error($"ObjectPool TypeValidate failed. Type: {assetType}");
        return isValid;
    }

    /// <summary>Null when there is no such original, which is logged.</summary>
    public T? Get<T>(LoadMode loadMode, string? bundleName, string assetName) where T : class =>
        GetPoolItem(new(typeof(T), loadMode, bundleName, assetName))?.Get() as T;

    public object? Get(Type assetType, LoadMode loadMode, string? bundleName, string assetName) =>
        TypeValidateWithLog(assetType) ? GetPoolItem(new(assetType, loadMode, bundleName, assetName))?.Get() : null;

    public T? GetAssetBundle<T>(string bundleName, string assetName) where T : class =>
        Get<T>(LoadMode.AssetBundle, bundleName, assetName);

    public object? GetAssetBundle(Type assetType, string bundleName, string assetName) =>
        Get(assetType, LoadMode.AssetBundle, bundleName, assetName);

    public T? GetMergeBundleAsset<T>(string assetName) where T : class => GetAssetBundle<T>(MergePackage, assetName);

    public T? GetCustom<T>(string assetPath) where T : class => Get<T>(LoadMode.Custom, null, assetPath);

    public object? GetCustom(Type assetType, string assetPath) => Get(assetType, LoadMode.Custom, null, assetPath);

    /// <summary>Puts a scene object away for its next use. One that did not come from this pool is destroyed.</summary>
    public void DisposeSceneObject(SceneObject? sceneObject)
    {
        if (!sceneObject.IsAlive())
            return;
        if (sceneObject.Get<ObjectPoolItemKey>() is not { } stamp)
        {
            sceneObject.Destroy();
            return;
        }

        sceneObject.IsActive = false;
        sceneObject.SetParent(Owner);
        Return(sceneObject, new(typeof(SceneObject), stamp.LoadMode, stamp.BundleName, stamp.AssetName));
    }

    /// <summary>A scene object goes by its stamp, whatever key is given.</summary>
    public void Dispose<T>(T? obj, LoadMode loadMode, string? bundleName, string assetName) where T : class =>
        Dispose(obj, new(typeof(T), loadMode, bundleName, assetName));

    public void Dispose(Type assetType, object? obj, LoadMode loadMode, string? bundleName, string assetName)
    {
        if (TypeValidateWithLog(assetType))
            Dispose(obj, new(assetType, loadMode, bundleName, assetName));
    }

    public void RegisterCustomPoolItem<T>(string assetPath, T? originAsset) where T : class =>
        RegisterCustomPoolItem(typeof(T), assetPath, originAsset);

    /// <summary>Another original for the same path does away with the idle copies of the first.</summary>
    public void RegisterCustomPoolItem(Type assetType, string assetPath, object? originAsset)
    {
        if (!ObjectPoolItem.Exists(originAsset))
            return;
        var key = new PoolKey(assetType, LoadMode.Custom, null, assetPath);
        var bucket = buckets.Find(key) as ObjectPoolItem ?? CreatePoolItem(key);
        if (bucket.OriginAsset == originAsset)
            return;
        bucket.Clear();
        bucket.SetOriginAsset(originAsset);
    }

    protected override void OnUpdate() => buckets.Expire();

    private void Dispose(object? obj, PoolKey key)
    {
        if (obj is SceneObject sceneObject)
            DisposeSceneObject(sceneObject);
        else if (ObjectPoolItem.Exists(obj))
            Return(obj, key);
    }

    private void Return(object obj, PoolKey key)
    {
        if (GetPoolItem(key) is { } bucket)
            bucket.Dispose(obj);
        else
            ObjectPoolItem.Destroy(obj);
    }

    private ObjectPoolItem? GetPoolItem(PoolKey key)
    {
        if (buckets.Find(key) is ObjectPoolItem bucket)
            return bucket;
        if (key.LoadMode != LoadMode.Custom)
            return CreatePoolItem(key);
        Log.Error("Cannot create Custom PoolItem automatically.");
        return null;
    }

    private ObjectPoolItem CreatePoolItem(PoolKey key) => buckets.Add(key, static (key, times) => new ObjectPoolItem(key, times));
}
