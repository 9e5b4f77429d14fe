/*
 * Adds up one decaying sine for each pair of ratio and level. Fill reads and checks the settings
 * and works out each mode's frequency and ring time, and Ring adds that mode to the samples.
 */
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A struck body, as the handful of frequencies it rings at: wood, glass, metal, tines and bells.</summary>
public sealed class ModesSource : Source
{
    private const double Inaudible = 1e-5;

    protected override float UsualAttack => 0.0008f;

    protected override void Fill(float[] samples, float length, Settings settings, Random random)
    {
        var pitch = settings.Number("pitch", Limits.Frequency);
        var ratios = settings.Numbers("ratios", new Limits(0.1f, 50));
        var levels = settings.Numbers("levels", Limits.Amount);
        // The length is in samples, so dividing by the rate makes the usual ring last as many
        // seconds as the layer.
        var ring = settings.Number("ring", Limits.Duration, length / Track.Rate);
        var damping = settings.Number("damping", new Limits(0, 3), 0.7f);
        if (levels.Length != ratios.Length)
            throw settings.Line.Error("'levels' needs one number for each of 'ratios'");
        foreach (var (ratio, level) in ratios.Zip(levels))
        {
            // Higher ratios die sooner: with damping 0.7, ratio 4 rings for about 1/2.6 of the
            // time. Modes above 16,000 Hz are left out.
            if (pitch * ratio <= Limits.Frequency.Most)
                Ring(samples, pitch * ratio, level, ring / MathF.Pow(ratio, damping));
        }
    }

    private static void Ring(float[] samples, float frequency, float level, float seconds)
    {
        // Multiplying by this turns the point by one sample's angle and shrinks it by one sample's
        // fall, so the loop needs no sine.
        var turn = Complex.FromPolarCoordinates(Track.Fall(seconds), Math.Tau * frequency / Track.Rate);
        // Solves fall^n = 0.00001 for n, to stop once the mode has faded that far.
        var audible = Math.Min(samples.Length, Math.Log(Inaudible) / Math.Log(turn.Magnitude));
        var point = new Complex(level, 0);
        for (var i = 0; i < audible; i++, point *= turn)
            samples[i] += (float)point.Imaginary;
    }
}
