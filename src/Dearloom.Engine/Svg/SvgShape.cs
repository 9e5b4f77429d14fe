namespace Dearloom.Engine.Svg;

/// <summary>One drawn element of an SVG file. Its coordinates are the file's own, so y points down.</summary>
/// <param name="Id">Empty when the element has none.</param>
/// <param name="Outlines">One polyline per subpath, with every transform applied. A closed one ends on its first point.</param>
/// <param name="Attributes">As written in the file.</param>
public sealed record SvgShape(
    SvgShapeKind Kind, string Id, List<List<Vector2>> Outlines, IReadOnlyDictionary<string, string> Attributes)
{
    /// <summary>The element's own x, y, width and height, without any transform.</summary>
    public Rect Rect => new(Number("x"), Number("y"), Number("width"), Number("height"));

    /// <summary>The number that an attribute starts with ("12px" is 12), or the fallback when it is absent.</summary>
    public float Number(string attribute, float fallback = 0) =>
        Attributes.TryGetValue(attribute, out var text) ? new SvgScanner(text).Number() : fallback;
}
