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

    private static readonly Color MarginColor = Color.Hex(0x2A1A12);

    private readonly DrawList list = new();
    private readonly DirtyRegion dirty = new();
    private SKBitmap buffer = null!;
    private Painter[] painters = [];
    private Matrix3x2 canvasToPixels;
    private bool isBlank;

    public Screen(int width = Canvas.Width, int height = Canvas.Height) => Allocate(width, height);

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
    /// <returns>The areas that changed, valid until the next call; none when the frame looks like the last.</returns>
    public ReadOnlySpan<PixelRect> Render()
    {
        dirty.Clear();
        list.Compose(canvasToPixels, dirty);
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
