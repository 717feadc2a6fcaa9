using System.Collections.Concurrent;

namespace Inkgrid.Engine.Drawing;

/// <summary>Bakes the bitmaps that are new in a frame. The dozens that an opening page brings are shared among the cores.</summary>
internal sealed class Oven
{
    /// <summary>Less than this, such as a few numbers that changed, is not worth waking other threads for.</summary>
    private const long LeastSharedBytes = 256 << 10;

    private readonly List<Bitmap> orders = [];
    private readonly ConcurrentQueue<Exception> failures = [];
    private long bytes;

    public void Order(Bitmap bitmap)
    {
        if (!bitmap.IsOrdered)
        {
            bitmap.IsOrdered = true;
            orders.Add(bitmap);
            bytes += bitmap.Bytes;
        }
    }

    public void BakeAll()
    {
        if (bytes < LeastSharedBytes)
        {
            foreach (var bitmap in orders)
            {
                Bake(bitmap);
            }
        }
        else
        {
            // The largest first, so that no thread is left with one when the others have finished.
            orders.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
            Crew.Share(orders.Count, BakeOrder);
        }

        orders.Clear();
        bytes = 0;
        while (failures.TryDequeue(out var failure))
        {
            Log.Failure(failure);
        }
    }

    private void BakeOrder(int index) => Bake(orders[index]);

    private void Bake(Bitmap bitmap)
    {
        try
        {
            bitmap.Bake();
        }
        catch (Exception failure)
        {
            failures.Enqueue(failure);
        }
    }
}
