namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Sets by hand what its object asks of layouts, over what its graphic or group would ask. Negative is unset.</summary>
public sealed class LayoutSize : LayoutComponent, ISizeSource
{
    public float MinWidth { get; set => Set(ref field, value); } = -1;
    public float MinHeight { get; set => Set(ref field, value); } = -1;
    public float PreferredWidth { get; set => Set(ref field, value); } = -1;
    public float PreferredHeight { get; set => Set(ref field, value); } = -1;
    public float FlexibleWidth { get; set => Set(ref field, value); } = -1;
    public float FlexibleHeight { get; set => Set(ref field, value); } = -1;

    /// <summary>The group around its object leaves the object where it is.</summary>
    public bool IsIgnored { get; set => Set(ref field, value); }

    int ISizeSource.SizePriority => 1;

    public SizeRequest Measure(Axis axis) =>
        axis == Axis.Horizontal ? new(MinWidth, PreferredWidth, FlexibleWidth) : new(MinHeight, PreferredHeight, FlexibleHeight);
}
