/*
 * Maps keys to buckets in one dictionary and keys to delete times in another, so clearing or
 * expiring a bucket leaves its times for the next one. A bucket enters through Add and leaves
 * through Clear, ClearAll or Expire. Buckets age only when Expire is called.
 */
namespace Dearloom.Game.Core.Pools;

/// <summary>The buckets of a pool by key, and each key's own delete times, which outlive its bucket.</summary>
internal sealed class PoolBuckets<TKey>(float defaultPoolItemDeleteTime, float defaultAssetDeleteTime) where TKey : notnull
{
    private readonly Dictionary<TKey, PoolItemBase> mPoolItems = [];
    private readonly Dictionary<TKey, DeleteTime> mDeleteTimes = [];
    private readonly DeleteTime mDefaultDeleteTime = new(defaultPoolItemDeleteTime, defaultAssetDeleteTime);

    public PoolItemBase? Find(TKey key) => mPoolItems.GetValueOrDefault(key);

    public int CountOf(TKey key) => Find(key)?.ItemCount ?? 0;

    public TBucket Add<TBucket>(TKey key, Func<TKey, DeleteTime, TBucket> create) where TBucket : PoolItemBase
    {
        var bucket = create(key, OwnDeleteTime(key) ?? mDefaultDeleteTime);
        mPoolItems[key] = bucket;
        return bucket;
    }

    public void Clear(TKey key)
    {
        if (mPoolItems.Remove(key, out var bucket))
            bucket.Clear();
    }

    public void ClearAll()
    {
        // Clear removes from the dictionary being walked, which Dictionary permits; adding a key
        // here would break the enumeration.
        foreach (var key in mPoolItems.Keys)
            Clear(key);
    }

    public void Expire()
    {
        foreach (var (key, bucket) in mPoolItems)
        {
            if (!bucket.Update())
                mPoolItems.Remove(key);
        }
    }

    public DeleteTime? OwnDeleteTime(TKey key) => mDeleteTimes.GetValueOrDefault(key);

    /// <summary>A time that is not given stays as it is, which at first is the pool's default.</summary>
    public void SetDeleteTime(TKey key, float? poolItemDeleteTime, float? assetDeleteTime)
    {
        // A new object rather than mDefaultDeleteTime, which buckets without times of their own
        // share and the next lines would change for them too. With defaults of 60 and 30, passing
        // null and 10 gives 60 and 10.
        var times = mDeleteTimes[key] = OwnDeleteTime(key) ?? new(defaultPoolItemDeleteTime, defaultAssetDeleteTime);
        times.PoolItemDeleteTime = poolItemDeleteTime ?? times.PoolItemDeleteTime;
        times.AssetDeleteTime = assetDeleteTime ?? times.AssetDeleteTime;
        Find(key)?.SetDeleteTime(times);
    }
}
