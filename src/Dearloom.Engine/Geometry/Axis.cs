namespace Dearloom.Engine.Geometry;

/// <summary>A direction on the screen. Its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
