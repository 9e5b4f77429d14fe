namespace Dearloom.Game.Treatment.Model2D;

/// <summary>One element of a layout or makeup drawing. Its id reads <c>name[.tool][-step.sub[.peer][-colour]]</c>.</summary>
public sealed class SvgShapeModel
{
    public string idString = "";
    public string svgShapeName = "";
    public int toolNum;
    public int step;
    public int subStep;
    public int subPeerStep;
    public Colour paintColor;

    /// <summary>The element itself, if it is a path.</summary>
    public SvgShape? pathElement;

    /// <summary>Its outlines in canvas pixels.</summary>
    public List<List<Vector2>> svgPathList = [];

    /// <summary>In canvas pixels, y down; zero unless the element is a rect.</summary>
    public Rect Rect;

    /// <summary>Null for an element that outlines no area, such as a line.</summary>
    public static SvgShapeModel? Of(SvgShape element)
    {
        if (element.Kind is not (SvgShapeKind.Path or SvgShapeKind.Circle or SvgShapeKind.Ellipse or SvgShapeKind.Polygon
            or SvgShapeKind.Rect))
            return null;

        var model = new SvgShapeModel
        {
            pathElement = element.Kind == SvgShapeKind.Path ? element : null,
            svgPathList = [.. element.Outlines.Select(outline => outline.ToList())],
            Rect = element.Kind == SvgShapeKind.Rect ? element.Rect : default,
        };
        model.AnalysisBaseInfoWith(element.Id);
        return model;
    }

    public void AnalysisBaseInfoWith(string id)
    {
        idString = id;
        var pieces = id.Split('-');
        switch (pieces[0].Split('.'))
        {
            case [var name]:
                svgShapeName = name;
                break;
            case [var name, var tool]:
                (svgShapeName, toolNum) = (name, Number(tool));
                break;
        }

        if (pieces.Length > 1 && pieces[1].Split('.') is { Length: >= 2 } steps)
            (step, subStep, subPeerStep) = (Number(steps[0]), Number(steps[1]), steps.Length == 3 ? Number(steps[2]) : 0);
        if (pieces.Length > 2)
            paintColor = Colour.TryParse(pieces[2], out var colour) ? colour : Colour.Clear;
    }

    private int Number(string text)
    {
        if (!int.TryParse(text, out var number))
            Log.Warning($"The shape id '{idString}' has '{text}' where a number belongs.");
        return number;
    }
}
