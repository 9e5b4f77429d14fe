using System.Xml.Linq;

namespace Dearloom.Baker.Pictures;

/// <summary>
/// The SVG library feeds a filter a copy of its group that lacks the children's own opacity and filters. Only a composite
/// gets the group as it is really drawn, so every filter is made to start with one, and to read from that.
/// </summary>
internal static class FilterInputs
{
    private const string Drawn = "as-drawn";
    private const string DrawnAlpha = "as-drawn-alpha";
    private const string Nothing = "nothing-drawn";
    private const string AlphaAlone = "0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 1 0";

    public static void Mend(XElement svg)
    {
        var names = svg.Name.Namespace;
        foreach (var filter in svg.Descendants(names + "filter").Where(filter => filter.HasElements).ToList())
        {
            var first = filter.Elements().First();
            first.SetAttributeValue("in", first.Attribute("in")?.Value ?? Drawn);
            foreach (var input in filter.Descendants().Attributes().Where(attribute => attribute.Name.LocalName is "in" or "in2"))
                input.Value = input.Value switch { "SourceGraphic" => Drawn, "SourceAlpha" => DrawnAlpha, var other => other };

            filter.AddFirst(
                Effect("feFlood", Nothing, new XAttribute("flood-opacity", 0)),
                Effect("feComposite", Drawn, new("in", "SourceGraphic"), new("in2", Nothing)),
                Effect("feColorMatrix", DrawnAlpha, new XAttribute("values", AlphaAlone)));
        }

        XElement Effect(string kind, string result, params XAttribute[] settings) =>
            new(names + kind, new XAttribute("result", result), settings);
    }
}
