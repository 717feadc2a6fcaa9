namespace Inkgrid.Engine.Ui;

/// <summary>
/// Bitmaps of texts that no text shows: baked ahead for what a page to come will show, or left by the texts of a page
/// that closed. The first text to draw the same value in the same style and box, at the same scale and in the same colour,
/// takes one instead of baking it in the frame that shows it. Once they weigh too much, the oldest go.
/// </summary>
public static class TextsAhead
{
    /// <summary>The texts of a few pages: a small share of what their pictures take, and no more than the game can spare.</summary>
    public const long MostBytes = 2 << 20;

    private static readonly Lock Guard = new();
    private static readonly List<Kept> Pool = [];
    private static List<Request> asked = [];
    private static long bytes;

    /// <summary>The bytes that the bitmaps kept take.</summary>
    public static long Bytes
    {
        get
        {
            lock (Guard)
            {
                return bytes;
            }
        }
    }

    /// <summary>
    /// Bakes, over the frames that follow the next one, how a text in <paramref name="style"/>, in a box of
    /// <paramref name="box"/>, would show <paramref name="value"/> on that frame's canvas. On any thread. Ask once for each
    /// text that will show it: each text takes a bitmap of its own.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the text's units, once nothing grows or shrinks.</param>
    /// <param name="color">The colour that the text will be given, if not the style's own.</param>
    public static void Bake(string value, TextStyle style, Vector2 box = default, float zoom = 1, Color? color = null)
    {
        if (value.Length > 0)
        {
            lock (Guard)
            {
                asked.Add(new Request(value, style, box, zoom, color ?? style.Color));
            }
        }
    }

    /// <summary>
    /// Bakes, as <see cref="Bake(string, TextStyle, Vector2, float)"/> does, the texts that a tree not yet in the world
    /// already holds and shows, such as a page's fixed captions, as they will show once it is in the world at rest.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the tree's units, once nothing grows or shrinks.</param>
    public static void Bake(Node node, float zoom = 1)
    {
        lock (Guard)
        {
            Add(node, zoom, asked);
        }
    }

    /// <summary>Bakes a text as it would show at <paramref name="scale"/> over the next frames, a few at a time.</summary>
    internal static void Foresee(TextLayout layout, float scale, Color color)
    {
        var bitmap = layout.ToBitmap(scale, color);
        if (Keep(new Kept(layout, scale, color, bitmap)))
        {
            Oven.BakeAhead(bitmap);
        }
    }

    /// <summary>Keeps the bitmap of a text that is gone, for the next text to show the same; else lets it go.</summary>
    internal static void Keep(TextLayout layout, float scale, Color color, Bitmap bitmap)
    {
        if (!Keep(new Kept(layout, scale, color, bitmap)))
        {
            bitmap.Dispose();
        }
    }

    /// <summary>
    /// A bitmap kept for a text set so, if there is one; it is the caller's from now on.
    /// </summary>
    internal static Bitmap? Take(TextLayout layout, float scale, Color color)
    {
        lock (Guard)
        {
            for (var i = Pool.Count - 1; i >= 0; i--)
            {
                var kept = Pool[i];
                if (IsAbout(kept.Scale, scale) && kept.Color == color && kept.Layout.Box == layout.Box &&
                    kept.Layout.Text == layout.Text && kept.Layout.Style == layout.Style)
                {
                    Pool.RemoveAt(i);
                    bytes -= kept.Bitmap.Bytes;
                    return kept.Bitmap;
                }
            }
        }

        return null;
    }

    /// <summary>Ends a frame: starts what was asked for, at its canvas's scale.</summary>
    internal static void EndFrame(float canvasScale)
    {
        List<Request> starting;
        lock (Guard)
        {
            if (asked.Count == 0)
            {
                return;
            }

            starting = asked;
            asked = [];
        }

        foreach (var (value, style, box, zoom, color) in starting)
        {
            Foresee(new TextLayout(value, style, box), canvasScale * zoom, color.WithAlpha(1));
        }
    }

    /// <summary>Forgets all, with the run that kept it.</summary>
    internal static void Reset()
    {
        lock (Guard)
        {
            Pool.ForEach(static kept => kept.Bitmap.Dispose());
            Pool.Clear();
            (bytes, asked) = (0, []);
        }
    }

    /// <remarks>Under the guard.</remarks>
    private static void Add(Node node, float zoom, List<Request> requests)
    {
        zoom *= RestingZoom.Of(node.Scale);
        if (node.Get<Text>() is { Value.Length: > 0 } text)
        {
            requests.Add(new Request(text.Value, text.Style, node.Size, zoom, text.Style.Color));
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Add(child, zoom, requests);
            }
        }
    }

    /// <summary>
    /// Whether a scale foreseen as a share of another is the one drawn, but for the last digit that the product and the
    /// division can round differently.
    /// </summary>
    private static bool IsAbout(float foreseen, float drawn) => MathF.Abs(foreseen - drawn) <= drawn * 1e-6f;

    private static bool Keep(Kept kept)
    {
        if (kept.Bitmap.Bytes > MostBytes)
        {
            return false;
        }

        lock (Guard)
        {
            var (gone, weight) = (0, bytes + kept.Bitmap.Bytes);
            for (; weight > MostBytes; gone++)
            {
                weight -= Pool[gone].Bitmap.Bytes;
                Pool[gone].Bitmap.Dispose();
            }

            Pool.RemoveRange(0, gone);
            Pool.Add(kept);
            bytes = weight;
            return true;
        }
    }

    private readonly record struct Request(string Value, TextStyle Style, Vector2 Box, float Zoom, Color Color);

    private readonly record struct Kept(TextLayout Layout, float Scale, Color Color, Bitmap Bitmap);
}
