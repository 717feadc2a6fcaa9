/*
 * Repaints an area of a buffer from a draw list ordered back to front. The public Paint finds the
 * topmost item that hides everything below it, or fills the area with the margin colour if there
 * is none, then hands each visible item from there up to the private Paint. One canvas and one
 * paint serve every call on an instance, so two threads must not share it.
 */
using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>Puts a draw list's items on a buffer. Several may work on one buffer at once, each in an area of its own.</summary>
internal sealed class Painter(SKBitmap buffer) : IDisposable
{
    private static readonly SKColorFilter Hovered = Shade(saturation: 1, gain: 1.04f, lift: 0.02f);
    private static readonly SKColorFilter Pressed = Shade(saturation: 1, gain: 0.92f, lift: 0);
    private static readonly SKColorFilter Disabled = Shade(saturation: 0.1f, gain: 0.9f, lift: 0.17f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKCanvas canvas = new(buffer);
    private readonly SKPaint paint = new();

    // Only now does Skia choose the routines that suit this processor.
    static Painter() => SKGraphics.Init();

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Draws one area anew. Where no item covers it, it shows <paramref name="margin"/>.</summary>
    public void Paint(ReadOnlySpan<DrawItem> items, PixelRect area, Color margin)
    {
        var first = items.Length - 1;
        // Searched from the top down: if opaque items 2 and 5 of 8 each cover the whole area,
        // painting starts at 5 and skips 0 to 4.
        while (first >= 0 && !(items[first].Bounds.Intersect(area) == area && items[first].IsOpaque))
        {
            first--;
        }

        if (first < 0)
        {
            Paint(new DrawItem { Color = margin }, area);
        }

        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            if (item.Bounds.Intersect(area) is { IsEmpty: false } visible)
            {
                Paint(item, visible);
            }
        }
    }

    public void Dispose()
    {
        canvas.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Each row's colour weights add up to the gain: for Disabled, 0.243 + 0.478 + 0.089 + 0.09 =
    /// 0.9. The lift shrinks from red to blue, which warms the result.
    /// </summary>
    private static SKColorFilter Shade(float saturation, float gain, float lift)
    {
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation) * gain;
        var own = saturation * gain;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + own, grey.Z, 0, lift * 0.9f,
            grey.X, grey.Y, grey.Z + own, 0, lift * 0.7f,
            0, 0, 0, 1, 0,
        ]);
    }

    private void Paint(in DrawItem item, PixelRect visible)
    {
        var area = new SKRect(visible.Left, visible.Top, visible.Right, visible.Bottom);
        paint.Color = ToSkia(item.Color);
        paint.BlendMode = item.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        paint.IsAntialias = item.Bitmap is not null && !item.IsAligned;
        paint.ColorFilter = item.Look switch
        {
            Look.Hovered => Hovered,
            Look.Pressed => Pressed,
            Look.Disabled => Disabled,
            _ => null,
        };
        if (item.Bitmap is null)
        {
            canvas.DrawRect(area, paint);
            return;
        }

        if (item.Bitmap.Image is not { } image)
        {
            return;
        }

        var m = item.Matrix;
        canvas.Save();
        // Clipped before the matrix is set, since the area is in pixels and must not be
        // transformed with the image.
        canvas.ClipRect(area);
        // Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence
        // the swapped indices.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawImage(image, 0, 0, item.IsAligned ? SKSamplingOptions.Default : Smooth, paint);
        canvas.Restore();
    }
}
