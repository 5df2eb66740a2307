using System.Runtime.InteropServices;

namespace Zuv.Engine.Content;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their pixels. It holds on to the blocks they free, and gives them
/// back to the system only when asked.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // Pictures and their rasters are larger than this: freed, they go straight back to the system, rather than staying
    // as holes in the heap. Left alone, the library raises the bar to the largest block freed so far.
    private const int LargeBlock = 1 << 20;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void GiveBackLargeBlocks()
    {
        if (_unavailable)
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            _unavailable = true;
        }
    }

    /// <summary>Returns the free blocks to the system; a few milliseconds, so for when the screen changes.</summary>
    public static void Trim()
    {
        if (_unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has it.
            _unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
