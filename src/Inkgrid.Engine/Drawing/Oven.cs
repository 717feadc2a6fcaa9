using System.Collections.Concurrent;

namespace Inkgrid.Engine.Drawing;

/// <summary>Bakes the bitmaps that are new in a frame. The dozens that an opening page brings are shared among the cores.</summary>
internal sealed class Oven
{
    /// <summary>
    /// Less than this, such as a few numbers that changed, is not worth waking other threads for; a couple of heroes, whose
    /// drawing takes milliseconds, are.
    /// </summary>
    private const long LeastSharedBytes = 64 << 10;

    /// <summary>A few of these at the end of a frame cost it little, and dozens are baked over a second.</summary>
    private const int MostAheadPerFrame = 8;

    /// <summary>After this much baking, the heaps have holes worth handing back once the baking stops.</summary>
    private const long ReleaseAfterBytes = 4 << 20;

    /// <summary>How often at most the managed heap is compacted, which stops the game for 5 to 10 ms.</summary>
    private const double CompactEverySeconds = 60;

    /// <summary>What is to be baked before the frame that first draws it, oldest first.</summary>
    private static readonly Queue<Bitmap> Ahead = [];

    private readonly List<Bitmap> orders = [];
    private readonly List<int> jobs = [];
    private readonly ConcurrentQueue<Exception> failures = [];
    private long bytes;
    private long bakedSinceRelease;
    private double compactedAt;

    public void Order(Bitmap bitmap)
    {
        if (!bitmap.IsOrdered)
        {
            bitmap.IsOrdered = true;
            orders.Add(bitmap);
            bytes += bitmap.Bytes;
        }
    }

    /// <summary>Bakes a bitmap over the next frames, a few at a time, so that the frame which first draws it need not.</summary>
    public static void BakeAhead(Bitmap bitmap) => Ahead.Enqueue(bitmap);

    /// <summary>Forgets what was to be baked ahead, with the run that asked for it.</summary>
    public static void Reset() => Ahead.Clear();

    public void BakeAll()
    {
        if (orders.Count == 0 && Ahead.Count == 0)
        {
            if (bakedSinceRelease >= ReleaseAfterBytes)
            {
                bakedSinceRelease = 0;
                Release();
            }

            return;
        }

        bakedSinceRelease += bytes;
        if (bytes < LeastSharedBytes || orders is [{ Bands: 1 }])
        {
            foreach (var bitmap in orders)
            {
                Bake(bitmap);
            }
        }
        else
        {
            // The largest jobs first, so that no thread is left with one when the others have finished; and a whole
            // drawing, such as a hero, before the bands of a panel, which take far less time for their size and fill in
            // the gaps at the end.
            orders.Sort(static (a, b) => a.Bands != b.Bands && (a.Bands == 1 || b.Bands == 1)
                ? a.Bands.CompareTo(b.Bands)
                : (b.Bytes / b.Bands).CompareTo(a.Bytes / a.Bands));
            for (var order = 0; order < orders.Count; order++)
            {
                for (var band = 0; band < orders[order].Bands; band++)
                {
                    jobs.Add(order * Bitmap.MostBands + band);
                }
            }

            Crew.Share(jobs.Count, BakeJob);
            jobs.Clear();
        }

        orders.Clear();
        bytes = 0;
        for (var left = MostAheadPerFrame; left > 0 && Ahead.TryDequeue(out var bitmap); left--)
        {
            bakedSinceRelease += bitmap.Bytes;
            Bake(bitmap);
        }

        while (failures.TryDequeue(out var failure))
        {
            Log.Failure(failure);
        }
    }

    /// <summary>
    /// The trees of the pages and stages shown since the last time have died in the oldest generation, and the collector
    /// keeps the memory that they took until it compacts. Done in a frame that has nothing to bake, while the page that
    /// was baked still pops in.
    /// </summary>
    private void Release()
    {
        if (Clock.RealTime - compactedAt >= CompactEverySeconds)
        {
            compactedAt = Clock.RealTime;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        NativeHeap.ReleaseFreePages();
    }

    private void BakeJob(int index)
    {
        var (order, band) = Math.DivRem(jobs[index], Bitmap.MostBands);
        Bake(orders[order], band);
    }

    /// <param name="band">The band to draw, or none for the whole.</param>
    private void Bake(Bitmap bitmap, int? band = null)
    {
        try
        {
            if (band is { } rows)
            {
                bitmap.BakeBand(rows);
            }
            else
            {
                bitmap.Bake();
            }
        }
        catch (Exception failure)
        {
            failures.Enqueue(failure);
        }
    }
}
