using System.Runtime.InteropServices;

namespace Zuv.Engine.Content;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their pixels. It holds on to the blocks they free, and gives them
/// back to the system only when asked.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Pictures and their rasters are larger than this: freed, they go straight back to the system, rather than staying
    // as holes in the heap. Left alone, the library raises the bar to the largest block freed so far.
    private const int LargeBlock = 1 << 20;

    // In every frame the software GL driver takes a megabyte or two for the frame's drawing commands, in small blocks, and
    // frees them when the next frame begins. By default the library hands the top of the heap back to the system at once,
    // and every frame then pays for unmapping it, with a flush of every core's address cache, and for faulting it in again.
    private const int KeptTop = 2 << 20;

    // Left alone, the library gives threads up to eight heaps for each core, and each heap would keep that much.
    private const int Heaps = 2;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Once, early: a thread that already has a heap keeps it, and no more heaps are made than there are then.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (_unavailable)
            return;
        try
        {
            _ = mallopt(ArenaMax, Heaps);
            _ = mallopt(MmapThreshold, LargeBlock);
            _ = mallopt(TrimThreshold, KeptTop);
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
