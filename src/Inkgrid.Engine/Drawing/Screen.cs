using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>
/// The pixels that a host shows: the canvas, as large as fits, between plain margins. Only what has changed since the
/// last frame is drawn again.
/// </summary>
public sealed class Screen : IDisposable
{
    /// <summary>A larger area, such as that of a page popping in, is painted by several threads.</summary>
    private const int LargestUnsharedArea = 300_000;

    /// <summary>How long at most a screen that keeps pace lets a frame wait for its new bitmaps.</summary>
    private static readonly TimeSpan MostBakingWait = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// How long it waits at least, however long the frame has run: a little more than a few characters take, so that a
    /// text that changes in every frame of a busy page is still drawn.
    /// </summary>
    private static readonly TimeSpan LeastBakingWait = TimeSpan.FromMilliseconds(1);

    /// <summary>How long into a frame it stops waiting, so that the frame, drawing included, ends well within a refresh.</summary>
    private static readonly TimeSpan BakingDeadline = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// How long at most a screen that keeps pace shows the last whole frame, after which a frame waits for its bitmaps
    /// however long they take. Otherwise a page whose every frame brought new bitmaps that take longer to bake than a frame
    /// waits would never be drawn, while their batches piled up. A page's bitmaps hold the screen for a frame or two, and
    /// those of the loading page, baked beside the reading ahead, up to 0.2 s: twice that stays clear of them.
    /// </summary>
    internal static readonly TimeSpan MostHeld = TimeSpan.FromMilliseconds(500);

    private static readonly Color MarginColor = Color.Hex(0x2A1A12);

    private readonly DrawList list = new();
    private readonly DirtyRegion dirty = new();
    private SKBitmap buffer = null!;
    private Painter[] painters = [];
    private Matrix3x2 canvasToPixels;
    private bool isBlank;

    /// <summary>Whether the last frame was left undrawn, its changes still to be drawn.</summary>
    private bool isHeld;

    /// <summary>When, on the host's steady clock, the first of the frames left undrawn ran.</summary>
    private long heldSince;

    public Screen(int width = Canvas.Width, int height = Canvas.Height) => Allocate(width, height);

    /// <summary>
    /// Whether a frame whose new pictures and texts take long to bake leaves the last one on show, while they bake on other
    /// threads, rather than keeping the game from its next frame: a page that opens then shows a frame or two later, and no
    /// frame is held longer than <see cref="MostHeld"/>. Off, each frame is drawn whole before <see cref="Render"/> returns.
    /// </summary>
    public bool KeepsPace { get; init; }

    public int Width => buffer.Width;

    public int Height => buffer.Height;

    /// <summary>Rows of blue, green, red and alpha bytes, top row first; valid until the next resize.</summary>
    public nint Pixels => buffer.GetPixels();

    public int BytesPerRow => buffer.RowBytes;

    public void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            Release();
            Allocate(width, height);
        }
    }

    /// <summary>Brings the pixels up to date with the world.</summary>
    /// <param name="frameTime">How long the frame has run so far, by which a screen that keeps pace waits less.</param>
    /// <returns>
    /// The areas that changed, valid until the next call; none when the frame looks like the last, or is left undrawn till
    /// its bitmaps are baked.
    /// </returns>
    public ReadOnlySpan<PixelRect> Render(TimeSpan frameTime = default)
    {
        if (!isHeld)
        {
            dirty.Clear();
        }

        var wait = TimeSpan.FromTicks(Math.Clamp((BakingDeadline - frameTime).Ticks, LeastBakingWait.Ticks, MostBakingWait.Ticks));
        var givesWay = isHeld && Clock.Since(heldSince) >= MostHeld;
        TimeSpan? mostWait = !KeepsPace ? null : givesWay ? Timeout.InfiniteTimeSpan : wait;
        var wasHeld = isHeld;
        isHeld = !list.Compose(canvasToPixels, dirty, mostWait);
        if (isHeld)
        {
            heldSince = wasHeld ? heldSince : Clock.Timestamp;
            return [];
        }

        if (isBlank)
        {
            // In place of the changes, not beside them: those of a larger screen lie outside this one.
            isBlank = false;
            dirty.Clear();
            dirty.Add(new PixelRect(0, 0, Width, Height));
        }

        foreach (var area in dirty.Rectangles)
        {
            if (area.Area > LargestUnsharedArea)
            {
                PaintInStrips(area);
            }
            else
            {
                painters[0].Paint(list.Items, area, MarginColor);
            }
        }

        return dirty.Rectangles;
    }

    /// <summary>Makes the next <see cref="Render"/> draw everything.</summary>
    public void Invalidate() => isBlank = true;

    public Vector2 ToCanvas(Vector2 pixel) =>
        (pixel - canvasToPixels.Translation) / new Vector2(canvasToPixels.M11, canvasToPixels.M22);

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, canvasToPixels);

    public Color ColorAt(int x, int y) => Color.Hex((int)(uint)buffer.GetPixel(x, y));

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        buffer.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => Release();

    private void PaintInStrips(PixelRect area) => Crew.Share(painters.Length, strip =>
    {
        int Edge(int index) => area.Top + (area.Height * index / painters.Length);
        painters[strip].Paint(list.Items, area with { Top = Edge(strip), Bottom = Edge(strip + 1) }, MarginColor);
    });

    private void Allocate(int width, int height)
    {
        buffer = new SKBitmap(new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Bgra8888, SKAlphaType.Premul));
        painters = [.. Enumerable.Range(0, 2 * Crew.Size).Select(_ => new Painter(buffer))];
        var scale = Math.Min(Width / (float)Canvas.Width, Height / (float)Canvas.Height);
        var corner = Vector2.Round((new Vector2(Width, Height) - (Canvas.Size * scale)) / 2);
        var centre = corner + (Canvas.Size * scale / 2);
        canvasToPixels = new Matrix3x2(scale, 0, 0, -scale, centre.X, centre.Y);
        isBlank = true;
    }

    private void Release()
    {
        list.Sprites.Clear();
        Array.ForEach(painters, static painter => painter.Dispose());
        buffer.Dispose();
    }
}
