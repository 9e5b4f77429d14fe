namespace Dearloom.Game.Core.Pools;

/// <summary>What tells one bucket of the <see cref="ObjectPool"/> from another.</summary>
public readonly record struct PoolKey(Type PoolType, LoadMode LoadMode, string? BundleName, string AssetName)
{
    /// <summary>Null unless the asset comes from a package.</summary>
    public string? BundleName { get; } = LoadMode == LoadMode.AssetBundle ? BundleName : null;
}
