/*
 * Walks the written markup once, in document order, and builds a new tree of plain SVG beside it.
 * Element decides what each element stands for and returns any number of nodes; Children and the
 * handlers call each other down the tree, each passing on a Scope that holds the variables and
 * renamed ids. Parts, palettes and the copy counter belong to the expander and so are shared by
 * the source and all it includes. Since declarations take effect as the walk reaches them, a part
 * or palette must be declared before it is used.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>Replaces our additions to SVG (includes, variables, palettes, parts and loops) with what they stand for.</summary>
internal sealed partial class Expander
{
    private const int DeepestNesting = 100;

    private readonly SourceFile source;
    private readonly Functions functions = new();
    /// <summary>
    /// Holds the elements as written, not yet expanded, so that each drawing can fill them with its
    /// own values. A later part of the same name replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, XElement> parts = [];
    private readonly Dictionary<string, (string Name, string Value)[]> palettes = [];
    private int copies;

    private Expander(SourceFile source) => this.source = source;

    /// <summary>Plain SVG without a namespace, but that a sheet still has its picture elements.</summary>
    public static XElement Expand(SourceFile source)
    {
        var expander = new Expander(source);
        var written = MarkupFile.Parse(source.Text, source.Path);
        var root = written.Blame(() => expander.Plain(written, new()));
        // Read only after the walk, when every formula has been worked out with this functions
        // object.
        root.AddFirst(new XElement("defs", expander.functions.Definitions));
        return root;
    }

    /// <summary>Finds the ending that makes an id private to one copy.</summary>
    [GeneratedRegex(@"--copy\d+")]
    public static partial Regex CopyMark();

    /// <summary>
    /// Text in a style element is kept as written, because the braces of CSS would be taken for
    /// formulas. Comments and other nodes are dropped.
    /// </summary>
    private List<XNode> Children(XElement parent, Scope scope) => [.. parent.Nodes().SelectMany(node => node switch
    {
        XElement element => Element(element, scope),
        XText text => [new XText(parent.Name == "style" ? text.Value : Fill(text.Value, scope))],
        _ => [],
    })];

    /// <summary>
    /// A false "if" is tested before the name, so it also stops declarations and includes.
    /// Declarations get the scope itself, so that a "let" reaches the siblings after it, while a
    /// plain element gets a new inner scope that ends with it.
    /// </summary>
    private List<XNode> Element(XElement element, Scope scope) => element.Blame(() => element.Name.LocalName switch
    {
        _ when element.Attribute("if") is { } condition && !Formula.IsTrue(Fill(condition.Value, scope)) => [],
        "include" => Include(element, scope),
        "let" or "part" or "palette" => Declare(element, scope),
        "draw" => [Draw(element, scope)],
        "children" => scope.Caller is var (caller, callerScope) ? Children(caller, new(callerScope)) : [],
        "each" => Each(element, scope),
        _ => [Plain(element, new(scope))],
    });

    private XElement Plain(XElement element, Scope scope)
    {
        var made = MarkupFile.MadeFrom(element, element.Name);
        foreach (var (name, written) in Attributes(element))
        {
            var value = Fill(written, scope);
            // The palette goes into the scope instead of the output, so it colours the attributes
            // written after it and everything inside the element.
            if (name == "palette")
                Bind(scope, name, value);
            else
                made.SetAttributeValue(name, name switch
                {
                    "id" => scope.IdFor(value),
                    "href" when value is ['#', .. var id] => $"#{scope.IdFor(id)}",
                    _ => value,
                });
        }

        // Lets two pictures of a sheet use the same id. It has to come before the children are
        // expanded, since a reference may stand ahead of the id it names.
        if (element.Name == "picture")
            KeepIdsApart(element, scope);
        made.Add(Children(element, scope));
        return made;
    }

    private List<XNode> Declare(XElement element, Scope scope)
    {
        if (element.Name == "part")
        {
            parts[Required(element, "name", scope)] = element;
            return [];
        }

        // A "let" writes into the surrounding scope; a palette collects its colours in a scope of
        // its own. Each attribute sees the ones before it, so a="1" b="{a + 1}" sets b to 2.
        var target = element.Name == "let" ? scope : new(scope);
        foreach (var (name, value) in Attributes(element))
            Bind(target, name, Fill(value, target));
        if (element.Name == "palette")
            palettes[Required(element, "name", scope)] = [.. target.Own.Where(variable => variable.Name != "name")];
        return [];
    }

    private List<XNode> Include(XElement element, Scope scope)
    {
        var name = Required(element, "src", scope);
        var folder = name.StartsWith('.') ? Path.GetDirectoryName(MarkupFile.PathOf(element))! : "kit";
        // A name with a leading dot is looked up from the including file's folder, any other from
        // the kit: "leaf" becomes "kit/leaf.svg". The path is brought to one form so that the
        // comparison with earlier includes works.
        var path = Path.GetRelativePath(".", Path.Combine(folder, Path.ChangeExtension(name, ".svg"))).Replace('\\', '/');
        if (element.Parent?.Parent is not null)
            throw new BakeException("an include belongs directly under the svg element");

        // Only the children of the included root are taken, and in the same scope, so its
        // variables stay set for what follows the include.
        return source.Includes.Contains(path) ? [] : Children(MarkupFile.Parse(source.Include(path), path), scope);
    }

    /// <summary>What the part declares is a parameter; any other attribute goes on the group that holds the drawing.</summary>
    private XElement Draw(XElement element, Scope scope)
    {
        var partName = Required(element, "part", scope);
        var part = parts.GetValueOrDefault(partName) ?? throw new BakeException($"no part '{partName}' has been defined");
        // A part may draw itself as long as an "if" ends it. Without this limit, endless drawing
        // would overflow the stack, which .NET cannot catch.
        if (scope.Depth > DeepestNesting)
            throw new BakeException($"the part '{partName}' draws itself without end");

        var defaults = Attributes(part).Where(parameter => parameter.Name != "name").ToList();
        var inner = new Scope(scope) { Caller = (element, scope) };
        var group = MarkupFile.MadeFrom(element, "g");

        // Given values are worked out in the caller's scope, so they cannot see the part's
        // parameters.
        foreach (var (name, value) in Attributes(element).Where(given => given.Name != "part"))
            if (name == "palette" || defaults.Exists(parameter => parameter.Name == name))
                Bind(inner, name, Fill(value, scope));
            else if (SvgNames.IsGroupAttribute(name))
                group.SetAttributeValue(name, name == "id" ? scope.IdFor(Fill(value, scope)) : Fill(value, scope));
            else
                throw new BakeException($"the part '{partName}' has no parameter '{name}'");

        // Defaults come after the given values and are worked out in the inner scope, so they can
        // build on them. Colours bound by a given palette count as given too, and win over
        // defaults of the same name.
        foreach (var (name, value) in defaults.Where(parameter => inner.Own.All(given => given.Name != parameter.Name)))
            Bind(inner, name, Fill(value, inner));

        KeepIdsApart(part, inner);
        group.Add(Children(part, inner));
        return group;
    }

    private List<XNode> Each(XElement element, Scope scope)
    {
        var lists = Attributes(element).Select(list => (list.Name, Values: Items(Fill(list.Value, scope)))).ToList();
        // Lists advance together, one item of each per turn. The count is 0 when there is no list
        // at all, which is a fault as well.
        if (lists.DistinctBy(list => list.Values.Length).Count() != 1)
            throw new BakeException("each needs one list, or several of the same length");

        List<XNode> made = [];
        for (var index = 0; index < lists[0].Values.Length; index++)
        {
            // A fresh scope for each turn keeps a "let" in the body from reaching the next one.
            var turn = new Scope(scope);
            foreach (var (name, values) in lists)
                Bind(turn, name, values[index]);
            KeepIdsApart(element, turn);
            made.AddRange(Children(element, turn));
        }

        return made;
    }

    /// <summary>
    /// "1..3" gives 1, 2 and 3. A semicolon anywhere makes it the only separator, so items may hold
    /// spaces or be empty: "1 2; 3" is two items. Otherwise white space separates, and empty items
    /// vanish.
    /// </summary>
    private static string[] Items(string list) => WholeRange().Match(list) is { Success: true, Groups: [_, var first, var last] }
        ? Counting(int.Parse(first.Value), int.Parse(last.Value))
        : list.Contains(';') ? list.Split(';', StringSplitOptions.TrimEntries)
        : list.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Counts upwards only; "3..1" gives no items, so the body is left out.
    /// </summary>
    private static string[] Counting(int first, int last) =>
        [.. Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => $"{number}")];

    private void Bind(Scope scope, string name, string value)
    {
        // Sets every colour of the palette as a variable before the name itself.
        if (name == "palette")
            foreach (var colour in palettes.GetValueOrDefault(value) ?? throw new BakeException($"'{value}' is no palette"))
                scope.Set(colour.Name, colour.Value);
        scope.Set(name, value);
    }

    /// <summary>Repeated markup gets fresh ids each time, or every copy would take the first one's gradient.</summary>
    private void KeepIdsApart(XElement body, Scope scope)
    {
        // The counter never goes back within a source, so endings stay unique: "glow" in the third
        // body becomes "glow--copy3". Only the scope records the new name; the written element is
        // unchanged.
        copies++;
        foreach (var id in body.Descendants().Attributes("id"))
            scope.RenameId(id.Value, $"{id.Value}--copy{copies}");
    }

    /// <summary>
    /// Formulas come first, so a reference that a formula produces is renamed too.
    /// </summary>
    private string Fill(string text, Scope scope) =>
        SvgNames.Reference().Replace(Formula.Fill(text, scope, functions),
            match => $"url(#{scope.IdFor(match.Groups[1].Value)})");

    private string Required(XElement element, string attribute, Scope scope) =>
        Fill(element.Attribute(attribute)?.Value ?? throw new BakeException($"{element.Name} needs '{attribute}'"), scope);

    /// <summary>
    /// Drops prefixes, so "xlink:href" comes out as "href". Element has already dealt with "if".
    /// </summary>
    private static IEnumerable<(string Name, string Value)> Attributes(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name != "if")
        .Select(attribute => (attribute.Name.LocalName, attribute.Value));

    [GeneratedRegex(@"^\s*(-?\d+)\.\.(-?\d+)\s*$")]
    private static partial Regex WholeRange();
}
