namespace Dearloom.Engine.Painting;

/// <summary>Measures how much of a paintable layer has come to look like a reference picture.</summary>
public sealed class ChangeCoverage : PaintCoverage
{
    private const int MinimumMask = 127;

    /// <summary>Plain white when null.</summary>
    public Texture? Reference { get; set; }

    public Colour ReferenceColour { get; set; } = Colour.White;

    /// <summary>A pixel matches when the differences of its four channels add up to at most this.</summary>
    public float Threshold { get; set; } = 0.1f;

    public float Ratio => Measure(Threshold, MinimumMask, Reference, ReferenceColour);

    private protected override bool Passes(Pixel pixel, Pixel reference, int limit) => pixel.DifferenceFrom(reference) <= limit;

    private protected override int Margin(Pixel pixel, Pixel reference, int limit) => limit - pixel.DifferenceFrom(reference);
}
