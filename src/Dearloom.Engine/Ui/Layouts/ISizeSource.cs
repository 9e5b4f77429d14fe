namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Tells layouts how large its object wants to be. Call <see cref="Layout.MarkDirty"/> when that changes.</summary>
public interface ISizeSource
{
    /// <summary>Of several sources on one object, the highest that sets a figure decides it.</summary>
    int SizePriority => 0;

    /// <summary>Widths are settled before any height is asked for, so a height may depend on the object's width.</summary>
    SizeRequest Measure(Axis axis);
}
