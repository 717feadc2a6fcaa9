namespace Inkgrid.Engine.Drawing;

/// <summary>
/// Bakes the bitmaps that are new in a frame. The dozens that an opening page brings are shared among the cores; for a
/// screen that keeps pace, on other threads, which the frame waits for only so long.
/// </summary>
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

    /// <summary>How often at most the managed heap is compacted, which stops the game for 6 to 13 ms.</summary>
    private const double CompactEverySeconds = 60;

    /// <summary>
    /// As much as the texts' pool keeps, whose bitmaps are all that is baked ahead: past that, the oldest are left to the
    /// frame that draws them.
    /// </summary>
    private const long MostAheadBytes = TextsAhead.MostBytes;

    /// <summary>
    /// What is to be baked before the frame that first draws it, the latest first: what was foreseen last is mostly wanted
    /// soonest, such as the page that a click is opening or the characters that a move is about to turn white. The game's
    /// thread's alone.
    /// </summary>
    private static readonly List<Bitmap> Ahead = [];

    private static long aheadBytes;

    private readonly LateFailures failures = new();

    /// <summary>The batches of the frames' orders handed to other threads, oldest first, until a frame finds them baked.</summary>
    private readonly List<Batch> baking = [];

    private readonly AheadBaker ahead;

    private List<Bitmap> orders = [];
    private long bytes;
    private long bakedSinceRelease;
    private double compactedAt;

    /// <summary>Run on the baking thread once a batch is baked, before any frame hears of it: where a test holds it.</summary>
    private readonly Action? batchBaked;

    public Oven(Action? batchBaked = null) => (ahead, this.batchBaked) = (new AheadBaker(this), batchBaked);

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
    public static void BakeAhead(Bitmap bitmap)
    {
        Ahead.Add(bitmap);
        for (aheadBytes += bitmap.Bytes; aheadBytes > MostAheadBytes;)
        {
            aheadBytes -= Ahead[0].Bytes;
            Ahead.RemoveAt(0);
        }
    }

    /// <summary>Forgets what was to be baked ahead, with the run that asked for it.</summary>
    public static void Reset()
    {
        Ahead.Clear();
        aheadBytes = 0;
    }

    /// <summary>Bakes what the frames have ordered, and a few bitmaps ahead.</summary>
    /// <param name="mostWait">
    /// How long at most to wait for the bitmaps that other threads bake, which then go on baking while the next frames run,
    /// as do those baked ahead; none to bake it all before returning, the bitmaps ahead on this thread.
    /// </param>
    /// <param name="isQuiet">
    /// Whether the frame changes little of the screen, and so can spare the milliseconds that handing memory back takes.
    /// </param>
    /// <returns>Whether all that the frames have ordered is baked.</returns>
    public bool BakeAll(TimeSpan? mostWait, bool isQuiet = false)
    {
        failures.Report();
        if (orders.Count == 0 && Ahead.Count == 0 && baking.Count == 0)
        {
            if (isQuiet && bakedSinceRelease >= ReleaseAfterBytes && !ahead.IsBaking)
            {
                bakedSinceRelease = 0;
                Release();
            }

            return true;
        }

        bakedSinceRelease += bytes;
        if (bytes < LeastSharedBytes || (mostWait is null && orders is [{ Bands: 1 }]))
        {
            foreach (var bitmap in orders)
            {
                Bake(bitmap, GameLoop.Run);
            }

            orders.Clear();
        }
        else if (mostWait is null)
        {
            new Batch(this, orders).Bake();
            orders.Clear();
        }
        else
        {
            var batch = new Batch(this, orders);
            baking.Add(batch);
            ThreadPool.UnsafeQueueUserWorkItem(batch, preferLocal: false);
            orders = [];
        }

        bytes = 0;
        if (!AreBatchesBaked(mostWait ?? Timeout.InfiniteTimeSpan))
        {
            return false;
        }

        if (!ahead.IsBaking)
        {
            BakeAhead(inBackground: mostWait is not null);
        }

        failures.Report();
        return true;
    }

    /// <summary>A few of the bitmaps to be baked ahead: on this thread, or on another so that no frame waits for them.</summary>
    private void BakeAhead(bool inBackground)
    {
        for (var left = MostAheadPerFrame; left > 0 && Ahead.Count > 0; left--)
        {
            var bitmap = Ahead[^1];
            Ahead.RemoveAt(Ahead.Count - 1);
            aheadBytes -= bitmap.Bytes;
            bakedSinceRelease += bitmap.Bytes;
            if (inBackground)
            {
                ahead.Bitmaps.Add(bitmap);
            }
            else
            {
                Bake(bitmap, GameLoop.Run);
            }
        }

        ahead.Start();
    }

    /// <summary>
    /// Waits so long at most for the latest batch on other threads, and lets go of them all if all are done, each having
    /// told so itself. A frame waits on them rather than on tasks, which a wait would run on its own thread, however long,
    /// if no other thread had taken them up yet.
    /// </summary>
    private bool AreBatchesBaked(TimeSpan mostWait)
    {
        if (baking.Count == 0)
        {
            return true;
        }

        if (!baking[^1].Done.Wait(mostWait))
        {
            return false;
        }

        foreach (var batch in baking)
        {
            if (!batch.Done.Wait(mostWait == Timeout.InfiniteTimeSpan ? mostWait : TimeSpan.Zero))
            {
                return false;
            }
        }

        baking.ForEach(static batch => batch.Done.Dispose());
        baking.Clear();
        return true;
    }

    /// <summary>
    /// The trees of the pages and stages shown since the last time have died in the oldest generation, and the collector
    /// keeps the memory that they took until it compacts. Done in a quiet frame that has nothing to bake, once the page
    /// that was baked has popped in, rather than in one that also paints most of the screen.
    /// </summary>
    private void Release()
    {
        if (Clock.RealTime - compactedAt >= CompactEverySeconds)
        {
            // Not the aggressive kind, which also hands the free memory back to the system and moves the large objects,
            // and so stops the game twice as long: the heap soon grows into that memory again.
            compactedAt = Clock.RealTime;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }

        NativeHeap.ReleaseFreePages();
    }

    /// <param name="run">The run in which it was handed over, whose frames alone hear of its failure.</param>
    /// <param name="band">The band to draw, or none for the whole.</param>
    private void Bake(Bitmap bitmap, int run, int? band = null)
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
            failures.Add(run, failure);
        }
    }

    /// <summary>
    /// Bitmaps baked together by the crew. The largest jobs go first, so that no thread is left with one when the others have
    /// finished; and a whole drawing, such as a hero, before the bands of a panel, which take far less time for their size
    /// and fill in the gaps at the end.
    /// </summary>
    private sealed class Batch : IThreadPoolWorkItem
    {
        private readonly Oven oven;
        private readonly List<Bitmap> bitmaps;
        private readonly List<int> jobs = [];
        private readonly int run = GameLoop.Run;

        /// <summary>Set once this batch, baked on another thread, is done.</summary>
        public ManualResetEventSlim Done { get; } = new();

        public Batch(Oven oven, List<Bitmap> bitmaps)
        {
            (this.oven, this.bitmaps) = (oven, bitmaps);
            bitmaps.Sort(static (a, b) => a.Bands != b.Bands && (a.Bands == 1 || b.Bands == 1)
                ? a.Bands.CompareTo(b.Bands)
                : (b.Bytes / b.Bands).CompareTo(a.Bytes / a.Bands));
            for (var index = 0; index < bitmaps.Count; index++)
            {
                for (var band = 0; band < bitmaps[index].Bands; band++)
                {
                    jobs.Add((index * Bitmap.MostBands) + band);
                }
            }
        }

        public void Bake() => Crew.Share(jobs.Count, BakeJob);

        /// <summary>Bakes it on a thread of the pool. Each bitmap reports its own failure.</summary>
        public void Execute()
        {
            try
            {
                Bake();
            }
            finally
            {
                oven.batchBaked?.Invoke();
                Done.Set();
            }
        }

        private void BakeJob(int job)
        {
            var (index, band) = Math.DivRem(jobs[job], Bitmap.MostBands);
            oven.Bake(bitmaps[index], run, band);
        }
    }

    /// <summary>
    /// Bakes bitmaps ahead on a thread of the pool, one at a time, as they are mostly texts, which the font library draws
    /// one at a time anyway. The same one each time, so that a frame which starts it allocates nothing.
    /// </summary>
    private sealed class AheadBaker(Oven oven) : IThreadPoolWorkItem
    {
        private volatile bool isBaking;
        private int run;

        /// <summary>What the next start bakes; the oven's until then, the baker's after.</summary>
        public List<Bitmap> Bitmaps { get; } = new(MostAheadPerFrame);

        public bool IsBaking => isBaking;

        public void Start()
        {
            if (Bitmaps.Count > 0)
            {
                (isBaking, run) = (true, GameLoop.Run);
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }

        public void Execute()
        {
            foreach (var bitmap in Bitmaps)
            {
                oven.Bake(bitmap, run);
            }

            Bitmaps.Clear();
            isBaking = false;
        }
    }
}
