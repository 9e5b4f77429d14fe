using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>One of the raw materials that every voice and sound is made from.</summary>
public abstract class Source
{
    // A layer that fills a loop fades out over its own fade in, so the two must be equal for the seam to hold its level.
    private const float UsualFade = 0.006f;

    public static IReadOnlyDictionary<string, Source> ByName { get; } = new Dictionary<string, Source>
    {
        ["noise"] = new NoiseSource(),
        ["tone"] = new ToneSource(),
        ["modes"] = new ModesSource(),
        ["pluck"] = new PluckSource(),
        ["grains"] = new GrainsSource(),
    };

    protected virtual float UsualAttack => UsualFade;

    protected virtual float UsualRelease => UsualFade;

    /// <summary>Plays for the length and then through its release, peaking at 1 before the fades.</summary>
    public float[] Play(Settings settings, int length, Random random)
    {
        var attack = Track.Count(settings.Number("attack", Limits.Time, UsualAttack));
        var release = Track.Count(settings.Number("release", Limits.Duration, UsualRelease));
        var samples = new float[length + release];
        Fill(samples, length, settings, random);
        if (Track.Peak(samples) is > 0 and var peak)
            Track.Scale(samples, 1 / peak);
        Fades.In(samples, attack);
        Fades.Out(samples, release);
        return samples;
    }

    /// <summary>White noise from -1 to 1.</summary>
    protected static float Hiss(Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Writes all the samples; contours reach their last point at <paramref name="length"/>.</summary>
    protected abstract void Fill(float[] samples, float length, Settings settings, Random random);
}
