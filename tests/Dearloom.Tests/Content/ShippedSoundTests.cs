/*
 * Checks the sounds of two installed packages for faults that show in the samples. The test
 * decodes each sound entry from WAV and passes it to Faults, which yields a phrase per fault, and
 * Kink supplies the sharpness measure behind the seam check. A failure lists the entry names with
 * their faults.
 */
namespace Dearloom.Tests.Content;

public class ShippedSoundTests
{
    private const int FullScale = short.MaxValue;

    [Theory]
    [InlineData("asmr")]
    [InlineData("audio")]
    public void No_sound_is_silent_or_clipped_or_clicks_where_its_end_meets_its_start(string package)
    {
        var sounds = PackageFile.Read(ContentFolder.Installed!.PathOfPackage(package)).Entries
            .Where(entry => entry.Kind == AssetKinds.Sound)
            .ToList();

        Assert.NotEmpty(sounds);
        Assert.Empty(sounds.SelectMany(entry => Faults(SoundClip.FromWav(entry.Data)).Select(fault => $"{entry.Name} {fault}")));
    }

    private static IEnumerable<string> Faults(SoundClip clip)
    {
        var peak = 0;
        // The samples are widened to int because Math.Abs throws on short.MinValue when given a
        // short.
        foreach (int sample in clip.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        if (peak < FullScale * 0.05)
            yield return "is all but silent";
        if (peak > FullScale * 0.95)
            yield return "clips";

        // A click is a kink much sharper than any beside it. A one-shot passes by being silent at both ends.
        const int Neighbourhood = 200, Rounding = 8;
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Covers frames 1 to 200 and -2 to -201, leaving out the seam frames -1 and 0 so that
            // they are judged against their surroundings.
            var nearby = Enumerable.Range(1, Neighbourhood)
                .Max(i => Math.Max(Kink(clip, channel, i), Kink(clip, channel, -1 - i)));
            if (Math.Max(Kink(clip, channel, -1), Kink(clip, channel, 0)) > 1.5 * nearby + Rounding)
                yield return "clicks at its seam";
        }
    }

    private static int Kink(SoundClip clip, int channel, int frame)
    {
        return Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        // Wraps round the ends, so index -1 is the last frame. The lowest index asked for is -202,
        // so a clip needs at least 202 frames.
        int At(int index) => clip.Samples[(index + clip.Frames) % clip.Frames * clip.Channels + channel];
    }
}
