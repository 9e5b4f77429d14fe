using System.Runtime.InteropServices;

namespace Dearloom.Desktop.Graphics;

/// <summary>The C library's heap, in which a software graphics driver keeps the textures.</summary>
internal static partial class NativeHeap
{
    // glibc's mallopt: the size from which a block is mapped on its own, and so given back to the system when freed.
    private const int MmapThreshold = -3;

    // Above what the driver makes and frees for every draw of a figure, whose pages would be faulted in anew each
    // frame, and below most textures.
    private const int LargeBlock = 4 << 20;

    /// <summary>
    /// Has large blocks mapped on their own. Left to itself, glibc raises that size to the largest block freed so far,
    /// after which every texture comes from the heap.
    /// </summary>
    public static void MapLargeBlocks() => Call(() => SetOption(MmapThreshold, LargeBlock));

    /// <summary>Gives the pages of freed blocks back to the system, or a run of screens keeps the textures of them all.</summary>
    public static void GiveBackFreedPages() => Call(() => Trim(0));

    // Another C library keeps its own counsel, and is not asked again.
    private static bool isOther = !OperatingSystem.IsLinux();

    private static void Call(Func<int> option)
    {
        if (isOther)
            return;
        try
        {
            _ = option();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            isOther = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
