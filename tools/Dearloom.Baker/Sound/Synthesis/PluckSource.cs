using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A plucked string: its bent shape runs round a delay one period long, and loses its edge on each trip.</summary>
public sealed class PluckSource : Source
{
    /// <summary>How far along the string the finger is.</summary>
    private const float FingerPlace = 0.17f;

    protected override float UsualAttack => 0.003f;

    protected override void Fill(float[] samples, float length, Settings settings, Random random)
    {
        var period = Track.Rate / settings.Number("pitch", new Limits(20, 4000));
        var loss = (float)Math.Pow(Track.Fall(settings.Number("ring", Limits.Duration, 2)), period);

        // Averaging delays by half a sample, and an all-pass makes up the fraction that keeps the string in tune.
        var wire = Bend((int)(period - 1), settings.Number("bright", Limits.Share, 0.3f), random);
        var fraction = period - 0.5f - wire.Length;
        var allPass = (1 - fraction) / (1 + fraction);
        float previous = 0, lastAverage = 0, tuned = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var place = ref wire[i % wire.Length];
            var average = (place + previous) / 2 * loss;
            tuned = allPass * (average - tuned) + lastAverage;
            samples[i] = previous = place;
            lastAverage = average;
            place = tuned;
        }
    }

    private static float[] Bend(int length, float brightness, Random random)
    {
        var wire = new float[length];
        var scrape = 0f;
        for (var i = 0; i < length; i++)
        {
            var along = (float)i / length;
            scrape = float.Lerp(scrape, Hiss(random), 0.4f);
            wire[i] = MathF.Min(along / FingerPlace, (1 - along) / (1 - FingerPlace)) + scrape * brightness;
        }
        var offset = wire.Average();
        return [.. wire.Select(height => height - offset)];
    }
}
