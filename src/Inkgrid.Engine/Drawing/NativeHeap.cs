using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Drawing;

/// <summary>The C library's heap, which holds the pixels of every bitmap.</summary>
internal static class NativeHeap
{
    /// <summary>glibc's M_MMAP_THRESHOLD and M_ARENA_MAX.</summary>
    private const int MappedFromOption = -3;

    private const int MostArenasOption = -8;

    /// <summary>
    /// A bitmap at least this large gets memory of its own, which goes back to the system when it is freed. Left to
    /// itself, glibc raises this limit to the largest block freed so far; bitmaps of every size then share the heap, whose
    /// holes grow with every page and stage that the player opens.
    /// </summary>
    private const int MappedFrom = 64 << 10;

    /// <summary>The threads that bake and paint would otherwise each take a heap of their own, and keep freed memory in it.</summary>
    private const int MostArenas = 2;

    /// <summary>Keeps the heap from growing with time and with the number of cores. Elsewhere than under glibc it does nothing.</summary>
    public static void Bound()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MappedFromOption, MappedFrom);
            _ = SetOption(MostArenasOption, MostArenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, such as musl, whose heap works otherwise.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
