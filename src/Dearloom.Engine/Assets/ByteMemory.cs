using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>Reading a package entry's bytes without copying them.</summary>
public static class ByteMemory
{
    public static MemoryStream AsStream(this ReadOnlyMemory<byte> bytes) =>
        MemoryMarshal.TryGetArray(bytes, out var segment)
            ? new(segment.Array!, segment.Offset, segment.Count, writable: false)
            : new(bytes.ToArray(), writable: false);
}
