namespace Dearloom.Game.Core.PlainPools;

/// <summary>Lends empty stacks.</summary>
public sealed class StackPool<T>() : CollectionPool<StackPool<T>, Stack<T>>(stack => stack.Clear());
