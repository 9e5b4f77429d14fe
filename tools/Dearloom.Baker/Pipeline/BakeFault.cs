namespace Dearloom.Baker.Pipeline;

/// <summary>Something wrong with a source, printed in the form that build tools and editors recognise as an error.</summary>
public sealed record BakeFault(string File, int Line, string Reason)
{
    /// <param name="file">The source that was being worked on, from the content folder.</param>
    public static BakeFault From(Exception thrown, string contentFolder, string file) => thrown switch
    {
        AggregateException { InnerExceptions: [var first, ..] } => From(first, contentFolder, file),
        BakeException known => new(Path.GetFullPath(known.File ?? file, contentFolder), known.Line, known.Message),
        _ => new(Path.GetFullPath(file, contentFolder), 0, $"{thrown.GetType().Name}: {thrown.Message}"),
    };

    public override string ToString() => $"{File}{(Line > 0 ? $"({Line})" : "")}: error BAKE: {Reason}";
}
