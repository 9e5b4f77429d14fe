/*
 * Checks that a WAV file holds the one sample format the mixer plays, and finds its samples
 * without reading them. Read tests the file header, then has FindChunk locate the format and the
 * data, each searched for from the first chunk, so other chunks may lie between. The result is a
 * range into the same file, which SoundClip slices.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Dearloom.Engine.Audio;

/// <summary>How many channels a WAV file has, and where in it the samples lie.</summary>
internal readonly record struct WavHeader(int Channels, Range Samples)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;
    private const int BitsPerSample = 16;

    public static WavHeader Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[ChunkHeaderSize..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var format = file[FindChunk(file, "fmt "u8)];
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file does not say what its samples are.");

        var (encoding, channels) = (ReadUInt16LittleEndian(format), ReadUInt16LittleEndian(format[2..]));
        var (rate, bits) = (ReadInt32LittleEndian(format[4..]), ReadUInt16LittleEndian(format[14..]));
        if (encoding != Pcm || channels is not (1 or 2) || rate != Mixer.SampleRate || bits != BitsPerSample)
            throw new InvalidDataException($"A sound must be 16-bit PCM, mono or stereo, at {Mixer.SampleRate} Hz.");
        return new WavHeader(channels, FindChunk(file, "data"u8));
    }

    private static Range FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var (start, size) = (at + ChunkHeaderSize, ReadInt32LittleEndian(file[(at + tag.Length)..]));
            // Comparing with the bytes left, rather than adding size to start, cannot overflow.
            if (size < 0 || size > file.Length - start)
                break;
            if (file[at..].StartsWith(tag))
                return start..(start + size);
            // Chunks of odd size are followed by a padding byte: a size of 5 moves on by 6.
            at = start + size + size % 2;
        }

        // Reached for a missing chunk as well as for one that runs past the end.
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
