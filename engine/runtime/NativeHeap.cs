using System.Runtime.InteropServices;

namespace Kobbler.Engine;

/// <summary>How the C library's allocator is set and kept, for pictures that are painted on several threads.</summary>
public static class NativeHeap
{
    // The setting of glibc's mallopt for the size from which a block is mapped from the system on its own.
    const int MapThreshold = -3;
    const int UsualThreshold = 128 * 1024;

    /// <summary>
    /// Pictures are painted on workers and let go on the main thread. Left to itself, glibc raises the size from which it maps
    /// blocks to the largest that was freed, and then keeps freed pixels in each thread's heap: the game grew by some tens of
    /// MiB over forty levels. Held at its usual size, a picture's pixels go back to the system when they are let go.
    /// </summary>
    internal static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MapThreshold, UsualThreshold);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the setting, such as musl, maps large blocks on their own anyway.
        }
    }

    /// <summary>
    /// Gives the system back the pages of blocks freed in the middle of the C library's heaps, which it keeps otherwise. The
    /// graphics driver, the runtime and the painting of pictures free small blocks throughout them, so that, left alone, the
    /// game grew by some MiB over its first few tens of levels.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux())
        {
            // On a worker: the walk through the heaps takes a millisecond or two, which the load need not wait for.
            _ = Task.Run(TrimHeaps);
        }
    }

    static void TrimHeaps()
    {
        try
        {
            _ = Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Other C libraries give freed pages back by themselves, or have no such call.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
