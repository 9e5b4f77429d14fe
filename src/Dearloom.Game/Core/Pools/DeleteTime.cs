namespace Dearloom.Game.Core.Pools;

/// <summary>
/// How long a pool keeps what is not used, in real seconds; negative is for ever. Buckets share it by reference.
/// </summary>
public sealed class DeleteTime(float poolItemDeleteTime, float assetDeleteTime)
{
    /// <summary>How long a bucket may stay empty.</summary>
    public float PoolItemDeleteTime { get; set; } = poolItemDeleteTime;

    /// <summary>How long an object may lie idle.</summary>
    public float AssetDeleteTime { get; set; } = assetDeleteTime;
}
