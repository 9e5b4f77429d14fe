using System.Runtime.InteropServices;

namespace Dearloom.Engine.Audio;

/// <summary>A sound or a piece of music: 16-bit samples, mono or stereo, played straight from the bytes of their file.</summary>
public sealed class SoundClip : Asset
{
    private readonly ReadOnlyMemory<byte> data;

    private SoundClip(ReadOnlyMemory<byte> data, int channels) => (this.data, Channels) = (data, channels);

    public int Channels { get; }

    /// <summary>The samples, with left and right interleaved when there are two channels.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => data.Length / (Channels * sizeof(short));

    /// <summary>The length in seconds, at a pitch of 1.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public static SoundClip FromSamples(ReadOnlySpan<short> samples, int channels = 1) =>
        new(MemoryMarshal.AsBytes(samples).ToArray(), channels);

    /// <summary>Reads only the header: the samples are not touched until they are heard.</summary>
    /// <exception cref="InvalidDataException">It is not a whole WAV file of 16-bit PCM at the mixer's sample rate.</exception>
    public static SoundClip FromWav(ReadOnlyMemory<byte> file)
    {
        var header = WavHeader.Read(file.Span);
        return new SoundClip(file[header.Samples], header.Channels);
    }
}
