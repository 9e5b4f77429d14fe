namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Places children one after another. They keep their own sizes unless it is told to resize them.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>The axes on which children get the size that they ask for.</summary>
    public Axes Resize { get; set => Set(ref field, value); }

    /// <summary>The axes on which every child takes a share of spare room.</summary>
    public Axes Expand { get; set => Set(ref field, value); }

    private LineRules Rules => new(direction, Spacing, Resize, Expand);

    public override SizeRequest Measure(Axis axis) => Rules.Measure(axis, Frame, ChildSlots);

    public override void Arrange(Axis axis) => Rules.Arrange(axis, Frame, ChildSlots);
}
