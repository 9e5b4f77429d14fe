namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Gives its object the size that its label, image or group prefers, growing from the pivot.</summary>
public sealed class ContentFitter : LayoutComponent, IArranger
{
    public Axes Fit { get; set => Set(ref field, value); } = Axes.Both;

    bool IArranger.SizesItself => true;

    void IArranger.Arrange(Axis axis)
    {
        if (Fit.Has(axis))
            Owner.Rect.SetSize(axis, Layout.Measure(Owner, axis).Preferred);
    }
}
