/*
 * Holds the key values that the bucket writes through Init right after copying its original, and
 * hands the pool's spawn and dispose calls on to the subscribers of its two events.
 */
namespace Dearloom.Game.Core.Pools;

/// <summary>The stamp on a pooled scene object that says which bucket it goes back to.</summary>
public sealed class ObjectPoolItemKey : Component, ISpawnHandler, IDisposeHandler
{
    public event Action<ObjectPoolItemKey>? SpawnEvent;
    public event Action<ObjectPoolItemKey>? DisposeEvent;

    public LoadMode LoadMode { get; private set; }

    public string? BundleName { get; private set; }

    public string AssetName { get; private set; } = "";

    public void Init(LoadMode loadMode, string? bundleName, string assetName) =>
        (LoadMode, BundleName, AssetName) = (loadMode, bundleName, assetName);

    public void OnSpawn() => Guard.Run(this, SpawnEvent);

    public void OnDispose() => Guard.Run(this, DisposeEvent);

    /// <summary>
    /// Takes over the three key values only; subscribers to the source's events are not added here.
    /// </summary>
    protected override void OnCopied(Component source)
    {
        var stamp = (ObjectPoolItemKey)source;
        Init(stamp.LoadMode, stamp.BundleName, stamp.AssetName);
    }
}
