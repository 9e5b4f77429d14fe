using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Typeface;

/// <summary>Bakes the typeface. Its source file lists the characters wanted beyond Latin-1.</summary>
public sealed class TypefaceStep : IBakeStep
{
    public IReadOnlyList<string> Extensions => [".typeface"];

    public IEnumerable<BakedAsset> Bake(SourceFile source) =>
        [new(source.Name, AssetKinds.Typeface, TypefaceBuilder.Build(source.Text).ToBytes())];
}
