namespace Dearloom.Baker.Pipeline;

/// <summary>A fault in a source. The baker adds the file's name to the reason and fails the build.</summary>
public sealed class BakeException(string reason, int line = 0) : Exception(reason)
{
    /// <summary>Counted from 1; 0 when the fault is not on one line.</summary>
    public int Line { get; } = line;

    /// <summary>The file at fault, from the content folder, when it is not the one being baked.</summary>
    public string? File { get; init; }
}
