using System.Xml.Linq;
using Dearloom.Baker.Pictures.Markup;
using Svg;
using Svg.Skia;

namespace Dearloom.Baker.Pictures;

/// <summary>
/// Gives each blurred or shadowed shape a filter region of its own that just holds the effect. SVG's usual region, a tenth
/// around the shape, cuts blurs off; one the size of the canvas takes a third of a second for each freckle.
/// </summary>
internal sealed class BlurRegions
{
    private const float DeviationsReached = 3;
    private const float MitreReach = 2;

    /// <summary>For a shape that cannot be measured.</summary>
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(40000));

    private readonly Dictionary<string, XElement> filters = [];

    /// <summary>Copies every blurring filter that leaves its region open, once for each element that uses it.</summary>
    public BlurRegions(XElement svg)
    {
        var open = svg.Descendants(svg.Name.Namespace + "filter").Where(IsOpenBlur)
            .ToLookup(filter => $"url(#{filter.Attribute("id")?.Value})");
        foreach (var use in svg.Descendants().Attributes("filter").ToList())
            foreach (var shared in open[use.Value].Take(1))
            {
                var (id, own) = ($"fitted-{filters.Count}", new XElement(shared));
                own.SetAttributeValue("id", id);
                SetRegion(own, Everywhere);
                shared.AddAfterSelf(own);
                use.Value = $"url(#{id})";
                filters[id] = own;
            }
    }

    public bool IsEmpty => filters.Count == 0;

    /// <summary>Shrinks the regions to the measured shapes. Returns how far the node paints outside its geometry.</summary>
    public float Fit(SvgSceneNode node)
    {
        var reach = node.Children.Select(child => Fit(child) * Magnification(child)).Append(node.StrokeWidth * MitreReach).Max();
        var id = (node.Element as SvgVisualElement)?.Filter?.OriginalString.Split('#')[^1].TrimEnd(')');
        if (id is null || !filters.TryGetValue(id, out var filter))
            return reach;

        reach += filter.Elements().Sum(effect =>
            DeviationsReached * Largest(effect, "stdDeviation") + Largest(effect, "dx") + Largest(effect, "dy") + 1);
        var shape = node.GeometryBounds;
        if (shape.Width > 0 || shape.Height > 0)
            SetRegion(filter, new Rect(shape.Left, shape.Top, shape.Width, shape.Height).Grow(reach));
        return reach;
    }

    private static bool IsOpenBlur(XElement filter) => filter.Attribute("width") is null
        && filter.Elements().Any(effect => effect.Name.LocalName is "feGaussianBlur" or "feDropShadow");

    private static float Magnification(SvgSceneNode node) => MathF.Max(
        MathF.Abs(node.Transform.ScaleX) + MathF.Abs(node.Transform.SkewX),
        MathF.Abs(node.Transform.ScaleY) + MathF.Abs(node.Transform.SkewY));

    private static float Largest(XElement effect, string attribute) => (effect.Attribute(attribute)?.Value ?? "0")
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Max(word => (float)Math.Abs(Formula.Number(word)));

    private static void SetRegion(XElement filter, Rect region)
    {
        filter.SetAttributeValue("filterUnits", "userSpaceOnUse");
        filter.SetAttributeValue("x", region.X);
        filter.SetAttributeValue("y", region.Y);
        filter.SetAttributeValue("width", region.Width);
        filter.SetAttributeValue("height", region.Height);
    }
}
