using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Drawing;

/// <summary>A frame as a flat list of things to draw, and what sets it apart from the frame before.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Enough to keep the pictures of the page that was left last, whatever the window's size, and those of a page that
    /// keeps coming back, such as the clear page's.
    /// </summary>
    private const long SpareBytesPerPixel = 7;

    /// <summary>A frame that changes no more than this share of the canvas is quiet: little enough for one thread to paint.</summary>
    private const double QuietShare = 0.25;

    private readonly Oven oven = new();
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private DirtyRegion changes = null!;
    private int compared;

    public SpriteCache Sprites { get; } = new();

    /// <summary>The pixels of the whole canvas.</summary>
    public PixelRect CanvasPixels { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float CanvasScale { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Lists what the world shows now, and marks the pixels at which that differs from the last time.</summary>
    /// <param name="mostBakingWait">How long at most to wait for the bitmaps that it brings; none to wait until all are baked.</param>
    /// <returns>Whether all its bitmaps are baked.</returns>
    public bool Compose(Matrix3x2 canvasToPixels, DirtyRegion dirty, TimeSpan? mostBakingWait = null)
    {
        (items, previous, changes, compared) = (previous, items, dirty, 0);
        items.Clear();
        (CanvasPixels, CanvasScale) = (PixelRect.Nearest(Canvas.Rect.Transform(canvasToPixels)), canvasToPixels.M11);
        Visit(World.Root, new Placement(canvasToPixels, CanvasScale, CanvasPixels, 1, Look.Normal));
        MarkGoneUpTo(previous.Count);
        Sprites.EndFrame(SpareBytesPerPixel * CanvasPixels.Area);
        var isBaked = oven.BakeAll(mostBakingWait, isQuiet: dirty.Pixels <= QuietShare * CanvasPixels.Area);
        PicturesAhead.EndFrame(CanvasScale);
        TextsAhead.EndFrame(CanvasScale);
        return isBaked;
    }

    public void AddColor(Graphic owner, PixelRect area, Color color) =>
        Add(new DrawItem(owner, null, Matrix3x2.Identity, area, color, Look.Normal));

    /// <summary>Lays a bitmap over an area of its node.</summary>
    public void AddBitmap(Graphic owner, Bitmap bitmap, Rect area, in Placement at)
    {
        var stretch = area.Size / bitmap.Size;
        var matrix = new Matrix3x2(stretch.X, 0, 0, -stretch.Y, area.Min.X, area.Max.Y) * at.Matrix;

        // Within half a pixel of its own size, a bitmap is copied as it is: sharp, and far faster.
        var excess = Vector2.Abs((new Vector2(matrix.M11, matrix.M22) - Vector2.One) * bitmap.Size);
        if (matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && excess is { X: <= 0.51f, Y: <= 0.51f })
        {
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        }

        var bounds = PixelRect.Around(new Rect(Vector2.Zero, bitmap.Size).Transform(matrix)).Intersect(at.Clip);
        Add(new DrawItem(owner, bitmap, matrix, bounds, Color.White.WithAlpha(Math.Min(at.Opacity * owner.Color.A, 1)), at.Look));
    }

    private void Visit(Node node, in Placement parent)
    {
        var at = parent.Enter(node);
        if (at.Opacity <= 0 || at.Clip.IsEmpty)
        {
            return;
        }

        if (node.Graphic is { Color.A: > 0 } graphic)
        {
            Guard.Run((Graphic: graphic, List: this, At: at), static job => job.Graphic.Draw(job.List, job.At));
        }

        at = node.ClipsChildren ? at.ClippedTo(node.Rect) : at;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
            {
                Visit(node.Children[i], at);
            }
        }
    }

    private void Add(in DrawItem item)
    {
        if (item.Bounds.IsEmpty)
        {
            return;
        }

        // An item is unchanged when it is as it was and still comes after all that were found unchanged so far.
        var before = item.Owner.DrawIndex;
        if (before >= compared && before < previous.Count && previous[before] == item)
        {
            MarkGoneUpTo(before);
            compared++;
        }
        else
        {
            changes.Add(item.Bounds);
        }

        if (item.Bitmap is not null)
        {
            oven.Order(item.Bitmap);
        }

        item.Owner.DrawIndex = items.Count;
        items.Add(item);
    }

    private void MarkGoneUpTo(int index)
    {
        for (; compared < index; compared++)
        {
            changes.Add(previous[compared].Bounds);
        }
    }
}
