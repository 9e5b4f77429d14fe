namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty sets.</summary>
public sealed class HashSetPool<T>() : CollectionPool<HashSetPool<T>, HashSet<T>>(set => set.Clear());
