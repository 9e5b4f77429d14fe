namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>The last steps of every sound: removing rumble and sizzle, closing its loop and setting its loudness.</summary>
public static class Mastering
{
    private const float Rumble = 35;
    private const float Sizzle = 10_000;
    private const float HighestPeak = 0.85f;
    private const float LoudnessWindow = 0.2f;

    public static void Clean(float[] samples)
    {
        Filter.KeepAbove(samples, Rumble);
        Filter.KeepBelow(samples, Sizzle);
    }

    /// <summary>Lays whatever rings past the end over the start, as it is heard the second time round.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new Track(length);
        for (var start = 0; start < samples.Length; start += length)
            loop.Mix(samples.AsSpan(start, Math.Min(length, samples.Length - start)));
        return loop.Samples;
    }

    /// <summary>Brings the loudest moment to a loudness in decibels, or as near as the peaks allow without clipping.</summary>
    public static void Level(float[][] channels, float decibels)
    {
        var gain = MathF.Min(channels.Min(channel => GainFor(channel, decibels)), HighestPeak / channels.Max(Track.Peak));
        foreach (var channel in channels)
            Track.Scale(channel, gain);
    }

    /// <summary>The gain that would bring the loudest moment to a loudness in decibels.</summary>
    public static float GainFor(float[] samples, float decibels)
    {
        // The ear makes little of bass and much of the upper middle.
        Filter bass = new(90), presence = new(1800);
        var window = new float[Track.Count(LoudnessWindow)];
        double energy = 0, most = double.Epsilon;
        for (var i = 0; i < samples.Length; i++)
        {
            var body = bass.Step(samples[i]).High;
            var edge = presence.Step(body).High;
            ref var oldest = ref window[i % window.Length];
            energy -= oldest;
            energy += oldest = body * body + 2 * edge * edge;
            most = Math.Max(most, energy);
        }
        return (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window.Length));
    }
}
