using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures;

/// <summary>Bakes an SVG, or each picture of a sheet, into a trimmed PNG that knows its logical size.</summary>
public sealed class PictureStep : IBakeStep
{
    public IReadOnlyList<string> Extensions { get; } = [".svg"];

    public IEnumerable<BakedAsset> Bake(SourceFile source) => Drawing.AllIn(source).AsParallel().AsOrdered()
        .Select(drawing => new BakedAsset(
            drawing.Name, AssetKinds.Picture, source.Reuse(drawing.ToString(), () => Rasteriser.ToPng(drawing))));
}
