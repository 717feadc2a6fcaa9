namespace Inkgrid.Engine.Ui;

/// <summary>A text in its node's rectangle. A node without width or height sets no limit that way.</summary>
public class Text : Graphic
{
    private TextLayout? layout;
    private Bitmap? bitmap;
    private (TextLayout? Layout, float Scale, Color Color) baked;

    public Text(string value, TextStyle style) => (Value, Style) = (value, style);

    public string Value { get; set; }

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    /// <summary>The text as it is set now.</summary>
    public TextLayout Layout =>
        layout is not null && layout.Text == Value && layout.Style == Style && layout.Box == Node.Size
            ? layout
            : layout = new TextLayout(Value, Style, Node.Size);

    /// <summary>The width of the text on one line at its full size.</summary>
    public float PreferredWidth => WidthOf(Value);

    public float WidthOf(ReadOnlySpan<char> text) => (Style.Font ?? Font.Default).Measure(text, Style.Size);

    /// <summary>
    /// Bakes ahead, over the next frames, how this text would show <paramref name="value"/> in its style's own colour and at
    /// the scale at which it was last drawn, or so many times that. The next text of that style and size to show that value
    /// at that scale takes the bitmap, so that the frame which shows it need not bake it. A text that has never been drawn
    /// foresees nothing.
    /// </summary>
    public void Foresee(string value, float zoom = 1)
    {
        if (baked.Layout is not null && value.Length > 0)
        {
            TextsAhead.Foresee(new TextLayout(value, Style, Node.Size), baked.Scale * zoom, Style.Color.WithAlpha(1));
        }
    }

    /// <summary>Forgets what was foreseen or kept, with the run that did it.</summary>
    internal static void Reset()
    {
        TextsAhead.Reset();
        Oven.Reset();
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Value.Length == 0)
        {
            return;
        }

        var wanted = (Layout, Scale: at.RestingScale, Color: Color.WithAlpha(1));
        if (bitmap is null || baked != wanted)
        {
            bitmap?.Dispose();
            (bitmap, baked) = (TextsAhead.Take(wanted.Layout, wanted.Scale, wanted.Color) ??
                wanted.Layout.ToBitmap(wanted.Scale, wanted.Color), wanted);
        }

        list.AddBitmap(this, bitmap, Rect.Centred(wanted.Layout.Within(Node.Rect).Centre, bitmap.Size / wanted.Scale), at);
    }

    /// <summary>Leaves its bitmap for a text that shows the same on a page opened again.</summary>
    protected override void OnDestroy()
    {
        if (bitmap is not null && baked.Layout is { } layout)
        {
            TextsAhead.Keep(layout, baked.Scale, baked.Color, bitmap);
        }

        bitmap = null;
    }
}
