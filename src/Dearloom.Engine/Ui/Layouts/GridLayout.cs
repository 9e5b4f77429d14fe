namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Places children in equal cells.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, a line takes as many cells as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    public int Rows { get; set => Set(ref field, value); }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis Direction { get; set => Set(ref field, value); }

    public GridCorner FirstCorner { get; set => Set(ref field, value); }

    private GridRules Rules => new(CellSize, Spacing, Columns, Rows, Direction, FirstCorner);

    public override SizeRequest Measure(Axis axis) => Rules.Measure(axis, Frame, ChildSlots.Count);

    public override void Arrange(Axis axis) => Rules.Arrange(axis, Frame, ChildSlots);
}
