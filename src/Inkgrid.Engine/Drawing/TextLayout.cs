using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>A text broken into lines and, where it must be, shrunk to its box. A side of 0 sets no limit.</summary>
public sealed class TextLayout
{
    /// <summary>How far below the middle of its line a Chinese character's baseline lies, as a share of the size.</summary>
    private const float Baseline = 0.36f;

    private const float Slack = 0.01f;

    private readonly Font font;

    internal TextLayout(string text, TextStyle style, Vector2 box)
    {
        (Text, Style, Box, font) = (text, style, box, style.Font ?? Font.Default);
        var isCentred = style.Align == TextAlign.Centre;
        var smallest = style.Size * style.ShrinksTo;
        for (FontSize = style.Size; ; FontSize = Math.Max(FontSize - 1, smallest))
        {
            var width = style.Wraps && box.X > 0 ? box.X + Slack : float.PositiveInfinity;
            Lines = LineBreaker.Break(text, width, character => font.Measure([character], FontSize), isCentred);
            Size = new Vector2(Lines.Max(WidthOf), FontSize + ((Lines.Count - 1) * Pitch));
            if (Fits || FontSize <= smallest)
            {
                break;
            }
        }
    }

    public IReadOnlyList<string> Lines { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; }

    public bool Fits => (Box.X <= 0 || Size.X <= Box.X + Slack) && (Box.Y <= 0 || Size.Y <= Box.Y + Slack);

    internal string Text { get; }

    internal TextStyle Style { get; }

    internal Vector2 Box { get; }

    private float Pitch => FontSize * Style.LineHeight;

    /// <summary>Room around the lines for the outline, and for strokes and tone marks that leave their square.</summary>
    private float Margin => (Style.OutlineWidth / 2) + (FontSize / 4);

    /// <summary>Where the lines stand when the box is <paramref name="box"/>.</summary>
    public Rect Within(Rect box)
    {
        var share = new Vector2(Share(Style.Align), 1 - Share(Style.VerticalAlign));
        var corner = box.Min + ((box.Size - Size) * share);
        return new Rect(corner, corner + Size);
    }

    internal Bitmap ToBitmap(float scale, Color color)
    {
        var pixels = (Size + new Vector2(2 * Margin)) * scale;
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        return new Bitmap(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(scale);
            var thickening = FontSize * Style.Weight;
            if (Style.OutlineWidth > 0)
            {
                DrawLines(canvas, Style.Outline, thickening + (Style.OutlineWidth * FontSize / Style.Size));
            }

            DrawLines(canvas, color, thickening);
        });
    }

    private static float Share(TextAlign align) => align switch
    {
        TextAlign.Start => 0,
        TextAlign.End => 1,
        _ => 0.5f,
    };

    private float WidthOf(string line) => font.Measure(line, FontSize);

    private void DrawLines(SKCanvas canvas, Color color, float stroke)
    {
        using var sized = font.At(FontSize);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Painter.ToSkia(color),
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        for (var i = 0; i < Lines.Count; i++)
        {
            var x = ((Size.X - WidthOf(Lines[i])) * Share(Style.Align)) - (Size.X / 2);
            var y = (i * Pitch) + (FontSize * (0.5f + Baseline)) - (Size.Y / 2);
            canvas.DrawText(Lines[i], x, y, SKTextAlign.Left, sized, paint);
        }
    }
}
