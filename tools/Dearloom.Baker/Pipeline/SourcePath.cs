namespace Dearloom.Baker.Pipeline;

/// <summary>A source's path from the content folder, with forward slashes, and what it says about where the results go.</summary>
internal sealed record SourcePath(string Text)
{
    private const string AtlasEnding = ".atlas";

    private string[] Parts => Text.Split('/');

    /// <summary>Notes, hidden files and files that exist only to be included are not.</summary>
    public bool IsBaked =>
        Parts is not (["kit", ..] or [PackageList.FileName or "SOUND.md"] or [.., "README.md"])
        && !Parts.Any(part => part is ['_' or '.', ..]);

    public bool IsStreaming => Parts is ["streaming", _, ..];

    /// <summary>Null for a source outside any package.</summary>
    public string? Package => Parts switch
    {
        ["packages", var name, _, ..] => name,
        ["builtin", _, ..] => Engine.Assets.Package.BuiltIn,
        _ => null,
    };

    /// <summary>The atlas that its pictures go into, if any.</summary>
    public string? Atlas => Parts[..^1].LastOrDefault(IsAtlasFolder)?[..^AtlasEnding.Length];

    /// <summary>The full name of something it makes. Folders count only for built-in and streaming files.</summary>
    public string NameOf(string bareName) => Parts is ["packages", ..]
        ? bareName
        : string.Join('/', Parts[1..^1].Where(folder => !IsAtlasFolder(folder)).Append(bareName));

    public override string ToString() => Text;

    private static bool IsAtlasFolder(string folder) => folder.EndsWith(AtlasEnding, StringComparison.Ordinal);
}
