using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>
/// Sets how the C library hands out the memory that Skia and OpenGL ask for. By default, freeing a large block raises the
/// size from which blocks get pages of their own, so the pixels of pictures that come and go end up carved out of heaps
/// that do not shrink, and the process grows with every picture it has ever made.
/// </summary>
internal static partial class NativeHeap
{
    // The library's own starting point, held fixed: the pixels of a large picture then go back to the system when freed.
    private const int OwnPagesFrom = 128 << 10;
    private const int MmapThreshold = -3;

    /// <summary>Called first thing, before the threads that rasterise have started. Elsewhere than on glibc it does nothing.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
