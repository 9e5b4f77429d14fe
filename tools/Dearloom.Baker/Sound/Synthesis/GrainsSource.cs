using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A scatter of tiny rings: crackle when short, bubbles when rising, a ratchet when regular.</summary>
public sealed class GrainsSource : Source
{
    private const float QuietestShare = 0.15f;

    protected override float UsualAttack => 0;

    // The last grains need room to ring out.
    protected override float UsualRelease => 0.1f;

    protected override void Fill(float[] samples, float length, Settings settings, Random random)
    {
        var rate = settings.Contour("rate", new Limits(1, 10_000));
        var pitch = settings.Contour("pitch", Limits.Frequency);
        var spread = settings.Number("spread", new Limits(0, 3), 0.5f);
        var cycles = settings.Number("cycles", new Limits(1, 2000), 4);
        var rise = settings.Number("rise", new Limits(-0.9f, 4), 0);
        var scatter = settings.Number("scatter", Limits.Share, 1);

        // Scattered grains start late: with every layer striking at once, a loop would tick at its seam.
        var first = scatter * random.NextSingle() * Track.Rate / rate.At(0);
        for (var start = first; start < length; start += Gap(rate.At(start / length), scatter, random))
        {
            var frequency = pitch.At(start / length) * MathF.Pow(2, spread * Hiss(random));
            var level = float.Lerp(1, QuietestShare + MathF.Pow(random.NextSingle(), 3), MathF.Sqrt(scatter));
            AddGrain(samples.AsSpan((int)start), MathF.Min(frequency, Limits.Frequency.Most), cycles, rise, level);
        }
    }

    private static float Gap(float rate, float scatter, Random random) =>
        Track.Rate / rate * float.Lerp(1, -MathF.Log(1 - random.NextSingle()), scatter);

    private static void AddGrain(Span<float> samples, float frequency, float cycles, float rise, float level)
    {
        var life = cycles / frequency * Track.Rate;
        var fall = (float)Track.Fall(cycles / frequency);
        var turn = 0f;
        for (var i = 0; i < Math.Min(life, samples.Length); i++, level *= fall)
        {
            // Swelling through the first cycle takes the hard edge off.
            samples[i] += level * MathF.Min(turn, 1) * MathF.Sin(MathF.Tau * turn);
            turn += frequency * (1 + rise * i / life) / Track.Rate;
        }
    }
}
