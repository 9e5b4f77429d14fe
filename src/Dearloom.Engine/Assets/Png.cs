/*
 * Builds a PNG in memory from raw pixels and walks an existing file's chunks to recover the
 * picture layout stored in one of them. Encode writes the signature, then a header, the optional
 * layout, the compressed pixels and an end mark, each through WriteChunk, which adds length and
 * checksum. FindLayout relies on that framing to step from chunk to chunk without unpacking
 * pixels. The layout is stored as raw struct memory, so changing the fields of PictureLayout
 * changes what files hold.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>Writes PNG files, and finds our own chunk in them.</summary>
public static class Png
{
    private const int BytesPerPixel = 4;
    private const byte BitDepth = 8;
    private const byte ColourWithAlpha = 6;
    private const byte DifferenceFromAbove = 2;
    /// <summary>
    /// Four bytes each for the length, the type and the checksum; the length field counts none of
    /// them.
    /// </summary>
    private const int ChunkOverhead = 12;
    private const uint CrcPolynomial = 0xedb88320;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <summary>A private, optional chunk, which other programs skip.</summary>
    private static ReadOnlySpan<byte> LayoutChunk => "loOM"u8;

    /// <summary>The pixels' first row is the bottom one, as everywhere in the engine.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Pixel> pixels, PictureLayout? layout = null)
    {
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, BitDepth, ColourWithAlpha, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[sizeof(int)..], height);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        if (layout is { } known)
            WriteChunk(file, LayoutChunk, MemoryMarshal.AsBytes([known]));
        WriteChunk(file, "IDAT"u8, Compress(width * BytesPerPixel, height, MemoryMarshal.AsBytes(pixels)));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    internal static PictureLayout? FindLayout(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;

        for (var rest = file[Signature.Length..]; rest.Length >= ChunkOverhead;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            // Once this passes, the length fits an int and the slices below stay inside the file.
            if (length > rest.Length - ChunkOverhead)
                break;

            var typeAndData = rest.Slice(sizeof(int), LayoutChunk.Length + (int)length);
            // A chunk too short to hold the struct makes TryRead fail, and the search goes on.
            if (typeAndData.StartsWith(LayoutChunk)
                && MemoryMarshal.TryRead(typeAndData[LayoutChunk.Length..], out PictureLayout found))
                return found;
            rest = rest[(ChunkOverhead + (int)length)..];
        }

        return null;
    }

    private static byte[] Compress(int stride, int height, ReadOnlySpan<byte> bytes)
    {
        using var packed = new MemoryStream();
        // The inner block must close before ToArray, because disposing the deflater writes its
        // last bytes.
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var line = new byte[1 + stride];
            line[0] = DifferenceFromAbove;
            ReadOnlySpan<byte> above = new byte[stride];
            // PNG stores the top row first, so rows go out from the last to the first. The top row
            // is subtracted from zeros, as nothing lies above it.
            for (var y = height - 1; y >= 0; y--)
            {
                var row = bytes.Slice(y * stride, stride);
                // Differences wrap at 256: 10 under 250 gives 16, and a reader gets 250 + 16 =
                // 266, which is 10 again.
                for (var i = 0; i < stride; i++)
                    line[1 + i] = (byte)(row[i] - above[i]);
                deflater.Write(line);
                above = row;
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(type);
        file.Write(data);
        // The checksum covers type and data but not the length. It starts from all ones, runs on
        // from one span to the next, and is inverted at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, type), data));
        file.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
            crc = CrcTable[(byte)(crc ^ next)] ^ crc >> 8;
        return crc;
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ crc >> 1;
        return crc;
    }
}
