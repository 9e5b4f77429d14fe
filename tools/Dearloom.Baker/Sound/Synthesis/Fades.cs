namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>Smooth starts and ends. A fade out laid over a fade in of the same length sums to one.</summary>
public static class Fades
{
    public static void In(float[] samples, int length)
    {
        for (var i = 0; i < Math.Min(length, samples.Length); i++)
            samples[i] *= Ease((float)i / length);
    }

    public static void Out(float[] samples, int length)
    {
        for (var i = 1; i <= Math.Min(length, samples.Length); i++)
            samples[^i] *= Ease((float)i / length);
    }

    public static float Ease(float progress) => progress * progress * (3 - 2 * progress);
}
