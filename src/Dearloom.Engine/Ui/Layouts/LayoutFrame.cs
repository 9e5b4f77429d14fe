namespace Dearloom.Engine.Ui.Layouts;

/// <summary>The box that slots are laid out in. Insets run from its left and top edges.</summary>
public readonly record struct LayoutFrame(Vector2 Size, Edges Padding, Alignment Alignment)
{
    public float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    /// <summary>The size within the padding.</summary>
    public float Room(Axis axis) => Size[(int)axis] - PaddingAlong(axis);

    /// <summary>0 at the left or top, 1 at the right or bottom.</summary>
    public float AlignmentAlong(Axis axis) => (axis == Axis.Horizontal ? (int)Alignment % 3 : (int)Alignment / 3) / 2f;

    /// <summary>The inset at which a block of this size starts once it is aligned.</summary>
    public float Start(Axis axis, float size) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + (Room(axis) - size) * AlignmentAlong(axis);
}
