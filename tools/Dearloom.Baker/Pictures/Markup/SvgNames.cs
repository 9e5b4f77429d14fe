/*
 * Checks names in SVG markup against fixed lists, and finds the ids that an element refers to.
 * References come from href, from url(#id) in other attributes and from the text of a style
 * element. Nothing is kept between calls. CheckElement throws a fault placed at the element, while
 * the other methods only answer and leave the judgement to the caller.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>Catches the slips that SVG would pass over in silence: a misspelt element, or a reference to nothing.</summary>
internal static partial class SvgNames
{
    private static readonly HashSet<string> Elements =
    [
        "svg", "picture", "g", "defs", "symbol", "use", "style", "title", "desc", "marker", "pattern", "clipPath", "mask",
        "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "tspan", "textPath",
        "linearGradient", "radialGradient", "stop", "filter",
    ];

    /// <summary>
    /// For the families, the part before the first hyphen decides, so fill-opacity passes through
    /// fill.
    /// </summary>
    public static bool IsGroupAttribute(string name) =>
        name is "id" or "class" or "style" or "transform" or "opacity" or "filter" or "mask" or "color" or "paint-order"
        || name.Split('-')[0] is "fill" or "stroke" or "clip" or "font" or "text";

    public static bool IsRootAttribute(string name) =>
        name is "width" or "height" or "viewBox" or "preserveAspectRatio" or "version" || IsGroupAttribute(name);

    /// <summary>The ids that an element itself refers to.</summary>
    public static IEnumerable<string> References(XElement element) => element.Attributes()
        .SelectMany(attribute => attribute.Name == "href" ? [attribute.Value.TrimStart('#')] : ReferencesIn(attribute.Value))
        .Concat(element.Name == "style" ? ReferencesIn(element.Value) : []);

    /// <summary>
    /// Case counts, and a name that starts with fe passes without being listed, which lets in the
    /// filter effects.
    /// </summary>
    public static void CheckElement(XElement element)
    {
        if (!Elements.Contains(element.Name.LocalName) && !element.Name.LocalName.StartsWith("fe", StringComparison.Ordinal))
            throw element.Fault($"there is no element '{element.Name}'");
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    public static partial Regex Reference();

    private static IEnumerable<string> ReferencesIn(string text) =>
        Reference().Matches(text).Select(match => match.Groups[1].Value);
}
