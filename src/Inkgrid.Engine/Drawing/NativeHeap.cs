using System.Runtime.InteropServices;
using SkiaSharp;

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

    /// <summary>
    /// The threads that bake and paint would otherwise each take a heap of their own, and keep freed memory in it. The
    /// limit holds only for heaps made after it is set, and glibc stops reading it once it has made eight.
    /// </summary>
    private const int MostArenas = 2;

    /// <summary>
    /// Skia keeps the characters that it has drawn, each size, weight and colour apart, up to 2 MB by its own count and
    /// several times that of the heap. Nearly every stage brings characters not drawn before, so the cache fills within
    /// the first hundred stages, and how full it happens to be when the memory is read moves it by megabytes. Half as
    /// much still holds the characters drawn most lately, which are those that the pages on show draw again.
    /// </summary>
    private const long MostCachedCharacterBytes = 1 << 20;

    /// <summary>Whether a release is under way: one asked for meanwhile would hand back nothing more.</summary>
    private static int isReleasing;
    private static bool isTrimMissing;

    /// <summary>
    /// Keeps the heap from growing with time and with the number of cores. Call it as soon as the process starts, before
    /// other threads take heaps of their own. Elsewhere than under glibc it only bounds the characters kept.
    /// </summary>
    public static void Bound()
    {
        _ = SKGraphics.SetFontCacheLimit(MostCachedCharacterBytes);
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

    /// <summary>
    /// Hands the free pages between the blocks in use back to the system, on a thread of the pool, so that what a page or a
    /// stage freed does not stay counted against the game. Pages at the end of the heap go back by themselves.
    /// </summary>
    public static void ReleaseFreePages()
    {
        if (OperatingSystem.IsLinux() && !isTrimMissing && Interlocked.Exchange(ref isReleasing, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => TrimFreePages(), null);
        }
    }

    private static void TrimFreePages()
    {
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which does without.
            isTrimMissing = true;
        }
        finally
        {
            Volatile.Write(ref isReleasing, 0);
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
