using System.Collections.Concurrent;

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
    private static readonly List<Request> Later = [];
    private static readonly ConcurrentQueue<Exception> Failures = [];
    private static List<Request> asked = [];
    private static long bytes;
    private static float canvasScale = 1;
    private static int run;
    private static TaskCompletionSource? baking;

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

    /// <summary>Done once all that was asked for later, up to the end of the last frame, is baked and kept, or given up.</summary>
    public static Task BakedLater
    {
        get
        {
            lock (Guard)
            {
                return baking?.Task ?? Task.CompletedTask;
            }
        }
    }

    /// <summary>
    /// Bakes, over the frames that follow the next one, how a text in <paramref name="style"/>'s own colour, in a box of
    /// <paramref name="box"/>, would show <paramref name="value"/> on that frame's canvas. On any thread. Ask once for each
    /// text that will show it: each text takes a bitmap of its own.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the text's units, once nothing grows or shrinks.</param>
    public static void Bake(string value, TextStyle style, Vector2 box = default, float zoom = 1)
    {
        if (value.Length > 0)
        {
            lock (Guard)
            {
                asked.Add(new Request(value, style, box, zoom));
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

    /// <summary>
    /// Bakes, as <see cref="Bake(Node, float)"/> does, the texts of a page that cannot open for a while, such as the one that
    /// a stage opens once it is solved: one at a time on a thread of their own, which the frames do not wait for. A large
    /// outlined caption can take longer to bake than a frame lasts.
    /// </summary>
    public static void BakeLater(Node node, float zoom = 1)
    {
        lock (Guard)
        {
            Add(node, zoom, Later);
        }
    }

    /// <summary>
    /// Bakes what still waits to be baked later as <see cref="Bake(Node, float)"/> does, over the next frames: its page is
    /// about to open.
    /// </summary>
    public static void Hurry()
    {
        lock (Guard)
        {
            asked.AddRange(Later);
            Later.Clear();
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
    /// A bitmap kept for a text set so, if there is one; it is the caller's from now on. If there is none, the caller bakes
    /// its own, and the same is no longer baked later.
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

            if (Later.Count > 0)
            {
                ForgetLater(layout, scale, color);
            }
        }

        return null;
    }

    /// <summary>Ends a frame: starts what was asked for, at its canvas's scale, and reports what failed.</summary>
    internal static void EndFrame(float canvasScale)
    {
        while (Failures.TryDequeue(out var failure))
        {
            Log.Failure(failure);
        }

        List<Request> starting;
        lock (Guard)
        {
            TextsAhead.canvasScale = canvasScale;
            if (Later.Count > 0 && baking is null)
            {
                baking = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                StartBakingLater(run);
            }

            if (asked.Count == 0)
            {
                return;
            }

            starting = asked;
            asked = [];
        }

        foreach (var (value, style, box, zoom) in starting)
        {
            Foresee(new TextLayout(value, style, box), canvasScale * zoom, style.Color.WithAlpha(1));
        }
    }

    /// <summary>Forgets all, with the run that kept it. What is being baked later for it is let go once baked.</summary>
    internal static void Reset()
    {
        lock (Guard)
        {
            Pool.ForEach(static kept => kept.Bitmap.Dispose());
            Pool.Clear();
            Later.Clear();
            (bytes, asked) = (0, []);
            run++;
        }

        Failures.Clear();
    }

    /// <remarks>Under the guard.</remarks>
    private static void Add(Node node, float zoom, List<Request> requests)
    {
        zoom *= RestingZoom.Of(node.Scale);
        if (node.Get<Text>() is { Value.Length: > 0 } text)
        {
            requests.Add(new Request(text.Value, text.Style, node.Size, zoom));
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                Add(child, zoom, requests);
            }
        }
    }

    /// <remarks>Apart from <see cref="EndFrame"/>, whose every call would otherwise allocate the lambda's closure.</remarks>
    private static void StartBakingLater(int forRun) => Task.Run(() => BakeAllLater(forRun));

    /// <summary>
    /// Bakes what is asked for later, oldest first, at the scale of the last frame's canvas, until nothing is. One thread:
    /// the font library draws one character at a time however many threads ask, and the frames need the others.
    /// </summary>
    private static void BakeAllLater(int forRun)
    {
        while (true)
        {
            Request request;
            float scale;
            lock (Guard)
            {
                if (forRun != run || Later.Count == 0)
                {
                    var done = baking;
                    baking = null;
                    done?.TrySetResult();
                    return;
                }

                (request, scale) = (Later[0], canvasScale * Later[0].Zoom);
                Later.RemoveAt(0);
            }

            try
            {
                var layout = new TextLayout(request.Value, request.Style, request.Box);
                var color = request.Style.Color.WithAlpha(1);
                var bitmap = layout.ToBitmap(scale, color);
                bitmap.Bake();
                lock (Guard)
                {
                    if (forRun == run && Keep(new Kept(layout, scale, color, bitmap)))
                    {
                        continue;
                    }
                }

                bitmap.Dispose();
            }
            catch (Exception failure)
            {
                Failures.Enqueue(failure);
            }
        }
    }

    /// <remarks>Under the guard.</remarks>
    private static void ForgetLater(TextLayout layout, float scale, Color color) =>
        Later.RemoveAll(request => request.Value == layout.Text && request.Style == layout.Style &&
            request.Box == layout.Box && request.Style.Color.WithAlpha(1) == color && canvasScale * request.Zoom == scale);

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

    private readonly record struct Request(string Value, TextStyle Style, Vector2 Box, float Zoom);

    private readonly record struct Kept(TextLayout Layout, float Scale, Color Color, Bitmap Bitmap);
}
