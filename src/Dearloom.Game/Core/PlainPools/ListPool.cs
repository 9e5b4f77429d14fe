namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty lists.</summary>
public sealed class ListPool<T>() : CollectionPool<ListPool<T>, List<T>>(list => list.Clear());
