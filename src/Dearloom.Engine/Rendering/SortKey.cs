namespace Dearloom.Engine.Rendering;

/// <summary>A place in one camera's drawing order. The greater key is drawn later, and so is hit first.</summary>
/// <param name="Distance">How far in front of the camera it is: farther is drawn first.</param>
/// <param name="Serial">Settles ties, so that the order never flickers: the newer thing is on top.</param>
public readonly record struct SortKey(
    SortingLayer Layer, int Order, int Queue = Material.DefaultQueue, float Distance = 0, long Serial = 0) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        ((int)Layer, Order, Queue, -Distance, Serial)
            .CompareTo(((int)other.Layer, other.Order, other.Queue, -other.Distance, other.Serial));
}
