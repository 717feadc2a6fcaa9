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

    /// <summary>Draws it whole, on any thread, unless that has been done or it has been disposed of.</summary>
    public void Bake() => Draw(0, height, jobs: 1);

    /// <summary>
    /// Draws one band of its rows, on any thread, while others draw the other bands. Each draws the whole recipe clipped
    /// to its rows, on the same pixels, so that every pixel comes out as it would from one drawing.
    /// </summary>
    public void BakeBand(int band) => Draw(height * band / Bands, height * (band + 1) / Bands, Bands);

    private void Draw(int top, int bottom, int jobs)
    {
        var bitmap = TakePixels(jobs);
        if (bitmap is null)
        {
            return;
        }

        using (var canvas = new SKCanvas(bitmap))
        {
            if (jobs > 1)
            {
                canvas.ClipRect(new SKRect(0, top, width, bottom));
            }

            canvas.Clear();
            recipe!(canvas);
        }

        using (var view = bitmap.PeekPixels())
        using (var rows = view.ExtractSubset(new SKRectI(0, top, width, bottom)))
        {
            if (rows?.ComputeIsOpaque() != true)
            {
                Interlocked.Increment(ref translucentJobs);
            }
        }

        if (Interlocked.Decrement(ref jobsLeft) == 0)
        {
            bitmap.SetImmutable();
            (Image, IsOpaque, recipe, pixels) = (SKImage.FromBitmap(bitmap), translucentJobs == 0, null, null);
            bitmap.Dispose();
        }
    }

    public void Dispose()
    {
        recipe = null;
        Image?.Dispose();
    }

    /// <summary>The pixels that the bands are drawn on, made by the first to start. None once baked.</summary>
    private SKBitmap? TakePixels(int jobs)
    {
        lock (pixelsLock)
        {
            if (recipe is null)
            {
                return null;
            }

            if (pixels is null)
            {
                pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
                jobsLeft = jobs;
            }

            return pixels;
        }
    }
}
