using System.Runtime.InteropServices;

namespace Inkgrid.Tools.Bench;

/// <summary>What the process holds besides its working set, in megabytes.</summary>
internal static class Memory
{
    /// <summary>What the managed heap has taken from the system.</summary>
    public static double ManagedHeap => GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;

    /// <summary>The C library's blocks in use, the bitmaps' pixels among them; none where the library cannot say.</summary>
    public static double CHeap
    {
        get
        {
            if (!OperatingSystem.IsLinux())
            {
                return double.NaN;
            }

            try
            {
                var heap = Census();
                return (heap.InUse + heap.Mapped) / 1e6;
            }
            catch (EntryPointNotFoundException)
            {
                return double.NaN;
            }
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapCensus Census();

    /// <summary>glibc's struct mallinfo2, of which only the blocks in use are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapCensus
    {
        private readonly nuint arena;
        private readonly nuint freeBlocks;
        private readonly nuint fastBlocks;
        private readonly nuint mappedBlocks;
        public readonly nuint Mapped;
        private readonly nuint highest;
        private readonly nuint fastFree;
        public readonly nuint InUse;
        private readonly nuint free;
        private readonly nuint releasable;
    }
}
