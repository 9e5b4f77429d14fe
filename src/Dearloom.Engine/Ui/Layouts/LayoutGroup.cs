/*
 * Wraps the children that take part as slots, so that layout sums can work on sizes and insets
 * alone. A subclass supplies Measure and Arrange, which can read Frame and ChildSlots. A changed
 * setting, child list or child rect only marks the layout dirty; the queue calls Arrange later.
 */
namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Places its object's children, and tells the layout around it how much room they need.</summary>
public abstract class LayoutGroup : LayoutComponent, ISizeSource, IArranger
{
    private readonly List<ChildSlot> slots = [];

    public Edges Padding { get; set => Set(ref field, value); }
    public Alignment Alignment { get; set => Set(ref field, value); }

    protected LayoutFrame Frame => new(Owner.Rect.Size, Padding, Alignment);

    /// <summary>The active children that are not ignored, in order.</summary>
    protected IReadOnlyList<ILayoutSlot> ChildSlots
    {
        // Every read refills the one shared list and reuses its slots, so a list obtained earlier
        // changes too. If five slots exist and three children take part, the last two slots are
        // cut off.
        get
        {
            var count = 0;
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (!TakesPart(Owner.Children[i]))
                    continue;
                if (count == slots.Count)
                    slots.Add(new());
                slots[count++].Child = Owner.Children[i];
            }

            slots.RemoveRange(count, slots.Count - count);
            return slots;
        }
    }

    public abstract SizeRequest Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    protected override void OnChildrenChanged() => MarkDirty();

    protected override void OnChildRectChanged() => MarkDirty();

    private static bool TakesPart(SceneObject child) =>
        child.IsActive && child.Get<LayoutSize>() is not { Enabled: true, IsIgnored: true };

    private sealed class ChildSlot : ILayoutSlot
    {
        public SceneObject Child { get; set; } = null!;
        public Vector2 Size => Child.Rect.Size;

        public SizeRequest Measure(Axis axis) => Layout.Measure(Child, axis);

        public void Place(Axis axis, float inset, float size) =>
            Child.Rect.SetInset(axis == Axis.Horizontal ? Side.Left : Side.Top, inset, size);
    }
}
