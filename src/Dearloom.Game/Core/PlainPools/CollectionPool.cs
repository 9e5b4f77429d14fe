using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.PlainPools;

/// <summary>
/// Hands out empty collections from the <see cref="CommonPool"/>. Return each one once, and do not use it again.
/// </summary>
public abstract class CollectionPool<TPool, TCollection>
    where TPool : CollectionPool<TPool, TCollection>, new()
    where TCollection : class, new()
{
    protected CollectionPool(Action<TCollection> empty) => CommonPoolItem<TCollection>.SetDisposeHandler(empty);

    private static CommonPool Pool
    {
        get
        {
            // Making this game's one pool object is what sets the emptying up.
            PerGame.Of<TPool>();
            return CommonPool.Instance;
        }
    }

    public static TCollection Get() => Pool.Get<TCollection>();

    public static void Dispose(TCollection? collection) => Pool.Dispose(collection);

    public static void Clear() => Pool.Clear<TCollection>();

    public static int GetItemCount() => Pool.GetItemCount<TCollection>();

    public static void Resize(int size) => Pool.Resize<TCollection>(size);

    public static void SetDeleteTime(float poolItemDeleteTime, float assetDeleteTime) =>
        Pool.SetDeleteTime<TCollection>(poolItemDeleteTime, assetDeleteTime);

    public static void SetPoolItemDeleteTime(float seconds) => Pool.SetPoolItemDeleteTime<TCollection>(seconds);

    public static void SetAssetDeleteTime(float seconds) => Pool.SetAssetDeleteTime<TCollection>(seconds);

    public static bool TryGetDeleteTime([NotNullWhen(true)] out DeleteTime? deleteTime) =>
        Pool.TryGetDeleteTime<TCollection>(out deleteTime);
}
