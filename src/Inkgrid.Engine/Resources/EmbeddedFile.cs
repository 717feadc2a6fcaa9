using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Resources;

/// <summary>A file embedded in an assembly, which is read through the pages at which the system maps the assembly.</summary>
public static class EmbeddedFile
{
    /// <summary>Linux's MADV_PAGEOUT: reclaims the pages now, and unlike dropping them loses nothing written to them.</summary>
    private const int PageOut = 21;

    /// <summary>
    /// Hands back to the system the pages of an embedded file that has been read whole, and that will not be read again
    /// soon, such as a table's. Left alone, every page read stays counted against the game until the system runs short of
    /// memory: some 400 KB for each stage table. Read again, the pages come back from the program's file. Elsewhere than
    /// under Linux, or for a file that is not mapped, it does nothing.
    /// </summary>
    /// <param name="stream">The file as the assembly gave it, not yet closed.</param>
    public static void LetGo(Stream stream)
    {
        if (OperatingSystem.IsLinux() && PagesOf(stream) is (var first, var length))
        {
            // An older kernel refuses the advice, and the pages stay.
            _ = Advise(first, (nuint)length, PageOut);
        }
    }

    /// <returns>The whole pages of memory that hold the file, or none when it is not in memory at an address.</returns>
    internal static unsafe (nint First, nint Length)? PagesOf(Stream stream)
    {
        if (stream is not UnmanagedMemoryStream mapped)
        {
            return null;
        }

        nint start;
        try
        {
            start = (nint)mapped.PositionPointer - (nint)mapped.Position;
        }
        catch (NotSupportedException)
        {
            // Memory that the stream does not give by its address.
            return null;
        }

        var page = (nint)Environment.SystemPageSize;
        var (first, end) = ((start + page - 1) & ~(page - 1), (start + (nint)mapped.Length) & ~(page - 1));
        return end > first ? (first, end - first) : null;
    }

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Advise(nint address, nuint length, int advice);
}
