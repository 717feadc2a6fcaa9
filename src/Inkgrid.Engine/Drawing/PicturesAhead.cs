namespace Inkgrid.Engine.Drawing;

/// <summary>
/// Pictures baked on other threads before the page that shows them opens, such as the main menu's while the loading page
/// runs. The first frame that draws any of them takes those that it draws and lets go of the rest, as does every frame
/// once they have waited too long.
/// </summary>
public static class PicturesAhead
{
    /// <summary>More than a page's largest pictures take at any window's size.</summary>
    internal const long MostBytes = 24 << 20;

    /// <summary>Five seconds at 60 Hz: far longer than the loading page lasts once they are baked.</summary>
    private const int MostFramesKept = 300;

    private static readonly Lock Guard = new();
    private static readonly Dictionary<Key, Bitmap> Baked = new(new KeyComparer());
    private static readonly LateFailures Failures = new();
    private static List<(Picture Picture, TaskCompletionSource Done)> asked = [];
    private static long bytes;
    private static bool isTaken;
    private static int framesKept;

    /// <summary>The bytes that the pictures kept take.</summary>
    internal static long Bytes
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
    /// Bakes pictures as images of their sizes and zooms will show them on the next frame's canvas. The baking starts at the
    /// end of that frame, which knows the screen's scale.
    /// </summary>
    /// <returns>Done once all of them are baked, or given up.</returns>
    public static Task Bake(IEnumerable<Picture> pictures)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return Ask(pictures.Select(picture => (picture, done)).ToList(), done);
    }

    /// <summary>
    /// Bakes, as <see cref="Bake(IEnumerable{Picture})"/> does, the pictures in their own colours that a tree not yet in
    /// the world already shows, as they will show once it is in the world at rest.
    /// </summary>
    /// <param name="zoom">Canvas units to one of the tree's units, once nothing grows or shrinks.</param>
    public static Task Bake(Node tree, float zoom = 1)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var requests = new List<(Picture Picture, TaskCompletionSource Done)>();
        AddShown(tree, zoom, requests, done);
        return Ask(requests, done);
    }

    /// <summary>A bitmap baked ahead for this image, if there is one; it is the caller's from now on.</summary>
    internal static Bitmap? Take(Sprite sprite, int width, int height, float scale, Color tint)
    {
        lock (Guard)
        {
            if (Baked.Count == 0 || !Baked.Remove(new Key(sprite, width, height, scale, tint), out var bitmap))
            {
                return null;
            }

            isTaken = true;
            bytes -= bitmap.Bytes;
            return bitmap;
        }
    }

    /// <summary>
    /// Ends a frame: reports what failed to bake, starts what was asked for at its scale, and lets go of what the page
    /// that came left.
    /// </summary>
    internal static void EndFrame(float canvasScale)
    {
        Failures.Report();
        List<(Picture Picture, TaskCompletionSource Done)> starting;
        lock (Guard)
        {
            framesKept = Baked.Count == 0 ? 0 : framesKept + 1;
            if (isTaken || framesKept > MostFramesKept)
            {
                Clear();
            }

            if (asked.Count == 0)
            {
                return;
            }

            starting = asked;
            asked = [];
        }

        Start(starting, canvasScale);
    }

    internal static void Reset()
    {
        lock (Guard)
        {
            Clear();
            asked.ForEach(static request => request.Done.TrySetResult());
            asked = [];
        }
    }

    /// <remarks>Apart from <see cref="EndFrame"/>, whose every call would otherwise allocate the lambda's closure.</remarks>
    private static void Start(List<(Picture Picture, TaskCompletionSource Done)> requests, float canvasScale)
    {
        var run = GameLoop.Run;
        Task.Run(() => BakeAll(requests, canvasScale, run));
    }

    /// <param name="run">The run that asked for them: what is baked for an earlier one is let go of.</param>
    private static void BakeAll(List<(Picture Picture, TaskCompletionSource Done)> requests, float canvasScale, int run)
    {
        try
        {
            Crew.Share(requests.Count, index => BakeOne(requests[index].Picture, canvasScale, run));
        }
        finally
        {
            foreach (var (_, done) in requests)
            {
                done.TrySetResult();
            }
        }
    }

    /// <summary>Bakes a picture, or notes why it could not for the next frame to report: a picture that fails is given up.</summary>
    private static void BakeOne(Picture picture, float canvasScale, int run)
    {
        try
        {
            TryBakeOne(picture, canvasScale, run);
        }
        catch (Exception failure)
        {
            Failures.Add(run, failure);
        }
    }

    private static void TryBakeOne(Picture picture, float canvasScale, int run)
    {
        var scale = canvasScale * picture.Zoom;
        var (width, height) = Image.PixelSize(picture.Sprite, picture.Size, picture.PreserveAspect, scale);
        var key = new Key(picture.Sprite, width, height, scale, Color.White);
        var bitmap = picture.Sprite.ToBitmap(width, height, scale, Color.White);
        lock (Guard)
        {
            if (!MayKeep(key, bitmap, run))
            {
                bitmap.Dispose();
                return;
            }
        }

        try
        {
            bitmap.Bake();
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }

        lock (Guard)
        {
            // Asked again, as pictures baked side by side have each found room before any of them was kept.
            if (!MayKeep(key, bitmap, run) || !Baked.TryAdd(key, bitmap))
            {
                bitmap.Dispose();
                return;
            }

            bytes += bitmap.Bytes;
        }
    }

    /// <remarks>Under the guard.</remarks>
    private static bool MayKeep(Key key, Bitmap bitmap, int run) =>
        run == GameLoop.Run && !Baked.ContainsKey(key) && bytes + bitmap.Bytes <= MostBytes;

    private static Task Ask(List<(Picture Picture, TaskCompletionSource Done)> requests, TaskCompletionSource done)
    {
        if (requests.Count == 0)
        {
            return Task.CompletedTask;
        }

        lock (Guard)
        {
            asked.AddRange(requests);
        }

        return done.Task;
    }

    /// <remarks>
    /// A plain walk, as queries over pictures, which are structs, are made and compiled at run time, in the frame that asks.
    /// </remarks>
    private static void AddShown(
        Node node, float zoom, List<(Picture Picture, TaskCompletionSource Done)> requests, TaskCompletionSource done)
    {
        zoom *= RestingZoom.Of(node.Scale);
        if (node.Get<Image>() is { Sprite: { } sprite } image && image.Color.WithAlpha(1) == Color.White)
        {
            requests.Add((new Picture(sprite, node.Size, zoom, image.PreserveAspect), done));
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
            {
                AddShown(child, zoom, requests, done);
            }
        }
    }

    private static void Clear()
    {
        foreach (var bitmap in Baked.Values)
        {
            bitmap.Dispose();
        }

        (bytes, isTaken, framesKept) = (0, false, 0);
        Baked.Clear();
    }

    /// <summary>A picture as an image will show it.</summary>
    /// <param name="Size">The image's node's size, in its own units.</param>
    /// <param name="Zoom">Canvas units to one of the node's units, once nothing grows or shrinks.</param>
    public readonly record struct Picture(Sprite Sprite, Vector2 Size, float Zoom = 1, bool PreserveAspect = false);

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale, Color Tint)
    {
        // Written out, as in the sprite cache's key: the generated ones ask for a comparer of each field's type, which
        // is made and compiled at run time, in the main menu's first frame.
        public bool Equals(Key other) =>
            Sprite == other.Sprite && Width == other.Width && Height == other.Height && Scale.Equals(other.Scale)
            && Tint == other.Tint;

        public override int GetHashCode() => HashCode.Combine(Sprite, Width, Height, Scale, Tint);
    }

    /// <summary>Given to the dictionary, as the default comparer of a struct is made and compiled at run time.</summary>
    private sealed class KeyComparer : IEqualityComparer<Key>
    {
        public bool Equals(Key x, Key y) => x.Equals(y);

        public int GetHashCode(Key key) => key.GetHashCode();
    }
}
