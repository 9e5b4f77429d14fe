namespace Dearloom.Engine.Ui.Layouts;

/// <summary>A component that sizes its object or places its children whenever a layout is rebuilt.</summary>
public interface IArranger
{
    /// <summary>True if it sizes its own object, which happens before any children are placed.</summary>
    bool SizesItself => false;

    /// <summary>Called for every width in the tree first, and then for every height.</summary>
    void Arrange(Axis axis);
}
