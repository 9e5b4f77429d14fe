/*
 * Keeps a list of slots that are laid out whether or not an item is bound to them. InitChildren
 * and ChangeChildrenCount set how many there are and ask for a rebuild at once. Arrange then lets
 * the subclass place the slots along each axis and reports the end of the layout. BindChild puts
 * an item where its slot already lies.
 */
namespace Dearloom.Game.Shell.Lists;

/// <summary>Lays out slots instead of objects, and places whatever items are bound to them.</summary>
public abstract class VirtualLayoutGroup : LayoutGroup
{
    private readonly List<VirtualChild> m_Children = [];
    private Action<int, UiRect?>? onChildUnbind;
    private Action? onLayoutEnd;

    public IReadOnlyList<VirtualChild> children => m_Children;

    public int childCount => m_Children.Count;

    public void SetCallback(Action<int, UiRect?>? childUnbind, Action? layoutEnd) => (onChildUnbind, onLayoutEnd) = (childUnbind, layoutEnd);

    public void SetDirty() => MarkDirty();

    /// <summary>
    /// Drops the old slots without calling onChildUnbind, unlike ChangeChildrenCount. The given
    /// size also becomes each slot's minimum.
    /// </summary>
    public void InitChildren(int count, float preferredWidth, float preferredHeight)
    {
        ClearChildren();
        Grow(count, new(preferredWidth, preferredHeight), new(preferredWidth, preferredHeight));
    }

    public void ChangeChildrenCount(int count, float preferredWidth, float preferredHeight)
    {
        if (count == childCount)
            return;
        // Only slots at the end go. The callback runs before Clear, which forgets the item, and
        // gets null for a slot that had none.
        for (var index = count; index < childCount; index++)
        {
            onChildUnbind?.Invoke(index, m_Children[index].itemRect);
            m_Children[index].Clear();
        }
        if (count < childCount)
            m_Children.RemoveRange(count, childCount - count);
        Grow(count, Vector2.Zero, new(preferredWidth, preferredHeight));
    }

    public void ClearChildren()
    {
        m_Children.ForEach(slot => slot.Clear());
        m_Children.Clear();
    }

    public void BindChild(int index, UiRect item)
    {
        if (SlotAt(index, "bindchild") is not { } slot)
            return;
        // Binding the same item again reports nothing; a different living item is reported before
        // it is replaced.
        if (slot.itemRect.IsAlive() && slot.itemRect != item)
            onChildUnbind?.Invoke(index, slot.itemRect);
        slot.itemRect = item;
        // Writes the slot's stored place back unchanged, which moves the new item there without a
        // layout pass.
        slot.Place(Axis.Horizontal, slot.x, slot.width);
        slot.Place(Axis.Vertical, slot.y, slot.height);
    }

    /// <summary>
    /// Does not call onChildUnbind, and ignores an index out of range without logging.
    /// </summary>
    public void UnBindChild(int index) => m_Children.ElementAtOrDefault(index)?.itemRect = null;

    public Rect GetChildRect(int index) => SlotAt(index, "bindchild")?.rect ?? default;

    /// <summary>In the world.</summary>
    public Vector3 GetChildCenter(int index) =>
        SlotAt(index, nameof(GetChildCenter)) is { } slot ? Owner.ToWorld((Owner.Rect.Local.At(Vector2.UnitY) + slot.rect.Centre).WithZ()) : default;

    public sealed override void Arrange(Axis axis)
    {
        SetChildrenAlongAxis(axis);
        // Reported after the vertical axis only, so a pass over both axes, horizontal first, gives
        // one call.
        if (axis == Axis.Vertical)
            onLayoutEnd?.Invoke();
    }

    protected abstract void SetChildrenAlongAxis(Axis axis);

    // Items take their places from the slots and never the other way round, so moving one is no reason to lay out every row.
    protected override void OnChildRectChanged() { }

    protected override void OnDestroy() => ClearChildren();

    private void Grow(int count, Vector2 minSize, Vector2 preferredSize)
    {
        while (childCount < count)
            m_Children.Add(new(minSize, preferredSize));
        Layout.RebuildNow(Owner);
    }

    private VirtualChild? SlotAt(int index, string operation)
    {
        if (index >= 0 && index < childCount)
            return m_Children[index];
        Log.Error($"{operation} out of bound idx:{index},len:{childCount}");
        return null;
    }
}
