/*
 * Reads its settings into a fresh GridRules value for each call, so measuring and arranging work
 * from the same settings as they stand at that moment. Every setter goes through Set.
 */
namespace Dearloom.Game.Shell.Lists;

/// <summary>Slots in equal cells.</summary>
public sealed class VirtualGridLayoutGroup : VirtualLayoutGroup
{
    /// <summary>Whether the number of columns or of rows is fixed, or neither.</summary>
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public GridCorner startCorner { get; set => Set(ref field, value); }
    public Axis startAxis { get; set => Set(ref field, value); }
    public Vector2 cellSize { get; set => Set(ref field, value); } = new(100);
    public Vector2 spacing { get; set => Set(ref field, value); }
    public Constraint constraint { get; set => Set(ref field, value); }
    /// <summary>
    /// Stored as at least 1, because CountIf hands the rules 0 to mean that a direction is not
    /// fixed.
    /// </summary>
    public int constraintCount { get; set => Set(ref field, Math.Max(1, value)); } = 2;

    private GridRules Rules =>
        new(cellSize, spacing, CountIf(Constraint.FixedColumnCount), CountIf(Constraint.FixedRowCount), startAxis, startCorner);

    public override SizeRequest Measure(Axis axis) => Rules.Measure(axis, Frame, childCount);

    protected override void SetChildrenAlongAxis(Axis axis) => Rules.Arrange(axis, Frame, children);

    /// <summary>
    /// With FixedColumnCount and a count of 3 the rules get 3 columns and 0 rows; with Flexible
    /// they get 0 for both.
    /// </summary>
    private int CountIf(Constraint kind) => constraint == kind ? constraintCount : 0;
}
