using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Dearloom.Engine.Assets;

/// <summary>The unchanging contents of a package file, which any number of games may share.</summary>
/// <remarks>
/// Little-endian: the signature; a CRC-32C of all that follows; the number of entries; for each its name, kind, offset and
/// length; then the data, from whose start the offsets count.
/// </remarks>
public sealed class PackageFile
{
    private const int HeaderSize = 12;
    private readonly ILookup<string, PackageEntry> byName;

    public PackageFile(IReadOnlyList<PackageEntry> entries)
    {
        Entries = entries;
        byName = entries.ToLookup(entry => entry.Name);
    }

    public static PackageFile Empty { get; } = new([]);

    public IReadOnlyList<PackageEntry> Entries { get; }

    private static ReadOnlySpan<byte> Signature => "DLPACK01"u8;

    /// <summary>The entries of that name: at most one of each kind.</summary>
    public IEnumerable<PackageEntry> this[string name] => byName[name];

    /// <summary>Maps the file, once its checksum has been read through: the data is then read only where it is used.</summary>
    /// <exception cref="PackageException">The file is missing, unreadable or damaged.</exception>
    public static PackageFile Read(string path)
    {
        MappedFile? bytes = null;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            if (stream.Length is >= HeaderSize + sizeof(int) and <= int.MaxValue && IsWhole(stream))
                bytes = new MappedFile(path, (int)stream.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PackageException(path, File.Exists(path) ? "cannot be read" : "is missing", e);
        }

        return bytes is null ? throw new PackageException(path, "is damaged") : Index(bytes.Memory);
    }

    /// <summary>Null when the bytes are not a whole, unaltered package.</summary>
    public static PackageFile? Parse(ReadOnlyMemory<byte> bytes)
    {
        var span = bytes.Span;
        return span.Length >= HeaderSize + sizeof(int) && span.StartsWith(Signature)
            && BinaryPrimitives.ReadUInt32LittleEndian(span[Signature.Length..]) == ~Checksum(uint.MaxValue, span[HeaderSize..])
            ? Index(bytes)
            : null;
    }

    private static bool IsWhole(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        if (!header.StartsWith(Signature))
            return false;

        // Whole chunks of eight bytes, but for the last, as the checksum takes them.
        var (chunk, crc) = (new byte[1 << 20], uint.MaxValue);
        for (int read; (read = stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false)) > 0;)
            crc = Checksum(crc, chunk.AsSpan(0, read));
        return BinaryPrimitives.ReadUInt32LittleEndian(header[Signature.Length..]) == ~crc;
    }

    private static PackageFile Index(ReadOnlyMemory<byte> bytes)
    {
        var body = bytes[HeaderSize..];
        using var reader = new BinaryReader(body.AsStream());
        var index = new (string Name, string Kind, int Offset, int Length)[reader.ReadInt32()];
        for (var i = 0; i < index.Length; i++)
            index[i] = (reader.ReadString(), reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());

        var data = body[(int)reader.BaseStream.Position..];
        return new([.. index.Select(row => new PackageEntry(row.Name, row.Kind, data.Slice(row.Offset, row.Length)))]);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Signature);
        writer.Write(0u);
        writer.Write(Entries.Count);
        var offset = 0;
        foreach (var entry in Entries)
        {
            writer.Write(entry.Name);
            writer.Write(entry.Kind);
            writer.Write(offset);
            writer.Write(entry.Data.Length);
            offset += entry.Data.Length;
        }

        foreach (var entry in Entries)
            writer.Write(entry.Data.Span);

        var bytes = stream.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(Signature.Length), ~Checksum(uint.MaxValue, bytes.AsSpan(HeaderSize)));
        return bytes;
    }

    private static uint Checksum(uint crc, ReadOnlySpan<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
            crc = BitOperations.Crc32C(crc, word);
        foreach (var last in bytes[(words.Length * sizeof(ulong))..])
            crc = BitOperations.Crc32C(crc, last);
        return crc;
    }
}
