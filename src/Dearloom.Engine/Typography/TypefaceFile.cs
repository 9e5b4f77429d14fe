/*
 * Stores a typeface as bytes and reads it back. Both directions keep one order: regular set, bold
 * set, width, height, then the deflated atlas, which has no length of its own and so comes last.
 * Each set is two maps, glyphs and then kerning, and a change to either side needs the same change
 * in the other.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Dearloom.Engine.Typography;

/// <summary>A baked typeface. The atlas (a byte to a texel) is unpacked on demand: measuring does not need it.</summary>
public sealed record TypefaceFile(GlyphSet Regular, GlyphSet Bold, int AtlasWidth, int AtlasHeight, Func<byte[]> ReadAtlas)
{
    public static TypefaceFile FromBytes(ReadOnlyMemory<byte> bytes)
    {
        using var reader = new BinaryReader(bytes.AsStream());
        var (regular, bold) = (ReadSet(reader), ReadSet(reader));
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        // The closure keeps a view of the caller's memory, not a copy, so those bytes must stay
        // unchanged for as long as the atlas may be read.
        var atlasStart = (int)reader.BaseStream.Position;
        return new(regular, bold, width, height, () =>
        {
            using var packed = new DeflateStream(bytes[atlasStart..].AsStream(), CompressionMode.Decompress);
            var atlas = new byte[width * height];
            packed.ReadExactly(atlas);
            return atlas;
        });
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteSet(writer, Regular);
        WriteSet(writer, Bold);
        writer.Write(AtlasWidth);
        writer.Write(AtlasHeight);
        // Disposing the packer writes out its last block, so this must end before the bytes are
        // copied.
        using (var packed = new DeflateStream(bytes, CompressionLevel.Optimal, leaveOpen: true))
            packed.Write(ReadAtlas());
        return bytes.ToArray();
    }

    private static GlyphSet ReadSet(BinaryReader reader) =>
        new(ReadMap<char, Glyph>(reader), ReadMap<(char, char), float>(reader));

    private static void WriteSet(BinaryWriter writer, GlyphSet set)
    {
        WriteMap(writer, set.Glyphs);
        WriteMap(writer, set.Kerning);
    }

    /// <summary>
    /// Raw memory, the count first, then the keys, then the values, so changing a field of Glyph
    /// makes stored files unreadable. A repeated key throws.
    /// </summary>
    private static Dictionary<TKey, TValue> ReadMap<TKey, TValue>(BinaryReader reader)
        where TKey : unmanaged where TValue : unmanaged
    {
        var count = reader.ReadInt32();
        var (keys, values) = (new TKey[count], new TValue[count]);
        reader.ReadExactly(MemoryMarshal.AsBytes(keys.AsSpan()));
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return keys.Zip(values).ToDictionary();
    }

    private static void WriteMap<TKey, TValue>(BinaryWriter writer, Dictionary<TKey, TValue> map)
        where TKey : unmanaged where TValue : unmanaged
    {
        writer.Write(map.Count);
        writer.Write(MemoryMarshal.AsBytes<TKey>([.. map.Keys]));
        writer.Write(MemoryMarshal.AsBytes<TValue>([.. map.Values]));
    }
}
