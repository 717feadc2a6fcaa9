namespace Inkgrid.Engine.Ui;

/// <summary>A text in its node's rectangle. A node without width or height sets no limit that way.</summary>
public class Text : Graphic
{
    /// <summary>Enough for the characters of the largest stage, and few enough that unclaimed ones weigh little.</summary>
    private const int MostForeseen = 64;

    /// <summary>Bitmaps baked ahead for what texts are expected to show, oldest first.</summary>
    private static readonly List<(TextLayout Layout, float Scale, Color Color, Bitmap Bitmap)> Foreseen = [];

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
    /// the scale at which it was last drawn. The next text of that style and size to show that value takes the bitmap, so
    /// that the frame which shows it need not bake it. A text that has never been drawn foresees nothing.
    /// </summary>
    public void Foresee(string value)
    {
        if (baked.Layout is null || value.Length == 0)
        {
            return;
        }

        if (Foreseen.Count == MostForeseen)
        {
            Foreseen[0].Bitmap.Dispose();
            Foreseen.RemoveAt(0);
        }

        var (seen, color) = (new TextLayout(value, Style, Node.Size), Style.Color.WithAlpha(1));
        var bitmap = seen.ToBitmap(baked.Scale, color);
        Foreseen.Add((seen, baked.Scale, color, bitmap));
        Oven.BakeAhead(bitmap);
    }

    /// <summary>Forgets what was foreseen, with the run that foresaw it.</summary>
    internal static void Reset()
    {
        Foreseen.ForEach(static seen => seen.Bitmap.Dispose());
        Foreseen.Clear();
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
            (bitmap, baked) = (TakeForeseen(wanted) ?? wanted.Layout.ToBitmap(wanted.Scale, wanted.Color), wanted);
        }

        list.AddBitmap(this, bitmap, Rect.Centred(wanted.Layout.Within(Node.Rect).Centre, bitmap.Size / wanted.Scale), at);
    }

    private static Bitmap? TakeForeseen((TextLayout Layout, float Scale, Color Color) wanted)
    {
        var index = Foreseen.FindIndex(seen => seen.Scale == wanted.Scale && seen.Color == wanted.Color &&
            seen.Layout.Text == wanted.Layout.Text && seen.Layout.Style == wanted.Layout.Style && seen.Layout.Box == wanted.Layout.Box);
        if (index < 0)
        {
            return null;
        }

        var bitmap = Foreseen[index].Bitmap;
        Foreseen.RemoveAt(index);
        return bitmap;
    }

    protected override void OnDestroy()
    {
        bitmap?.Dispose();
        bitmap = null;
    }
}
