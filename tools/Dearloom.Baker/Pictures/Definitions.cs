using System.Xml.Linq;
using Dearloom.Baker.Pictures.Markup;

namespace Dearloom.Baker.Pictures;

/// <summary>What the pictures of one source can refer to by id.</summary>
internal sealed class Definitions
{
    private readonly Dictionary<string, XElement> byId = [];
    private readonly List<XElement> sharedStyles;

    public Definitions(XElement root)
    {
        sharedStyles = [.. root.Descendants("style").Where(style => !style.Ancestors("picture").Any())];
        foreach (var element in root.Descendants())
        {
            SvgNames.CheckElement(element);
            if ((string?)element.Attribute("id") is { } id && !byId.TryAdd(id, element))
                throw element.Fault($"the id '{id}' is used twice");
        }
    }

    /// <summary>Numbers private ids afresh, so that a picture reads the same whatever comes before it in its sheet.</summary>
    public static void Renumber(XElement picture)
    {
        Dictionary<string, int> numbers = [];
        foreach (var attribute in picture.Descendants().Attributes())
            attribute.Value = Expander.CopyMark().Replace(attribute.Value, mark =>
            {
                numbers.TryAdd(mark.Value, numbers.Count);
                return $"--copy{numbers[mark.Value]}";
            });
    }

    /// <summary>Copies of the styles, and of whatever outside the picture it refers to, directly or not.</summary>
    public XElement NeededBy(XElement picture)
    {
        List<XElement> needed = [picture, .. sharedStyles];
        for (var next = 0; next < needed.Count; next++)
            foreach (var element in needed[next].DescendantsAndSelf())
                foreach (var id in SvgNames.References(element))
                {
                    var target = byId.GetValueOrDefault(id) ?? throw element.Fault($"nothing has the id '{id}'");
                    if (!needed.Contains(target))
                        needed.Add(target);
                }

        return new("defs", needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains)));
    }
}
