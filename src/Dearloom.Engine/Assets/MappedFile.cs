using System.Buffers;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>
/// A file's bytes, mapped rather than read: a page takes memory only once something in it is used, and the system may let
/// it go again. The mapping lasts for as long as memory made from it is held.
/// </summary>
internal sealed unsafe partial class MappedFile : MemoryManager<byte>
{
    private const int DropPages = 4;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* start;
    private readonly int length;

    public MappedFile(string path, int length)
    {
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        start = (byte*)view.SafeMemoryMappedViewHandle.DangerousGetHandle() + view.PointerOffset;
        this.length = length;
    }

    public override Span<byte> GetSpan() => new(start, length);

    /// <summary>
    /// Lets the system take back the memory of the whole pages within a part of memory made from a mapped file, as once a
    /// picture is decoded. They are read from the file again if they are used again. Other memory is left alone.
    /// </summary>
    public static void LetGo(ReadOnlyMemory<byte> part)
    {
        if (!OperatingSystem.IsLinux() || !MemoryMarshal.TryGetMemoryManager(part, out MappedFile? file, out var offset, out var count))
            return;

        var page = (nint)Environment.SystemPageSize;
        var (from, to) = ((nint)file.start + offset, (nint)file.start + offset + count);
        var (first, end) = ((from + page - 1) / page * page, to / page * page);
        if (end > first)
            _ = Advise(first, end - first, DropPages);
    }


    public override MemoryHandle Pin(int elementIndex = 0) => new(start + elementIndex, default, this);

    public override void Unpin() { }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint length, int advice);

    protected override void Dispose(bool disposing)
    {
        view.Dispose();
        file.Dispose();
    }
}
