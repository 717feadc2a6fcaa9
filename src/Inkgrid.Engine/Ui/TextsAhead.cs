using System.Collections.Concurrent;

namespace Inkgrid.Engine.Ui;

/// <summary>
/// Bitmaps of texts that no text shows: baked ahead, on another thread, for what a page to come will show, or left by the
/// texts of a page that closed. The first text to draw the same value in the same style and box, at the same scale and in
/// the same colour, takes one instead of baking it in the frame that shows it. Once they weigh too much, the oldest go.
/// </summary>
public static class TextsAhead
{
    /// <summary>The texts of a few pages: a small share of what their pictures take, and no more than the game can spare.</summary>
    public const long MostBytes = 2 << 20;

    private static readonly Lock Guard = new();
    private static readonly List<Kept> Pool = [];
    private static readonly ConcurrentQueue<Exception> Failures = [];
    private static List<Request> asked = [];
    private static long bytes;
    private static int run;
    private static Task baking = Task.CompletedTask;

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

    /// <summary>Done once every text asked for up to the end of the last frame is baked and kept, or given up.</summary>
    public static Task Baking
    {
        get
        {
            lock (Guard)
            {
                return baking;
            }
        }
    }

    /// <summary>
    /// Bakes, after the next frame, how a text in <paramref name="style"/>'s own colour, in a box of <paramref name="box"/>,
    /// would show <paramref name="value"/> on that frame's canvas. On any thread. Ask once for each text that will show it:
    /// each text takes a bitmap of its own.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the text's units, once nothing grows or shrinks.</param>
    public static void Bake(string value, TextStyle style, Vector2 box = default, float zoom = 1) =>
        Ask(new Request(value, style, box, zoom, OfCanvas: true));

    /// <summary>
    /// Bakes, as <see cref="Bake(string, TextStyle, Vector2, float)"/> does, the texts that a tree not yet in the world
    /// already holds and shows, such as a page's fixed captions, as they will show once it is in the world at rest.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the tree's units, once nothing grows or shrinks.</param>
    public static void Bake(Node node, float zoom = 1)
    {
        zoom *= RestingZoom.Of(node.Scale);
        if (node.Get<Text>() is { } text)
        {
            Bake(text.Value, text.Style, node.Size, zoom);
        }

        foreach (var child in node.Children.Where(static child => child.ActiveSelf))
        {
            Bake(child, zoom);
        }
    }

    /// <summary>Bakes, after the next frame, a text as it would show at <paramref name="scale"/> in its style's own colour.</summary>
    internal static void Foresee(string value, TextStyle style, Vector2 box, float scale) =>
        Ask(new Request(value, style, box, scale, OfCanvas: false));

    /// <summary>Keeps the bitmap of a text that is gone, for the next text to show the same; else lets it go.</summary>
    internal static void Keep(TextLayout layout, float scale, Color color, Bitmap bitmap)
    {
        lock (Guard)
        {
            if (Add(new Kept(layout, scale, color, bitmap)))
            {
                return;
            }
        }

        bitmap.Dispose();
    }

    /// <summary>A bitmap kept for a text set so, if there is one; it is the caller's from now on.</summary>
    internal static Bitmap? Take(TextLayout layout, float scale, Color color)
    {
        lock (Guard)
        {
            for (var i = Pool.Count - 1; i >= 0; i--)
            {
                var kept = Pool[i];
                if (kept.Scale == scale && kept.Color == color && kept.Layout.Box == layout.Box &&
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

    /// <summary>Ends a frame: starts baking what was asked for, at its canvas's scale, and reports what failed.</summary>
    internal static void EndFrame(float canvasScale)
    {
        while (Failures.TryDequeue(out var failure))
        {
            Log.Failure(failure);
        }

        lock (Guard)
        {
            if (asked.Count == 0)
            {
                return;
            }

            var starting = asked;
            asked = [];
            baking = Start(starting, canvasScale, run);
        }
    }

    /// <summary>Forgets all, with the run that kept it. What is still being baked for it is let go once baked.</summary>
    internal static void Reset()
    {
        lock (Guard)
        {
            Pool.ForEach(static kept => kept.Bitmap.Dispose());
            Pool.Clear();
            (bytes, asked, baking) = (0, [], Task.CompletedTask);
            run++;
        }

        Failures.Clear();
    }

    private static void Ask(Request request)
    {
        if (request.Value.Length > 0)
        {
            lock (Guard)
            {
                asked.Add(request);
            }
        }
    }

    /// <remarks>
    /// Apart from <see cref="EndFrame"/>, whose every call would otherwise allocate the lambda's closure. After what was
    /// asked before, on one thread: the font library draws one character at a time however many threads ask, and the
    /// frames need the others.
    /// </remarks>
    private static Task Start(List<Request> requests, float canvasScale, int forRun) =>
        baking.ContinueWith(
            _ => requests.ForEach(request => BakeOne(request, canvasScale, forRun)), CancellationToken.None,
            TaskContinuationOptions.None, TaskScheduler.Default);

    private static void BakeOne(Request request, float canvasScale, int forRun)
    {
        try
        {
            var (value, style, box, zoom, ofCanvas) = request;
            var layout = new TextLayout(value, style, box);
            var (scale, color) = (ofCanvas ? canvasScale * zoom : zoom, style.Color.WithAlpha(1));
            var bitmap = layout.ToBitmap(scale, color);
            bitmap.Bake();
            lock (Guard)
            {
                if (forRun == run && Add(new Kept(layout, scale, color, bitmap)))
                {
                    return;
                }
            }

            bitmap.Dispose();
        }
        catch (Exception failure)
        {
            Failures.Enqueue(failure);
        }
    }

    /// <remarks>Under the guard.</remarks>
    private static bool Add(Kept kept)
    {
        if (kept.Bitmap.Bytes > MostBytes)
        {
            return false;
        }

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

    /// <param name="Zoom">Canvas units to one of the text's units if <paramref name="OfCanvas"/>, else pixels.</param>
    private readonly record struct Request(string Value, TextStyle Style, Vector2 Box, float Zoom, bool OfCanvas);

    private readonly record struct Kept(TextLayout Layout, float Scale, Color Color, Bitmap Bitmap);
}
