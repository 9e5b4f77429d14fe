namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public struct Filter
{
    private const float Flat = 0.707f;

    // Far below hearing; it keeps a silent filter out of the processor's slow path for tiny numbers.
    private const float Floor = 1e-18f;

    private float slope, damping, scale, bandState, lowState;

    public Filter(float frequency) => Tune(frequency, Flat);

    public static void KeepBelow(float[] samples, float frequency)
    {
        var filter = new Filter(frequency);
        foreach (ref var sample in samples.AsSpan())
            sample = filter.Step(sample).Low;
    }

    public static void KeepAbove(float[] samples, float frequency)
    {
        var filter = new Filter(frequency);
        foreach (ref var sample in samples.AsSpan())
            sample = filter.Step(sample).High;
    }

    public void Tune(float frequency, float q)
    {
        slope = MathF.Tan(MathF.PI * frequency / Track.Rate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        var high = (input + Floor - (damping + slope) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
