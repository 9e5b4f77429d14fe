using System.Buffers;
using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>Reading a package entry's bytes without copying them.</summary>
public static class ByteMemory
{
    public static Stream AsStream(this ReadOnlyMemory<byte> bytes) =>
        MemoryMarshal.TryGetArray(bytes, out var segment)
            ? new MemoryStream(segment.Array!, segment.Offset, segment.Count, writable: false)
            : new PinnedStream(bytes.Pin(), bytes.Length);

    /// <summary>Memory outside the collector's heap, such as a mapped file's, read where it lies.</summary>
    private sealed unsafe class PinnedStream(MemoryHandle pin, int length) : UnmanagedMemoryStream((byte*)pin.Pointer, length)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            pin.Dispose();
        }
    }
}
