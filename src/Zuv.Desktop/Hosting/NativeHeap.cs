using System.Runtime.InteropServices;

namespace Zuv.Desktop.Hosting;

/// <summary>
/// The C heap, which the GL driver and Skia draw from. In every frame the software driver takes a few megabytes for the
/// frame's drawing commands from the top of the heap, and frees them when the next frame begins. By default the allocator
/// gives such memory back to the system at once, and every frame then pays for unmapping it, with a flush of every core's
/// address cache, and for faulting it in again.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's parameters.
    private const int TrimThreshold = -1;
    private const int ArenaMax = -8;

    /// <summary>Free memory at the top of a heap that stays for the next frame.</summary>
    private const int KeptBytes = 4 << 20;

    /// <summary>
    /// Heaps that threads share. Each heap keeps what it may; with one heap for each thread, as the allocator would make
    /// for the driver's and the runtime's many threads, that would add up to tens of megabytes.
    /// </summary>
    private const int Heaps = 2;

    /// <summary>Once a process, first thing: later threads would already have heaps of their own.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMax, Heaps);
            mallopt(TrimThreshold, KeptBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
