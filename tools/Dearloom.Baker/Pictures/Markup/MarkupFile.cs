using System.Xml;
using System.Xml.Linq;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>Reads SVG sources, and remembers where each element was written so that a fault can point at it.</summary>
internal static class MarkupFile
{
    public static XElement Parse(string text, string path)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.Name = element.Name.LocalName;
                element.AddAnnotation(new Origin(path, ((IXmlLineInfo)element).LineNumber));
            }

            return root;
        }
        catch (XmlException e)
        {
            throw new BakeException(e.Message, e.LineNumber) { File = path };
        }
    }

    public static string PathOf(XElement element) => element.Annotation<Origin>()!.Path;

    /// <summary>An empty element that stands for a written one.</summary>
    public static XElement MadeFrom(XElement written, XName name)
    {
        var made = new XElement(name);
        made.AddAnnotation(written.Annotation<Origin>()!);
        return made;
    }

    public static BakeException Fault(this XElement element, string reason) =>
        new(reason, element.Annotation<Origin>()?.Line ?? 0) { File = element.Annotation<Origin>()?.Path };

    /// <summary>Does some work, and lays a fault that has no place yet at this element.</summary>
    public static T Blame<T>(this XElement element, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (BakeException e) when (e.File is null)
        {
            throw element.Fault(e.Message);
        }
    }

    private sealed record Origin(string Path, int Line);
}
