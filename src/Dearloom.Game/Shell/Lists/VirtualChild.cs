namespace Dearloom.Game.Shell.Lists;

/// <summary>One row of a virtual layout: where it lies and what room it wants, whether or not an item is showing it.</summary>
public sealed class VirtualChild : ILayoutSlot
{
    private Vector2 inset, min, preferred, flexible;

    public VirtualChild(Vector2 minSize, Vector2 preferredSize) => (min, preferred) = (minSize, preferredSize);

    public UiRect? itemRect { get; internal set; }

    public float x => inset.X;

    /// <summary>Counted down from the group's top edge.</summary>
    public float y => inset.Y;

    public float width => sizeDelta.X;

    public float height => sizeDelta.Y;

    public Vector2 sizeDelta { get; private set; }

    /// <summary>With the origin at the group's top left corner, and y up.</summary>
    public Rect rect => new(x, -y - height, width, height);

    Vector2 ILayoutSlot.Size => sizeDelta;

    public void Clear() => (itemRect, inset, sizeDelta, min, preferred, flexible) = (null, default, default, default, default, default);

    public float GetMinSize(Axis axis) => Learn(ref min, axis, LayoutElementUtil.GetMinSize(itemRect, axis)) ?? min[(int)axis];

    public float GetPreferredSize(Axis axis) =>
        Learn(ref preferred, axis, LayoutElementUtil.GetPreferredSize(itemRect, axis)) ?? Vector2.Max(min, preferred)[(int)axis];

    public float GetFlexibleSize(Axis axis) => Learn(ref flexible, axis, LayoutElementUtil.GetFlexibleSize(itemRect, axis)) ?? flexible[(int)axis];

    public SizeRequest Measure(Axis axis) => new(GetMinSize(axis), GetPreferredSize(axis), GetFlexibleSize(axis));

    public void Place(Axis axis, float inset, float size)
    {
        (this.inset, sizeDelta) = (this.inset.WithElement((int)axis, inset), sizeDelta.WithElement((int)axis, size));
        itemRect.OrNull()?.SetInset(axis == Axis.Horizontal ? Side.Left : Side.Top, inset, size);
    }

    /// <summary>What a bound item asks for is kept for when it has gone.</summary>
    private static float? Learn(ref Vector2 stored, Axis axis, float asked) => asked < 0 ? null : stored[(int)axis] = asked;
}
