/*
 * Pairs a mixer lane, which makes the sound, with a position in seconds worked out from the real
 * clock. Start applies the settings before the mixer gets the lane, then reports the sound to the
 * sink. Position is the last settled value plus the time since, times pitch, so Settle must run
 * before pitch, looping or pausing changes.
 */
namespace Dearloom.Engine.Audio;

/// <summary>One playing of a clip. It follows the game's real clock, so it ends alike with or without a device.</summary>
internal sealed class Voice
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 4;

    private readonly SoundClip clip;
    private readonly MixerLane lane;
    private double position;
    private double measuredAt = Clock.ExactRealTime;

    private Voice(SoundClip clip, bool loop) => (this.clip, lane) = (clip, new MixerLane(clip) { Loop = loop });

    public bool IsFinished => lane.IsStopped || (!lane.Loop && Position >= clip.Length);

    public bool IsPlaying => !lane.IsPaused && !IsFinished;

    public bool IsPaused
    {
        get => lane.IsPaused;
        set
        {
            // Pausing banks the time played so far; resuming restarts the measurement, so the
            // pause itself is not counted.
            Settle();
            lane.IsPaused = value;
        }
    }

    public float Volume
    {
        get => lane.Volume;
        set => lane.Volume = Limited(value, 0, 1);
    }

    private double Position => lane.IsPaused ? position : position + (Clock.ExactRealTime - measuredAt) * lane.Pitch;

    public static Voice Start(SoundClip clip, float volume, float pitch = 1, bool loop = false)
    {
        var (voice, setup) = (new Voice(clip, loop), GameRuntime.Current.Setup);
        voice.Adjust(volume, pitch, loop);
        setup.Mixer?.Add(voice.lane);
        setup.SoundSink?.Invoke(new PlayedSound(clip, voice.Volume, voice.lane.Pitch, loop));
        return voice;
    }

    public void Adjust(float volume, float pitch, bool loop)
    {
        // A finished voice stays finished, even if looping is now asked for.
        if (IsFinished)
            return;
        // After 2 s at pitch 1, one more second at pitch 2 gives 4; unsettled, it would give 6.
        Settle();
        (Volume, lane.Pitch, lane.Loop) = (volume, Limited(pitch, LowestPitch, HighestPitch), loop);
    }

    public void Stop() => lane.IsStopped = true;

    // A value that is not a number would poison the whole mix for good.
    private static float Limited(float value, float least, float most) =>
        float.IsNaN(value) ? least : Math.Clamp(value, least, most);

    private void Settle()
    {
        // An empty clip skips the remainder, since dividing by a zero length gives NaN.
        position = lane.Loop && clip.Frames > 0 ? Position % clip.Length : Position;
        measuredAt = Clock.ExactRealTime;
    }
}
