/*
 * Plays sounds through a real mixer inside a test world and checks the samples that come out. The
 * constructor shares one mixer between the world and the tests, so whatever the scene plays ends
 * up in the buffers that Listen pulls. Two clocks are in play: reading the mixer moves the sound
 * on, while world.Run moves the game's own idea of what is still playing. A test therefore uses
 * Listen for what is heard, world.Run for fades and the end of a sound, or both where the two must
 * agree.
 */
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    // A steady level shows every gain and every click as it is.
    private static readonly SoundClip Second = SoundClip.FromSamples([.. Enumerable.Repeat<short>(16384, Mixer.SampleRate)]);

    private readonly Mixer mixer = new();
    private readonly TestWorld world;
    private readonly SoundSource source;

    public AudioTests()
    {
        world = new TestWorld(new GameSetup { Mixer = mixer });
        source = new SceneObject("Sound").Add(new SoundSource { Clip = Second });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Starting_turning_down_pausing_and_stopping_never_click()
    {
        // The script below listens for 0.4 s ten times, far longer than the one-second clip, so
        // without looping the source would fall silent by itself. Its levels are clip times
        // volume, with the volume held to 0 to 1: 0.2 gives 0.5 * 0.2 = 0.1, -1 gives 0 and 2
        // gives 0.5.
        source.Loop = true;
        (Action Change, float Level)[] script =
        [
            (source.Play, Level),
            (() => source.Volume = 0.2f, 0.1f), (() => source.Volume = -1, 0), (() => source.Volume = 2, Level),
            (source.Pause, 0), (source.Resume, Level),
            (() => world.Runtime.SetPaused(true), 0), (() => world.Runtime.SetPaused(false), Level),
            (() => source.Enabled = false, 0), (source.Play, 0),
        ];
        // The leading zero makes the step from silence to the first sample count as well.
        List<float> heard = [0];
        foreach (var (change, level) in script)
        {
            change();
            heard.AddRange(Listen(0.4f));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // No two neighbouring samples may differ by more than 0.015, so a change from 0 to 0.5 has
        // to be spread over at least 34 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.015f);
    }

    [Fact]
    public void One_shots_overlap_and_a_pile_up_is_limited_without_staying_quiet()
    {
        source.Volume = 0.5f;
        source.PlayOnce(Second);
        source.PlayOnce(Second);
        source.PlayOnce(null);
        // Each one-shot gives 0.5 * 0.5 = 0.25 and the two overlap to 0.5; the null clip adds
        // neither sound nor an entry to Played.
        Assert.Equal(Level, Listen(0.1f)[^1], 0.001f);
        Assert.Equal([0.5f, 0.5f], world.Played.Select(sound => sound.Volume));

        for (var i = 0; i < 200; i++)
            Sounds.PlayInterfaceSound(Second);
        // Two seconds outlast the one-second clips, so the pile-up is over before the source plays
        // again. The 0.25 expected below then shows that the limiter has let go.
        Assert.InRange(Listen(2).Max(), 0.9f, 1);
        source.Play();
        Assert.Equal(Level / 2, Listen(0.9f)[^1], 0.001f);
    }

    [Fact]
    public void Pitch_shortens_a_sound_alike_on_the_real_clock_and_in_the_mix()
    {
        (Clock.Scale, source.Pitch) = (0, 2);
        source.Play();
        // At pitch 2 the one-second clip fills half a second of the mix, although the game clock
        // stands still.
        Assert.Equal(Mixer.SampleRate / 2, Listen(1).Count(sample => sample > 0));

        // A quarter second at pitch 2 uses up half the clip, and the 5 s spent paused use none. At
        // pitch 1 half a second is left, so the sound still plays after 0.45 s and has ended after
        // 0.55 s.
        world.Run(0.25f);
        source.Pause();
        world.Run(5);
        source.Resume();
        source.Pitch = 1;
        world.Run(0.45f);
        Assert.True(source.IsPlaying);
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void New_music_fades_the_old_out_and_swells_from_its_starting_volume()
    {
        var old = Sounds.PlayMusic(Second, loop: true, fadeIn: 0, fadeOut: 0.2f);
        world.Run(3);
        var track = Sounds.FindMusic(Sounds.PlayMusic(Second, 0.2f, loop: true, fadeIn: 0.2f))!;
        track.SetVolume(0.4f, 4);

        world.Run(0.1f);
        // Halfway through its fade of 0.2 s the old track is still found, at about half volume.
        Assert.True(Sounds.FindMusic(old) is { IsPlaying: true, IsStopping: true, Volume: > 0.45f and < 0.55f });
        world.Run(0.9f);
        Assert.Null(Sounds.FindMusic(old));
        // One second into the four-second change from 0.2 to 0.4, the volume is 0.2 + 0.2 / 4 =
        // 0.25.
        Assert.Equal(0.25f, track.Volume, 0.005f);

        // Stopping has to finish on a paused track too, or the track would stay in the scene for
        // good.
        track.Pause();
        track.Stop();
        world.Run(1.1f);
        Assert.Null(Sounds.FindMusic(track.TrackId));
        Assert.Empty(Scene.FindAll<MusicTrack>());
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Only_looping_music_that_is_kept_plays_on_in_the_next_scene(bool loop, bool keep, bool playsOn)
    {
        var id = Sounds.PlayMusic(Second, loop: loop, keepAcrossScenes: keep);
        Scene.Load(new SceneTemplate("Next", _ => { }));
        // Both the run and the listening outlast the one-second clip, so a track that does not
        // loop has ended even if it was kept.
        world.Run(1.1f);

        Assert.Equal(playsOn, Sounds.FindMusic(id) is not null);
        Assert.Equal(playsOn, Listen(1.1f)[^1] > 0);
    }

    [Fact]
    public void A_stereo_file_keeps_its_sides_and_one_that_is_cut_short_is_refused()
    {
        byte[] format = [1, 0, 2, 0, .. BitConverter.GetBytes(Mixer.SampleRate), 0, 0, 0, 0, 4, 0, 16, 0];
        // The note chunk has an odd size of one byte and so a padding byte after it; a reader that
        // forgets either would miss the data chunk. The data is a single stereo frame, which is
        // why the source loops.
        byte[] wav = [.. "RIFF....WAVEfmt \x10\0\0\0"u8, .. format, .. "note\x01\0\0\0!\0data\x04\0\0\0"u8, 0, 64, 0, 224];
        (source.Clip, source.Loop) = (SoundClip.FromWav(wav), true);
        source.Play();
        var output = new float[1000];
        mixer.Read(output);

        Assert.Equal([0.5f, -0.25f], output[^2..]);
        for (var length = 0; length < wav.Length; length++)
            Assert.Throws<InvalidDataException>(() => SoundClip.FromWav(wav.AsMemory(0, length)));
    }

    private float[] Listen(float seconds)
    {
        // Rounding to whole frames before multiplying by the channels keeps the buffer from ending
        // inside a frame. The result holds the first channel alone.
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(output);
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
