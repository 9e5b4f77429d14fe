namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty maps.</summary>
public sealed class DictionaryPool<TKey, TValue>()
    : CollectionPool<DictionaryPool<TKey, TValue>, Dictionary<TKey, TValue>>(map => map.Clear()) where TKey : notnull;
