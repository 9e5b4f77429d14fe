/*
 * Adjusts, counts and clears single buckets, each found by a key of type, load mode, package and
 * asset name. All four have to match those used to take the object, or another bucket is meant.
 * The generic methods forward to those taking a Type, which check it first and log one that cannot
 * be pooled. Delete times set here take effect through the expiry that OnUpdate runs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.Pools;

// How many idle objects a bucket holds, and for how long.
public sealed partial class ObjectPool
{
    public void Resize<T>(LoadMode loadMode, string? bundleName, string assetName, int size) =>
        Resize(typeof(T), loadMode, bundleName, assetName, size);

    public void Resize(Type assetType, LoadMode loadMode, string? bundleName, string assetName, int size)
    {
        // GetPoolItem creates a missing bucket, except for a Custom key that is not registered,
        // where it logs an error and nothing is resized. Owner is passed as the parent for spare
        // objects.
        if (TypeValidateWithLog(assetType))
            GetPoolItem(new(assetType, loadMode, bundleName, assetName))?.Resize(size, Owner);
    }

    public int GetItemCount<T>(LoadMode loadMode, string? bundleName, string assetName) =>
        GetItemCount(typeof(T), loadMode, bundleName, assetName);

    /// <summary>
    /// Does not go through GetPoolItem, which would create a missing bucket. A type that cannot be
    /// pooled counts as 0.
    /// </summary>
    public int GetItemCount(Type assetType, LoadMode loadMode, string? bundleName, string assetName) =>
        TypeValidateWithLog(assetType) ? buckets.CountOf(new(assetType, loadMode, bundleName, assetName)) : 0;

    public void Clear<T>(LoadMode loadMode, string? bundleName, string assetName) =>
        Clear(typeof(T), loadMode, bundleName, assetName);

    /// <summary>Destroys the idle objects and drops the bucket. Its delete times are remembered.</summary>
    public void Clear(Type assetType, LoadMode loadMode, string? bundleName, string assetName)
    {
        // After this a Custom key must be registered again before Get can serve it, because
        // GetPoolItem does not create such buckets itself.
        if (TypeValidateWithLog(assetType))
            buckets.Clear(new(assetType, loadMode, bundleName, assetName));
    }

    public void ClearAll() => buckets.ClearAll();

    /// <summary>
    /// With 60 and 10, an object may lie idle for 10 real seconds, and the bucket may then stay
    /// empty for 60. The defaults are both -1, which keeps everything.
    /// </summary>
    public void SetDeleteTime<T>(LoadMode loadMode, string? bundleName, string assetName, float poolItemDeleteTime,
        float assetDeleteTime) =>
        SetDeleteTime(typeof(T), loadMode, bundleName, assetName, poolItemDeleteTime, assetDeleteTime);

    /// <summary>A time that is null stays as it is.</summary>
    public void SetDeleteTime(Type assetType, LoadMode loadMode, string? bundleName, string assetName, float? poolItemDeleteTime,
        float? assetDeleteTime)
    {
        if (TypeValidateWithLog(assetType))
            buckets.SetDeleteTime(new(assetType, loadMode, bundleName, assetName), poolItemDeleteTime, assetDeleteTime);
    }

    public void SetPoolItemDeleteTime<T>(LoadMode loadMode, string? bundleName, string assetName, float seconds) =>
        SetPoolItemDeleteTime(typeof(T), loadMode, bundleName, assetName, seconds);

    /// <summary>
    /// The null leaves the time for idle objects unchanged.
    /// </summary>
    public void SetPoolItemDeleteTime(Type assetType, LoadMode loadMode, string? bundleName, string assetName, float seconds) =>
        SetDeleteTime(assetType, loadMode, bundleName, assetName, seconds, null);

    public void SetAssetDeleteTime<T>(LoadMode loadMode, string? bundleName, string assetName, float seconds) =>
        SetAssetDeleteTime(typeof(T), loadMode, bundleName, assetName, seconds);

    /// <summary>
    /// The null leaves the time for an empty bucket unchanged.
    /// </summary>
    public void SetAssetDeleteTime(Type assetType, LoadMode loadMode, string? bundleName, string assetName, float seconds) =>
        SetDeleteTime(assetType, loadMode, bundleName, assetName, null, seconds);

    public bool TryGetDeleteTime<T>(LoadMode loadMode, string? bundleName, string assetName,
        [NotNullWhen(true)] out DeleteTime? deleteTime) =>
        TryGetDeleteTime(typeof(T), loadMode, bundleName, assetName, out deleteTime);

    /// <summary>False for a key that goes by the defaults.</summary>
    public bool TryGetDeleteTime(Type assetType, LoadMode loadMode, string? bundleName, string assetName,
        [NotNullWhen(true)] out DeleteTime? deleteTime)
    {
        // A type that cannot be pooled gives null here, and so false, just like a key without
        // times of its own; only the former is logged.
        deleteTime = TypeValidateWithLog(assetType)
            ? buckets.OwnDeleteTime(new(assetType, loadMode, bundleName, assetName))
            : null;
        return deleteTime is not null;
    }
}
