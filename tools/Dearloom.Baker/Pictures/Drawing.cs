/*
 * Turns an expanded source into drawings, each with its own complete SVG, layout and density.
 * AllIn expands the source, indexes its ids and calls Read for each picture element, or for the
 * root if there is none. Read merges the attributes of sheet and picture into a new svg element,
 * takes the layout and settings from it, and only then lets Standard strip it down to plain SVG.
 * The text form leaves out the name, so drawings that differ in name alone read the same.
 */
using System.Xml.Linq;
using Dearloom.Baker.Pictures.Markup;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures;

/// <summary>One picture of a source: plain SVG that stands on its own, and how to store it.</summary>
/// <param name="Density">Stored pixels for each logical one.</param>
internal sealed record Drawing(string Name, XElement Svg, PictureLayout Layout, float Density, bool IsTrimmed)
{
    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// CheckedValue accepts these beside the attributes SVG allows on a root, and Standard removes
    /// them again once they have been read.
    /// </summary>
    private static readonly string[] Settings = ["name", "size", "origin", "pivot", "border", "ppu", "density", "trim"];

    /// <summary>The pictures of a sheet, or the whole file as one picture if it has none.</summary>
    public static IReadOnlyList<Drawing> AllIn(SourceFile source)
    {
        var root = Expander.Expand(source);
        var definitions = new Definitions(root);
        List<XElement> pictures = [.. root.Descendants("picture").DefaultIfEmpty(root)];
        return [.. pictures.Select(picture => picture.Blame(() => Read(picture, root, source.Name, definitions)))];
    }

    /// <summary>All that decides its pixels.</summary>
    public override string ToString() => $"{Layout} {Density} {IsTrimmed} {Svg.ToString(SaveOptions.DisableFormatting)}";

    private static Drawing Read(XElement picture, XElement root, string fileName, Definitions definitions)
    {
        // The nodes still belong to the source tree, so LINQ to XML copies them here and the tree
        // stays whole for the other pictures.
        var svg = new XElement("svg", definitions.NeededBy(picture), picture.Nodes());
        // The root comes first, so a picture's own attributes override the sheet's. Within one
        // giver, size is applied after the copying and so beats width and height; a single number
        // serves for both.
        foreach (var giver in (XElement[])[root, picture])
        {
            foreach (var attribute in giver.Attributes())
                svg.SetAttributeValue(attribute.Name, CheckedValue(attribute));
            if (Numbers(giver, "size", 1, 2) is { } size)
            {
                svg.SetAttributeValue("width", size[0]);
                svg.SetAttributeValue("height", size[^1]);
            }
        }

        var layout = ReadLayout(svg);
        var density = Numbers(svg, "density", 1)?[0] ?? 1;
        if (Math.Min(layout.Width, layout.Height) * density < 1 || Math.Max(layout.Width, layout.Height) * density > Texture.LargestSide)
            throw new BakeException($"each side must come to between 1 and {Texture.LargestSide} stored pixels");

        var name = (string?)svg.Attribute("name")
            ?? (picture == root ? fileName : throw new BakeException("a picture needs a name"));
        // Any border turns trimming off, whatever the trim attribute says.
        var isTrimmed = Formula.IsTrue((string?)svg.Attribute("trim") ?? "yes") && layout.Border == default;
        return new(name, Standard(svg, layout), layout, density, isTrimmed);
    }

    private static string CheckedValue(XAttribute attribute) =>
        attribute.Name.LocalName is var name && (Settings.Contains(name) || SvgNames.IsRootAttribute(name))
            ? attribute.Value
            : throw new BakeException($"a picture has no attribute '{name}'");

    private static PictureLayout ReadLayout(XElement svg)
    {
        var view = Numbers(svg, "viewBox", 4);
        // An explicit width or height wins over the viewBox, which only fills in for a missing
        // one.
        var width = Numbers(svg, "width", 1)?[0] ?? view?[2];
        var height = Numbers(svg, "height", 1)?[0] ?? view?[3];
        if (width is null || height is null || width % 1 != 0 || height % 1 != 0)
            throw new BakeException("a picture needs a size in whole pixels");

        var whole = PictureLayout.Whole((int)width, (int)height);
        // Border takes one number for all four sides, two for left and right then bottom and top,
        // or four from the left: "4 8" gives left 4, bottom 8, right 4, top 8.
        var layout = whole with
        {
            Pivot = Numbers(svg, "pivot", 2) is [var x, var y] ? new(x, y) : whole.Pivot,
            PixelsPerUnit = Numbers(svg, "ppu", 1)?[0] ?? whole.PixelsPerUnit,
            Border = Numbers(svg, "border", 1, 2, 4) switch
            {
                [var left, var bottom, var right, var top] => new(left, bottom, right, top),
                { } sides => new(sides[0], sides[^1], sides[0], sides[^1]),
                null => default,
            },
        };
        return layout.Border.Horizontal > width || layout.Border.Vertical > height
            ? throw new BakeException("the border is larger than the picture")
            : layout;
    }

    /// <summary>
    /// Changes the element in place, and must run after everything else has been read from it,
    /// because the settings are gone afterwards.
    /// </summary>
    private static XElement Standard(XElement svg, PictureLayout layout)
    {
        var origin = (string?)svg.Attribute("origin") == "centre"
            ? [layout.Width / 2f, layout.Height / 2f]
            : Numbers(svg, "origin", 2);
        // Moves the origin to the given point: "centre" on 64 by 32 gives the viewBox "-32 -16 64
        // 32". Subtracting from 0, where a minus sign would do, keeps "-0" out of the text when a
        // coordinate is 0.
        if (origin is [var x, var y])
            svg.SetAttributeValue("viewBox", $"{0 - x} {0 - y} {layout.Width} {layout.Height}");

        svg.SetAttributeValue("width", layout.Width);
        svg.SetAttributeValue("height", layout.Height);
        svg.Attributes().Where(attribute => Settings.Contains(attribute.Name.LocalName)).Remove();
        // Lookups up to this point use bare names, so the namespace can go on only now.
        foreach (var element in svg.DescendantsAndSelf())
            element.Name = XName.Get(element.Name.LocalName, SvgNamespace);
        Definitions.Renumber(svg);
        return svg;
    }

    /// <summary>
    /// Null means that the attribute is absent. One that is present must have an allowed count of
    /// numbers, so an empty one is a fault, and callers may take the first and last entries
    /// unchecked.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, params int[] counts)
    {
        var words = ((string?)element.Attribute(attribute))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words is null || counts.Contains(words.Length)
            ? words?.Select(word => (float)Formula.Number(word)).ToArray()
            : throw new BakeException($"'{attribute}' takes {string.Join(" or ", counts)} numbers");
    }
}
