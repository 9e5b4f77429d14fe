using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.PlainPools;

/// <summary>The game's pool of plain objects, with a bucket for each class. What lies unused for two minutes is let go.</summary>
public sealed class CommonPool : ObjectPoolBase<CommonPool>
{
    public const float DEFAULT_POOL_ITEM_DELETE_TIME = 120;
    public const float DEFAULT_ASSET_DELETE_TIME = 120;

    private readonly PoolBuckets<Type> buckets = new(DEFAULT_POOL_ITEM_DELETE_TIME, DEFAULT_ASSET_DELETE_TIME);

    public T Get<T>() where T : class, new() => GetPoolItem<T>().Get();

    /// <summary>Each object is to be returned once: a second return is not noticed.</summary>
    public void Dispose<T>(T? obj) where T : class, new() => GetPoolItem<T>().Dispose(obj);

    public void Clear<T>() => Clear(typeof(T));

    public void Clear(Type type) => buckets.Clear(type);

    public void ClearAll() => buckets.ClearAll();

    public int GetItemCount<T>() => buckets.CountOf(typeof(T));

    public void Resize<T>(int size) where T : class, new() => GetPoolItem<T>().Resize(size);

    public void SetDeleteTime<T>(float poolItemDeleteTime, float assetDeleteTime) =>
        buckets.SetDeleteTime(typeof(T), poolItemDeleteTime, assetDeleteTime);

    public void SetPoolItemDeleteTime<T>(float seconds) => buckets.SetDeleteTime(typeof(T), seconds, null);

    public void SetAssetDeleteTime<T>(float seconds) => buckets.SetDeleteTime(typeof(T), null, seconds);

    /// <summary>False for a class that goes by the defaults.</summary>
    public bool TryGetDeleteTime<T>([NotNullWhen(true)] out DeleteTime? deleteTime) =>
        (deleteTime = buckets.OwnDeleteTime(typeof(T))) is not null;

    protected override void OnUpdate() => buckets.Expire();

    private CommonPoolItem<T> GetPoolItem<T>() where T : class, new() =>
        buckets.Find(typeof(T)) as CommonPoolItem<T> ?? buckets.Add(typeof(T), static (_, times) => new CommonPoolItem<T>(times));
}
