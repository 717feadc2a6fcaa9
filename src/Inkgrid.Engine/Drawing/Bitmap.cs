using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>A picture or a text, drawn once at the screen's scale so that a frame only has to copy it.</summary>
internal sealed class Bitmap : IDisposable
{
    public Bitmap(int width, int height, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            draw(canvas);
        }

        using var view = pixels.PeekPixels();
        pixels.SetImmutable();
        (Image, IsOpaque, Size) = (SKImage.FromBitmap(pixels), view.ComputeIsOpaque(), new Vector2(width, height));
    }

    public SKImage Image { get; }

    public Vector2 Size { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * (int)Size.X * (int)Size.Y;

    /// <summary>The number of the frame that last drew it.</summary>
    public long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();
}
