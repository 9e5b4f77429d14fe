/*
 * Adds sines into one cycle of a wave, then steps through that cycle sample by sample. The pitch
 * and vibrato contours set only the size of each step, so the note glides without a jump in the
 * wave. Source.Play scales the peak to 1 afterwards, so the harmonics matter by their ratios.
 */
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A held or gliding note with chosen harmonics: motors, drops, squeaks, pads and flutes.</summary>
public sealed class ToneSource : Source
{
    private const int CycleLength = 1024;

    protected override void Fill(float[] samples, float length, Settings settings, Random random)
    {
        var pitch = settings.Contour("pitch", Limits.Frequency);
        var cycle = Cycle(settings.Numbers("harmonics", Limits.Amount, 1));
        var vibrato = settings.Contour("vibrato", Limits.Share, 0);
        var vibratoStep = MathF.Tau * settings.Number("speed", Limits.Amount, 5) / Track.Rate;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = cycle.At((float)phase);
            var bend = 1 + vibrato.At(i / length) * MathF.Sin(vibratoStep * i);
            // Phase counts in cycles: a steady 441 Hz moves it by 0.01 a sample, so a cycle lasts
            // 100 samples.
            phase += pitch.At(i / length) * bend / Track.Rate;
            phase -= Math.Floor(phase);
        }
    }

    private static Contour Cycle(float[] harmonics)
    {
        // The extra point repeats the first, so the cycle joins up as the phase nears 1.
        var points = new float[CycleLength + 1];
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            for (var i = 0; i < points.Length; i++)
                points[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / CycleLength);
        }
        return new Contour(points);
    }
}
