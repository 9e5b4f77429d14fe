namespace Dearloom.Engine.Painting;

/// <summary>Measures how much of a paintable layer is covered.</summary>
public sealed class AlphaCoverage : PaintCoverage
{
    /// <summary>A pixel is covered when its alpha is at least this.</summary>
    public float Threshold { get; set; } = 0.5f;

    /// <summary>A pixel is measured when the mask's alpha byte is greater than this.</summary>
    public int MinimumMask { get; set; } = 127;

    public float RatioA => Measure(Threshold, MinimumMask);

    private protected override bool Passes(Pixel pixel, Pixel reference, int limit) => pixel.A >= limit;

    private protected override int Margin(Pixel pixel, Pixel reference, int limit) => pixel.A - limit;
}
