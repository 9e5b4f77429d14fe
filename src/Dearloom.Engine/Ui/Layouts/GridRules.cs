namespace Dearloom.Engine.Ui.Layouts;

/// <summary>The sums of a grid of equal cells.</summary>
/// <param name="CellSize">The size that every slot is given.</param>
/// <param name="Spacing">The gaps between columns and between rows.</param>
/// <param name="Columns">A fixed number of columns, or 0.</param>
/// <param name="Rows">A fixed number of rows, or 0. With neither fixed, as many cells as fit go on a line.</param>
/// <param name="Direction">Horizontal fills row by row, vertical column by column.</param>
/// <param name="FirstCorner">Where the filling starts.</param>
public readonly record struct GridRules(
    Vector2 CellSize, Vector2 Spacing, int Columns, int Rows, Axis Direction, GridCorner FirstCorner)
{
    private const float Tolerance = 0.001f;

    private Vector2 Pitch => CellSize + Spacing;

    public SizeRequest Measure(Axis axis, in LayoutFrame frame, int count)
    {
        var (columns, rows) = Capacity(frame, count);
        var isFree = Columns <= 0 && Rows <= 0;
        var (fewest, preferred) = (axis, isFree) switch
        {
            (Axis.Horizontal, true) => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
            (Axis.Horizontal, false) => (columns, columns),
            (_, true) => (Lines(count, columns), Lines(count, columns)),
            _ => (rows, rows),
        };
        return new(Span(axis, fewest) + frame.PaddingAlong(axis), Span(axis, preferred) + frame.PaddingAlong(axis));
    }

    public void Arrange(Axis axis, in LayoutFrame frame, IReadOnlyList<ILayoutSlot> slots)
    {
        var (columns, rows) = Capacity(frame, slots.Count);
        var perLine = Math.Max(1, Direction == Axis.Horizontal ? columns : rows);
        var needed = axis == Direction ? slots.Count : Lines(slots.Count, perLine);
        var used = Math.Min(axis == Axis.Horizontal ? columns : rows, needed);
        var start = frame.Start(axis, Span(axis, used));
        var isReversed = ((Axes)FirstCorner).Has(axis);
        for (var i = 0; i < slots.Count; i++)
        {
            var cell = axis == Direction ? i % perLine : i / perLine;
            slots[i].Place(axis, start + Pitch[(int)axis] * (isReversed ? used - 1 - cell : cell), CellSize[(int)axis]);
        }
    }

    private static int Lines(int count, int perLine) => count == 0 ? 0 : (count - 1) / perLine + 1;

    private (int Columns, int Rows) Capacity(in LayoutFrame frame, int count) =>
        Columns > 0 ? (Columns, Lines(count, Columns))
        : Rows > 0 ? (Lines(count, Rows), Rows)
        : (Fitting(Axis.Horizontal, frame), Fitting(Axis.Vertical, frame));

    private int Fitting(Axis axis, in LayoutFrame frame) =>
        Pitch[(int)axis] > 0
            ? Math.Max(1, (int)((frame.Room(axis) + Spacing[(int)axis] + Tolerance) / Pitch[(int)axis]))
            : int.MaxValue;

    private float Span(Axis axis, int cells) => Pitch[(int)axis] * cells - Spacing[(int)axis];
}
