/*
 * Holds finished samples by channel and writes them out as a WAV file in memory. The channels must
 * be equally long, as the first one sets the number of frames.
 */
using Dearloom.Baker.Sound.Synthesis;

namespace Dearloom.Baker.Sound;

/// <summary>A finished sound: one channel for an effect, left and right for music.</summary>
public sealed record Recording(string Name, float[][] Channels)
{
    /// <summary>The sound as a 16-bit PCM WAV file.</summary>
    public byte[] ToWave()
    {
        const int HeaderSize = 44, FormatSize = 16;
        const short Pcm = 1, Bits = 16;
        var frameSize = Channels.Length * sizeof(short);
        // The size is known beforehand, so the writer fills this array in place. Stereo has 4-byte
        // frames, so 1000 frames take 4044 bytes.
        var file = new byte[HeaderSize + Channels[0].Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)Channels.Length);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        for (var i = 0; i < Channels[0].Length; i++)
        {
            // Channels alternate within a frame. Samples must lie within -1 to 1 to fit 16 bits:
            // 0.85 becomes 27852.
            foreach (var channel in Channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return file;
    }
}
