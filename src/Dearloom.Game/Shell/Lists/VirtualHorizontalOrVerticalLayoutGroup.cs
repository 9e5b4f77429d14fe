/*
 * Gathers the line's settings and the direction that the subclass fixes into a LineRules value,
 * built anew on each read, which then both measures the group and places its slots.
 */
namespace Dearloom.Game.Shell.Lists;

/// <summary>Slots one after another.</summary>
public abstract class VirtualHorizontalOrVerticalLayoutGroup(Axis direction) : VirtualLayoutGroup
{
    public float spacing { get; set => Set(ref field, value); }
    public bool childForceExpandWidth { get; set => Set(ref field, value); } = true;
    public bool childForceExpandHeight { get; set => Set(ref field, value); } = true;
    public bool childControlWidth { get; set => Set(ref field, value); } = true;
    public bool childControlHeight { get; set => Set(ref field, value); } = true;

    private LineRules Rules =>
        new(direction, spacing, AxesOf(childControlWidth, childControlHeight), AxesOf(childForceExpandWidth, childForceExpandHeight));

    public override SizeRequest Measure(Axis axis) => Rules.Measure(axis, Frame, children);

    protected override void SetChildrenAlongAxis(Axis axis) => Rules.Arrange(axis, Frame, children);

    /// <summary>
    /// Packs two switches into one set of flags: true and false give Axes.Horizontal alone, and two
    /// falses give 0, which is no axis.
    /// </summary>
    private static Axes AxesOf(bool width, bool height) => (width ? Axes.Horizontal : 0) | (height ? Axes.Vertical : 0);
}
