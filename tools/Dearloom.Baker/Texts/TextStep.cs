using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Texts;

/// <summary>Copies tables, shaders and layouts as UTF-8 without a byte-order mark, checking the syntax of JSON and SVG.</summary>
public sealed class TextStep : IBakeStep
{
    /// <summary>Marks an SVG whose shapes the game reads, rather than one to draw.</summary>
    public const string LayoutExtension = ".layout.svg";

    public IReadOnlyList<string> Extensions { get; } = [".csv", ".json", ".txt", ".glsl", LayoutExtension];

    public IEnumerable<BakedAsset> Bake(SourceFile source)
    {
        var extension = Extensions.First(ending => source.Path.EndsWith(ending, StringComparison.Ordinal));
        CheckSyntax(extension, source.Text);
        var name = Path.GetFileName(source.Path)[..^extension.Length];
        return [new(name, extension == ".glsl" ? AssetKinds.Shader : AssetKinds.Text, Encoding.UTF8.GetBytes(source.Text))];
    }

    private static void CheckSyntax(string extension, string text)
    {
        try
        {
            if (extension == ".json")
                JsonDocument.Parse(text).Dispose();
            else if (extension == LayoutExtension)
                XDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new BakeException(e.Message, (int)(e.LineNumber ?? 0) + 1);
        }
        catch (XmlException e)
        {
            throw new BakeException(e.Message, e.LineNumber);
        }
    }
}
