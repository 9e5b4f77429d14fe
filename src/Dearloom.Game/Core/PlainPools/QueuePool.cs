namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty queues.</summary>
public sealed class QueuePool<T>() : CollectionPool<QueuePool<T>, Queue<T>>(queue => queue.Clear());
