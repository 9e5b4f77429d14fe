using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>Noise round a band that may sweep: air, cloth, spray and skin.</summary>
public sealed class NoiseSource : Source
{
    private const int RetuneEvery = 16;

    // A band alone leaves a long skirt of hiss above it, so a second filter closes this far up.
    private const float Skirt = 2.5f;

    protected override void Fill(float[] samples, float length, Settings settings, Random random)
    {
        var band = settings.Contour("band", Limits.Frequency);
        var q = settings.Number("q", new Limits(0.2f, 60), 1);
        Filter resonance = default, skirt = default;
        var evenOut = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var centre = band.At(i / length);
                resonance.Tune(centre, q);
                skirt.Tune(MathF.Min(centre * Skirt, Limits.Frequency.Most), 0.7f);
                // A higher band is wider, and would otherwise grow louder as it sweeps up.
                evenOut = 1 / MathF.Sqrt(centre);
            }
            samples[i] = skirt.Step(resonance.Step(Hiss(random)).Band).Low * evenOut;
        }
    }
}
