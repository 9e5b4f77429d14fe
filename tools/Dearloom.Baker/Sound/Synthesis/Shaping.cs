/*
 * Runs a layer's samples through the optional effects its settings name, changing them in place.
 * The order is fixed whatever order the words have on the line: filters first, then the effects
 * that only scale the level. Each setting is read only if present, which also marks it as known to
 * Settings.
 */
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>What any layer may do to its sound, whether that came from a source or a voice.</summary>
public static class Shaping
{
    public static void Apply(float[] samples, float length, Settings settings, Random random)
    {
        if (settings.Has("above"))
            Filter.KeepAbove(samples, settings.Number("above", Limits.Frequency));
        if (settings.Has("below"))
            Filter.KeepBelow(samples, settings.Number("below", Limits.Frequency));
        if (settings.Has("shape"))
            Follow(samples, length, settings.Contour("shape", Limits.Share));
        if (settings.Has("decay"))
            Decay(samples, settings.Number("decay", Limits.Duration));
        // Depth is read only along with pulse, so on its own it stays unread.
        if (settings.Has("pulse"))
            Pulse(samples, settings.Number("pulse", new Limits(0.1f, 500)), settings.Number("depth", Limits.Share, 0.7f));
        if (settings.Has("rough"))
            Roughen(samples, settings.Number("rough", new Limits(1, 2000)), random);
    }

    private static void Follow(float[] samples, float length, Contour shape)
    {
        // Progress is measured against length, not the array, so samples beyond length keep the
        // last point of the shape.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= shape.At(i / length);
    }

    private static void Decay(float[] samples, float seconds)
    {
        var (level, fall) = (1.0, Track.Fall(seconds));
        // The level falls before it is used, so even the first sample is one step down.
        foreach (ref var sample in samples.AsSpan())
            sample *= (float)(level *= fall);
    }

    private static void Pulse(float[] samples, float rate, float depth)
    {
        // Each cycle starts at its quietest: depth 0.7 gives a gain of 0.3 at first and 1 half a
        // cycle later.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (1 + MathF.Cos(MathF.Tau * rate * i / Track.Rate)) / 2;
    }

    /// <summary>Lets the level wander, as it does when one surface catches on another.</summary>
    private static void Roughen(float[] samples, float rate, Random random)
    {
        const float Quietest = 0.2f;
        var stride = Track.Count(1 / rate);
        // The loop swaps these at sample 0, so the level sets out from 0.6, the middle of the
        // range, towards a random target.
        float from = 1, to = (1 + Quietest) / 2;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % stride == 0)
                (from, to) = (to, float.Lerp(Quietest, 1, random.NextSingle()));
            // Easing flattens the level's path at each target, so it changes direction without a
            // corner.
            samples[i] *= float.Lerp(from, to, Fades.Ease(i % stride / (float)stride));
        }
    }
}
