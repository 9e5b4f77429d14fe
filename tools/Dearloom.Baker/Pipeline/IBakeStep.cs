namespace Dearloom.Baker.Pipeline;

/// <summary>Turns one kind of source file into assets. Every class of the baker that implements this is used.</summary>
/// <remarks>
/// A step is called from many threads at once. Its results are cached until the source, a file read through
/// <see cref="SourceFile"/>, or the code in the step's own top folder changes.
/// </remarks>
public interface IBakeStep
{
    /// <summary>The endings of the files it bakes, such as ".svg". The longest ending that fits a file wins.</summary>
    IReadOnlyList<string> Extensions { get; }

    /// <exception cref="BakeException">The source is at fault.</exception>
    IEnumerable<BakedAsset> Bake(SourceFile source);
}
