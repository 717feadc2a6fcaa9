/*
 * One lock guards one ordinary queue. Plain reads go through Locked, while adding, removing and
 * clearing take the lock themselves.
 */
namespace Inkgrid.Framework.Pools;

/// <summary>A queue whose every operation takes a lock.</summary>
public sealed class ThreadSafeQueue<T>
{
    private readonly Lock gate = new();
    private readonly Queue<T> items = [];

    public int Count => Locked(() => items.Count);

    public static ThreadSafeQueue<T> InitFromArray(T[]? array)
    {
        var queue = new ThreadSafeQueue<T>();
        Array.ForEach(array ?? [], queue.Enqueue);
        return queue;
    }

    /// <summary>
    /// Throws on an empty queue, where Dequeue returns false instead.
    /// </summary>
    public T Peek() => Locked(items.Peek);

    public T[] CopyToArray() => Locked(items.ToArray);

    /// <summary>
    /// With the largest int as the limit, the check for room does not hold an item back in
    /// practice.
    /// </summary>
    public void Enqueue(T item) => EnqueueBelow(int.MaxValue, item);

    /// <summary>Adds an item unless the queue already holds <paramref name="limit"/>.</summary>
    public void EnqueueBelow(int limit, T item)
    {
        lock (gate)
        {
            if (items.Count < limit)
            {
                items.Enqueue(item);
            }
        }
    }

    /// <summary>
    /// Takes the lock itself, as a lambda passed to Locked could not assign the out parameter.
    /// </summary>
    public bool Dequeue(out T? item)
    {
        lock (gate)
        {
            return items.TryDequeue(out item);
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            items.Clear();
        }
    }

    /// <summary>
    /// The delegate runs while the lock is held, so it should stay short.
    /// </summary>
    private TResult Locked<TResult>(Func<TResult> read)
    {
        lock (gate)
        {
            return read();
        }
    }
}
