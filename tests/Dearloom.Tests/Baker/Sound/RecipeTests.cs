/*
 * Turns short sound and music recipes into recordings and checks them by pitch, length and error
 * message. Effects and Tune both go through Read, which serves the one kit file from memory, so no
 * test needs files on disk. Pitch is judged by IsTunedTo, on a whole channel or on a piece cut out
 * by Slice, and AssertFails checks the message and line of a rejected recipe.
 */
using Dearloom.Baker.Pipeline;
using Dearloom.Baker.Sound;
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Tests.Baker.Sound;

public class RecipeTests
{
    private const string Kit = """
        voice sine pitch=a4
          tone pitch=$pitch
        voice faulty
          noise band=5
        """;

    private const string Band = """
        use kit
        music tune tempo=120 form=A
        part lead voice=sine low=c4 room=0
        section A

        """;

    [Theory]
    [InlineData("tone pitch=a4", 440)]
    [InlineData("sine pitch=f#5*0.5", 369.99)]
    [InlineData("pluck pitch=b5", 987.77)]
    [InlineData("pluck pitch=bb2", 116.54)]
    [InlineData("modes pitch=c5 ratios=1,3 levels=1,0.3", 523.25)]
    public void A_layer_is_in_tune(string layer, double frequency)
    {
        // The layer is indented because it belongs to the sound above it. Room is 0 in this recipe
        // and the frequency is sought over the whole second.
        var sound = Effects($"use kit\nsound note length=1 room=0\n  {layer}")[0];

        Assert.True(IsTunedTo(sound.Channels[0], frequency));
    }

    [Fact]
    public void A_sound_does_not_change_when_its_neighbours_do()
    {
        const string Rain = "sound rain length=0.2\n  grains rate=300 pitch=2000\n";

        // The waves must match exactly, so nothing random in a sound may depend on its place in
        // the file or on what was recorded before it.
        Assert.Equal(Effects(Rain)[0].ToWave(), Effects("sound wind length=0.2\n  noise band=500\n" + Rain)[1].ToWave());
    }

    [Fact]
    public void What_rings_past_the_end_is_heard_at_the_start_of_a_loop_but_not_of_a_one_shot()
    {
        // The tone runs from 0.4 to 0.7 s in a sound of 0.5 s, which leaves 0.2 s over. The loop
        // carries that to its start, where the slice of 0.15 s finds it; the one-shot drops it,
        // and both stay 0.5 s long.
        const string Body = "length=0.5 room=0\n  tone at=0.4 length=0.3 pitch=500\n";

        var sounds = Effects($"sound once {Body}loop round {Body}");

        Assert.All(sounds, sound => Assert.Equal(0.5f, SoundClip.FromWav(sound.ToWave()).Length));
        Assert.Equal(0, Slice(sounds[0], 0, 0.15).Max(), 0.001);
        Assert.True(IsTunedTo(Slice(sounds[1], 0, 0.15), 500));
    }

    [Fact]
    public void A_short_pattern_repeats_and_follows_the_chords()
    {
        // At tempo 120 a step lasts 0.5 s, so the four steps fill a bar of 2 s and play again over
        // the second chord. R gives A and then B, the bass of G/B; the dash holds it; V gives the
        // fifth, E and then D. The 4 is the fourth chord note counted up from low=c4: C, E, A, C
        // over Am, and D, G, B, D over G/B. Each slice starts 0.1 s into its step.
        var tune = Tune("  chords Am | G/B\n  lead R - V 4");

        (double Second, double Frequency)[] heard =
            [(0.6, 440), (1.1, 329.6), (1.6, 523.3), (2.6, 493.9), (3.1, 293.7), (3.6, 587.3)];
        Assert.All(heard, note => Assert.True(IsTunedTo(Slice(tune, note.Second, 0.3), note.Frequency)));
        var clip = SoundClip.FromWav(tune.ToWave());
        Assert.Equal((2, 4f), (clip.Channels, clip.Length));
    }

    [Theory]
    [InlineData("sound a length=1\n  noise band=900 gian=2", 2, "no setting 'gian'")]
    [InlineData("# note\n\nsound a length=1\n  noise", 4, "needs 'band'")]
    [InlineData("sound a length=1\n  tone pitch=h4", 2, "neither a number nor a note")]
    [InlineData("sound a length=1\n  tone pitch=NaN", 2, "must be from")]
    [InlineData("sound a length=1\n  tone pitch=$high", 2, "no parameter '$high'")]
    [InlineData("sound a length=1\n  tone at=0/1.5 pitch=c4", 2, "starts at 1.5 s")]
    [InlineData("voice echo\n  echo", 2, "no source or earlier voice called 'echo'")]
    [InlineData("sound a length=1\n  tone pitch=c4 gain=0", 1, "silent")]
    [InlineData("sound a length=1\nsound a length=1", 2, "already a sound")]
    [InlineData("snd a length=1", 1, "found 'snd'")]
    [InlineData("\nuse nothing", 2, "no such file")]
    [InlineData("use kit\nsound a length=1\n  faulty", 0, "kit/sound/kit.voices(4): 'band' must be from 20")]
    public void A_bad_effect_says_where_and_why(string text, int line, string reason) =>
        AssertFails(() => Effects(text), line, reason);

    /// <summary>
    /// Lines up to 4 belong to Band: missing chords are reported at the section and a silent tune
    /// at the music line.
    /// </summary>
    [Theory]
    [InlineData("  chords C | Hm\n  lead x", 5, "'Hm' is not a chord")]
    [InlineData("  chords C | F | G\n  lead c4 | d4", 6, "do not fill")]
    [InlineData("  chords C\n  drums x", 6, "no part called 'drums'")]
    [InlineData("  chords C\n  lead - c4", 6, "nothing before")]
    [InlineData("  lead c4", 4, "needs chords")]
    [InlineData("  chords C\n  lead .", 2, "silent")]
    public void A_bad_tune_says_where_and_why(string section, int line, string reason) =>
        AssertFails(() => Tune(section), line, reason);

    private static void AssertFails(Func<object> bake, int line, string reason)
    {
        var fault = Assert.Throws<BakeException>(bake);
        Assert.Contains(reason, fault.Message);
        Assert.Equal(line, fault.Line);
    }

    private static List<Recording> Effects(string text) => EffectRecorder.Record(Read(text));

    private static Recording Tune(string section) => MusicRecorder.Record(Read(Band + section));

    /// <summary>
    /// Any path but the kit's throws, which is also how the case that uses an unknown file gets its
    /// message.
    /// </summary>
    private static Recipe Read(string text) =>
        new(text, path => path == "kit/sound/kit.voices" ? Kit : throw new BakeException("no such file"));

    /// <summary>
    /// Takes the first channel only. The times are in seconds and must lie within the recording, or
    /// the range throws.
    /// </summary>
    private static float[] Slice(Recording sound, double start, double seconds) =>
        sound.Channels[0][(int)(start * Mixer.SampleRate)..(int)((start + seconds) * Mixer.SampleRate)];

    /// <summary>Whether the frequency is there, and stronger than those a tenth of a semitone to either side.</summary>
    private static bool IsTunedTo(float[] samples, double frequency)
    {
        // The floor of 0.002 keeps near silence from passing as a tone merely because its
        // neighbours are weaker still.
        return Strength(frequency) > Math.Max(0.002, Math.Max(Strength(frequency * 1.006), Strength(frequency / 1.006)));

        // Turns each sample back by the probe's phase and averages the results, so a matching tone
        // adds up while others mostly cancel. The magnitude ignores the tone's phase: a sine of
        // amplitude 0.1 gives about 0.05.
        double Strength(double probe) => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * probe * i / Mixer.SampleRate))
            .Aggregate(Complex.Add).Magnitude / samples.Length;
    }
}
