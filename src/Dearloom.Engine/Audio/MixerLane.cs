namespace Dearloom.Engine.Audio;

/// <summary>One clip on its way through the mixer. The game's thread sets the controls and the device's thread reads.</summary>
internal sealed class MixerLane(SoundClip clip)
{
    // The start is eased in far faster than later changes, so that a tap or a pop keeps its attack.
    private const float EdgeFrames = 0.001f * Mixer.SampleRate;
    private const float VolumeStep = 1 / (0.015f * Mixer.SampleRate);
    private const float SampleScale = 1f / 32768;

    private readonly int frames = clip.Frames;
    private readonly int channels = clip.Channels;
    private double position;
    private float opening;
    private float gain;

    // Each control is one word that is read once for a buffer, so they need no lock.
    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch of the clip to the buffer, and says whether there is more to come.</summary>
    public bool AddTo(Span<float> output, bool isHeld)
    {
        var samples = clip.Samples;
        var (pitch, loop, isStopped) = (Pitch, Loop, IsStopped);
        var isHalting = isStopped || isHeld || IsPaused;
        var target = isHalting ? 0 : Volume;
        if (opening == 0)
            gain = target;

        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            if (isHalting && gain == 0)
                return !isStopped;
            if (position >= frames)
            {
                if (!loop || frames == 0)
                    return false;
                position %= frames;
            }

            gain += Math.Clamp(target - gain, -VolumeStep, VolumeStep);
            opening = MathF.Min(1, opening + 1 / EdgeFrames);
            var closing = loop ? 1 : MathF.Min(1, (float)(frames - position) / EdgeFrames);
            var level = gain * opening * closing * SampleScale;
            output[i] += level * SampleAt(samples, 0, loop);
            output[i + 1] += level * SampleAt(samples, channels - 1, loop);
            position += pitch;
        }

        return true;
    }

    private float SampleAt(ReadOnlySpan<short> samples, int channel, bool loop)
    {
        var frame = (int)position;
        var next = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
        return float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], (float)(position - frame));
    }
}
