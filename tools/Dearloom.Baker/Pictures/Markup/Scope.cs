using System.Xml.Linq;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>The variables in force at one place in a drawing. Inner scopes see those of outer ones.</summary>
internal sealed class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, string> values = [];
    private readonly Dictionary<string, string> renamedIds = [];

    /// <summary>The draw element whose part is being drawn, and the scope that it stands in.</summary>
    public (XElement Element, Scope Scope)? Caller { get; init; } = outer?.Caller;

    public int Depth { get; } = outer?.Depth + 1 ?? 0;

    /// <summary>The variables set in this very scope.</summary>
    public IEnumerable<(string Name, string Value)> Own => values.Select(pair => (pair.Key, pair.Value));

    public void Set(string name, string value) => values[name] = value;

    public string? Find(string name) => values.GetValueOrDefault(name) ?? outer?.Find(name);

    public void RenameId(string id, string unique) => renamedIds[id] = unique;

    public string IdFor(string id) => renamedIds.GetValueOrDefault(id) ?? outer?.IdFor(id) ?? id;
}
