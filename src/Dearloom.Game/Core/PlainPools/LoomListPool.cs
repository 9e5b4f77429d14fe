namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty lists from a stack on which they never expire.</summary>
public static class LoomListPool<T>
{
    private static readonly PerGame<LoomObjectPool<List<T>>> s_ListPool = new(() => new(null, Clear));

    public static List<T> Get() => s_ListPool.Value.Get();

    public static void Release(List<T> list) => s_ListPool.Value.Release(list);

    public static void Clear(List<T> list) => list.Clear();
}
