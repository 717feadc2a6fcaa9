using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>A picture or a text, drawn once at the screen's scale so that a frame only has to copy it.</summary>
internal sealed class Bitmap(int width, int height, Action<SKCanvas> draw) : IDisposable
{
    private Action<SKCanvas>? recipe = draw;

    /// <summary>None until it is baked.</summary>
    public SKImage? Image { get; private set; }

    public Vector2 Size { get; } = new(width, height);

    public bool IsOpaque { get; private set; }

    public long Bytes => 4L * width * height;

    /// <summary>The number of the frame that last drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it has been handed to an <see cref="Oven"/>.</summary>
    public bool IsOrdered { get; set; }

    /// <summary>Draws it, on any thread, unless that has been done or it has been disposed of.</summary>
    public void Bake()
    {
        if (recipe is null)
        {
            return;
        }

        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            recipe(canvas);
        }

        using var view = pixels.PeekPixels();
        pixels.SetImmutable();
        (Image, IsOpaque, recipe) = (SKImage.FromBitmap(pixels), view.ComputeIsOpaque(), null);
    }

    public void Dispose()
    {
        recipe = null;
        Image?.Dispose();
    }
}
