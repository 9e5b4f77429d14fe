namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>One channel of samples that grows as sounds are mixed into it.</summary>
public sealed class Track(int length = 0)
{
    public const int Rate = 44_100;

    private float[] samples = new float[length];

    public float[] Samples => samples;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The factor for each sample that brings a sound down by 60 dB in the given time.</summary>
    public static double Fall(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    public void Mix(ReadOnlySpan<float> sound, int start = 0, float gain = 1)
    {
        if (start + sound.Length > samples.Length)
            Array.Resize(ref samples, start + sound.Length);
        var target = samples.AsSpan(start, sound.Length);
        for (var i = 0; i < sound.Length; i++)
            target[i] += sound[i] * gain;
    }
}
