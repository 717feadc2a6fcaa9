using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>A picture or a text, drawn once at the screen's scale so that a frame only has to copy it.</summary>
/// <param name="canBeCut">Whether its drawing may be cut into bands of rows, drawn side by side on several threads.</param>
internal sealed class Bitmap(int width, int height, Action<SKCanvas> draw, bool canBeCut = false) : IDisposable
{
    /// <summary>
    /// A band of a large picture, which takes a thread about as long as the dozens of small ones that an opening page
    /// brings, so that the frame no longer waits for the one thread that drew a whole panel.
    /// </summary>
    private const long BandBytes = 256 << 10;

    public const int MostBands = 6;

    private readonly object pixelsLock = new();
    private Action<SKCanvas>? recipe = draw;
    private SKBitmap? pixels;
    private int jobsLeft;

    /// <summary>Into how many jobs the drawing under way is cut.</summary>
    private int cut;
    private int translucentJobs;

    /// <summary>None until it is baked.</summary>
    public SKImage? Image { get; private set; }

    public Vector2 Size { get; } = new(width, height);

    public bool IsOpaque { get; private set; }

    public long Bytes => 4L * width * height;

    /// <summary>How many jobs its baking is cut into: one, unless it is a large picture.</summary>
    public int Bands { get; } = canBeCut ? (int)Math.Clamp(4L * width * height / BandBytes, 1, Math.Min(MostBands, height)) : 1;

    /// <summary>The number of the frame that last drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>How many times it has been drawn again after frames that did not draw it.</summary>
    public int Returns { get; set; }

    /// <summary>Whether it has been handed to an <see cref="Oven"/>.</summary>
    public bool IsOrdered { get; set; }

    /// <summary>Runs before its pixels are taken: where a test makes that fail, as it does when the memory runs out.</summary>
    public Action? TakingPixels { get; set; }

    /// <summary>
    /// Draws it whole, on any thread, unless that has been done or tried, or it has been disposed of. If another thread is
    /// drawing it, waits until that is done.
    /// </summary>
    public void Bake() => Draw(0, height, jobs: 1);

    /// <summary>
    /// Draws one band of its rows, on any thread, while others draw the other bands. Each draws the whole recipe clipped
    /// to its rows, on the same pixels, so that every pixel comes out as it would from one drawing.
    /// </summary>
    public void BakeBand(int band) => Draw(height * band / Bands, height * (band + 1) / Bands, Bands);

    /// <remarks>
    /// Once a job has joined a drawing, whatever it meets, the taking of the pixels included, ends in <see cref="Finish"/>:
    /// otherwise the drawing would wait for it for good, its pixels held, and so would every later one.
    /// </remarks>
    private void Draw(int top, int bottom, int jobs)
    {
        if (!Join(jobs))
        {
            return;
        }

        var hasFailed = true;
        try
        {
            // None when it was thrown away, or another job failed, while this one waited to be drawn.
            if (TakePixels() is var (bitmap, draw))
            {
                DrawRows(bitmap, draw, top, bottom, jobs);
            }

            hasFailed = false;
        }
        finally
        {
            Finish(hasFailed);
        }
    }

    /// <summary>Counts a job in the drawing under way, or starts one of so many jobs, unless it is drawn or given up.</summary>
    private bool Join(int jobs)
    {
        lock (pixelsLock)
        {
            // Bands join the others of their cut; any other drawing waits until the one under way is done.
            while (jobsLeft > 0 && (jobs == 1 || jobs != cut))
            {
                Monitor.Wait(pixelsLock);
            }

            if (jobsLeft == 0)
            {
                if (recipe is null)
                {
                    return false;
                }

                (jobsLeft, cut) = (jobs, jobs);
            }

            return true;
        }
    }

    /// <summary>The pixels of the drawing under way, taken by its first job, and what to draw on them.</summary>
    private (SKBitmap Pixels, Action<SKCanvas> Draw)? TakePixels()
    {
        lock (pixelsLock)
        {
            if (recipe is null)
            {
                return null;
            }

            if (pixels is null)
            {
                TakingPixels?.Invoke();
                pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            }

            return (pixels, recipe);
        }
    }

    /// <summary>
    /// Ends a job, and with the last of a drawing, the drawing. One that failed is given up for good: it shows nothing, and
    /// the caller that saw it fail reports it, once.
    /// </summary>
    private void Finish(bool hasFailed)
    {
        lock (pixelsLock)
        {
            if (hasFailed)
            {
                recipe = null;
            }

            if (--jobsLeft > 0)
            {
                return;
            }

            if (recipe is not null && pixels is { } drawn)
            {
                drawn.SetImmutable();
                (Image, IsOpaque, recipe) = (SKImage.FromBitmap(drawn), translucentJobs == 0, null);
            }

            pixels?.Dispose();
            pixels = null;
            Monitor.PulseAll(pixelsLock);
        }
    }

    private void DrawRows(SKBitmap bitmap, Action<SKCanvas> draw, int top, int bottom, int jobs)
    {
        using (var canvas = new SKCanvas(bitmap))
        {
            if (jobs > 1)
            {
                canvas.ClipRect(new SKRect(0, top, width, bottom));
            }

            canvas.Clear();
            draw(canvas);
        }

        using var view = bitmap.PeekPixels();
        using var rows = view.ExtractSubset(new SKRectI(0, top, width, bottom));
        if (rows?.ComputeIsOpaque() != true)
        {
            Interlocked.Increment(ref translucentJobs);
        }
    }

    /// <summary>Lets go of its pixels; also while it is being baked, whose pixels then go once the bands under way are drawn.</summary>
    public void Dispose()
    {
        lock (pixelsLock)
        {
            recipe = null;
            Image?.Dispose();
        }
    }
}
