using System.Runtime.InteropServices;

namespace Zuv.Engine.Content;

/// <summary>
/// The C library's heap, where Skia and the GL driver keep their pixels. It holds on to the blocks they free, and gives them
/// back to the system only when asked.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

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
}
