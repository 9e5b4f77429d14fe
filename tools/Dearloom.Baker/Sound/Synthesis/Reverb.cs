namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>A gentle room: eight delays that feed one another and lose their treble as they go.</summary>
public static class Reverb
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.55f;

    // Bass left to ring would only muddy the mix.
    private const float LowestEcho = 220;

    // Lengths in samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [809, 1039, 1277, 1523, 1801, 2081, 2399, 2749];
    private static readonly int[] Diffusers = [113, 241, 397];

    /// <summary>The echoes alone, left and right, longer than the sound by the time they take to die.</summary>
    public static float[][] Echoes(float[] dry, float seconds)
    {
        var input = new float[dry.Length + Track.Count(seconds)];
        dry.CopyTo(input, 0);
        Filter.KeepAbove(input, LowestEcho);
        foreach (var delay in Diffusers)
            Diffuse(input, delay);

        float[][] sides = [new float[input.Length], new float[input.Length]];
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(Track.Fall(seconds), delay));
        var places = new int[lines.Length];
        var heard = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] += (lines[line][places[line]] * losses[line] - heard[line]) * Brightness;
                sum += heard[line];
                sides[line % 2][i] += line % 4 < 2 ? heard[line] / 2 : heard[line] / -2;
            }
            // Taking twice the mean from each line mixes them all and neither gains nor loses energy.
            var feed = input[i] - 2 * sum / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][places[line]] = heard[(line + 1) % lines.Length] + feed;
                if (++places[line] == lines[line].Length)
                    places[line] = 0;
            }
        }
        return sides;
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var held = ref line[i % delay];
            var entering = samples[i] + Diffusion * held;
            samples[i] = held - Diffusion * entering;
            held = entering;
        }
    }
}
