namespace Dearloom.Baker.Pipeline;

/// <summary>Something wrong with a source, printed in the form that build tools and editors recognise as an error.</summary>
public sealed record BakeFault(string File, int Line, string Reason)
{
    /// <summary>Does some work on a source, named from the content folder. Null when it goes well.</summary>
    public static BakeFault? Catch(string contentFolder, string file, Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception e)
        {
            return From(e, contentFolder, file);
        }
    }

    public override string ToString() => $"{File}{(Line > 0 ? $"({Line})" : "")}: error BAKE: {Reason}";

    private static BakeFault From(Exception thrown, string contentFolder, string file) => thrown switch
    {
        AggregateException { InnerExceptions: [var first, ..] } => From(first, contentFolder, file),
        BakeException known => new(Path.GetFullPath(known.File ?? file, contentFolder), known.Line, known.Message),
        _ => new(Path.GetFullPath(file, contentFolder), 0, $"{thrown.GetType().Name}: {thrown.Message}"),
    };
}
