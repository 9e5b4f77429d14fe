using System.Runtime.InteropServices;

namespace Dearloom.Desktop.Graphics;

/// <summary>The C library's heap, in which a software graphics driver keeps the textures.</summary>
internal static partial class NativeHeap
{
    // glibc's mallopt: the size from which a block is mapped on its own, and so given back to the system when freed.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Gives freed textures back. Left to itself, glibc raises that size to the largest block freed so far, after which
    /// every texture comes from the heap and stays with the process when it is gone; a run of screens then keeps them all.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
