/*
 * Turns SVG text into shapes whose outlines are polylines in the coordinates of the whole file.
 * Read parses the XML, checks the root and passes each drawn element to ReadShape. There Trace
 * draws the element's own geometry through a pen, and only afterwards are the points moved by the
 * transforms of the element and its ancestors. Errors in the XML or in an attribute come out as
 * FormatException.
 */
using System.Xml;
using System.Xml.Linq;

namespace Dearloom.Engine.Svg;

/// <summary>Reads the shapes of an SVG file, which is how layouts name places on a character.</summary>
public static class SvgReader
{
    /// <summary>
    /// Element names are matched by exact case against the lower-case enum names, so a new
    /// SvgShapeKind member is accepted at once but has no outlines until Trace handles it.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, SvgShapeKind> Kinds =
        Enum.GetValues<SvgShapeKind>().ToDictionary(kind => kind.ToString().ToLowerInvariant());

    /// <summary>
    /// Elements inside these, at any depth, are left out.
    /// </summary>
    private static readonly string[] NotDrawn = ["defs", "clipPath", "mask", "pattern", "symbol", "marker"];

    /// <summary>The drawn shapes in document order, groups flattened.</summary>
    /// <exception cref="FormatException">The text is not sound SVG; the message says where.</exception>
    public static List<SvgShape> Read(string text)
    {
        var root = Parse(text);
        if (root.Name.LocalName != "svg")
            throw new FormatException($"Not an SVG document: it starts with <{root.Name.LocalName}>.");
        return [.. root.Descendants().Where(IsDrawnShape).Select(ReadShape)];
    }

    private static XElement Parse(string text)
    {
        try
        {
            // Editors write a document type; skipping it means that no entity is ever expanded or fetched.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            // The XML reader rejects a byte order mark at the start of a string, so it is cut off
            // first.
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
            // Without SetLineInfo, ReadShape could not name the line of a bad element.
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new FormatException($"Not an SVG document: {error.Message}", error);
        }
    }

    private static bool IsDrawnShape(XElement element) =>
        Kinds.ContainsKey(element.Name.LocalName) && !element.Ancestors().Any(parent => NotDrawn.Contains(parent.Name.LocalName));

    private static SvgShape ReadShape(XElement element)
    {
        var attributes = element.Attributes().ToDictionary(attribute => attribute.Name.ToString(), attribute => attribute.Value);
        var pen = new SvgPen();
        // The shape takes the pen's list before anything is drawn, so Trace has to fill that same
        // list.
        var shape = new SvgShape(Kinds[element.Name.LocalName], attributes.GetValueOrDefault("id", ""), pen.Outlines, attributes);
        try
        {
            Trace(shape, pen);
            // Runs from the element outwards. Points are row vectors, so the left factor acts
            // first: the element's own transform, then its parent's, up to the root.
            var transform = element.AncestorsAndSelf().Attributes("transform")
                .Aggregate(Matrix3x2.Identity, (inner, outer) => inner * SvgTransform.Parse(outer.Value));
            foreach (var outline in shape.Outlines)
                for (var i = 0; i < outline.Count; i++)
                    outline[i] = Vector2.Transform(outline[i], transform);
            return shape;
        }
        catch (FormatException error)
        {
            var line = ((IXmlLineInfo)element).LineNumber;
            throw new FormatException($"Bad SVG {element.Name.LocalName} '{shape.Id}' on line {line}: {error.Message}.", error);
        }
    }

    private static void Trace(SvgShape shape, SvgPen pen)
    {
        switch (shape.Kind)
        {
            case SvgShapeKind.Path:
                SvgPathData.Trace(shape.Attributes.GetValueOrDefault("d", ""), pen);
                break;
            case SvgShapeKind.Polygon when shape.Attributes.GetValueOrDefault("points") is { Length: > 0 } points:
                // Path data reads further pairs after M as lines, so "0,0 4,0 4,4" becomes the
                // closed path "M0,0 4,0 4,4Z".
                SvgPathData.Trace($"M{points}Z", pen);
                break;
            case SvgShapeKind.Circle or SvgShapeKind.Ellipse:
                var radii = shape.Kind == SvgShapeKind.Circle ? new Vector2(shape.Number("r")) : Radii(shape);
                TraceBox(Rect.Around(new(shape.Number("cx"), shape.Number("cy")), radii * 2), radii, pen);
                break;
            case SvgShapeKind.Rect:
                // Radii stop at half the size, or opposite corners would overlap: a 10 by 4 box
                // with radii of 8 gets 5 and 2.
                TraceBox(shape.Rect, Vector2.Min(Radii(shape), shape.Rect.Size / 2), pen);
                break;
        }
    }

    /// <summary>
    /// A missing radius copies the other; with both missing, the corners are square.
    /// </summary>
    private static Vector2 Radii(SvgShape shape) =>
        new(shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));

    // An ellipse is a box that is all corners.
    private static void TraceBox(Rect box, Vector2 radii, SvgPen pen)
    {
        if (box.IsEmpty)
            return;
        var (min, max) = (box.Min, box.Max);
        // Starts just past the top left corner and goes round clockwise, as y points down. The
        // last arc ends on this point, which closes the outline.
        pen.Jump(new(min.X + radii.X, min.Y));
        Side(new(max.X - radii.X, min.Y), new(max.X, min.Y + radii.Y));
        Side(new(max.X, max.Y - radii.Y), new(max.X - radii.X, max.Y));
        Side(new(min.X + radii.X, max.Y), new(min.X, max.Y - radii.Y));
        Side(new(min.X, min.Y + radii.Y), new(min.X + radii.X, min.Y));

        void Side(Vector2 end, Vector2 pastCorner)
        {
            pen.Line(end);
            pen.Arc(radii, 0, large: false, sweep: true, pastCorner);
        }
    }
}
