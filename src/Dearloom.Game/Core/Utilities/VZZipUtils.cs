using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Dearloom.Game.Core.Utilities;

/// <summary>Packs and unpacks bytes and UTF-8 texts in the gzip format.</summary>
public static class VZZipUtils
{
    /// <summary>The header, one empty block, and a checksum and length of zero.</summary>
    private static ReadOnlySpan<byte> EmptyMember => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Zip(string text) => Zip(Encoding.UTF8.GetBytes(text));

    public static byte[] Zip(byte[] bytes)
    {
        // Given nothing, the compressor writes nothing, not even a header.
        if (bytes.Length == 0)
            return [.. EmptyMember];

        using var packed = new MemoryStream();
        using (var compressor = new GZipStream(packed, CompressionMode.Compress))
            compressor.Write(bytes);
        return packed.ToArray();
    }

    public static string Unzip(byte[] bytes) => Encoding.UTF8.GetString(UnzipToBytes(bytes));

    /// <exception cref="InvalidDataException">The bytes are not one whole gzip member.</exception>
    public static byte[] UnzipToBytes(byte[] bytes)
    {
        using var content = new MemoryStream();
        using (var decompressor = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress))
            decompressor.CopyTo(content);

        // The decompressor stops quietly where data is cut off. A whole member ends with the length of its content.
        if (bytes.Length < EmptyMember.Length
            || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^sizeof(uint))) != content.Length)
            throw new InvalidDataException("The gzip data is cut off.");
        return content.ToArray();
    }
}
