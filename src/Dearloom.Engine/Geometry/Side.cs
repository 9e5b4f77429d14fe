namespace Dearloom.Engine.Geometry;

/// <summary>A side of a rectangle.</summary>
public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}
