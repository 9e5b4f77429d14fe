namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Something that a row, column or grid places: a child object, or a mere record of where one would go.</summary>
public interface ILayoutSlot
{
    Vector2 Size { get; }

    /// <summary>Its wishes, with every figure set.</summary>
    SizeRequest Measure(Axis axis);

    /// <summary>Puts it at a distance from the left or top edge of its group.</summary>
    void Place(Axis axis, float inset, float size);
}
