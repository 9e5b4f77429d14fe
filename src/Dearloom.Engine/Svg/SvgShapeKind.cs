namespace Dearloom.Engine.Svg;

/// <summary>The kinds of element that <see cref="SvgReader"/> reads.</summary>
public enum SvgShapeKind
{
    Path,
    Circle,
    Ellipse,
    Polygon,
    Rect,
}
