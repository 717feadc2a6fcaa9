/*
 * Idle objects wait in a locked queue, and the check for room and the add share one lock, so
 * threads freeing at once cannot push Count past maxSize.
 */
namespace Inkgrid.Framework.Pools;

/// <summary>A <see cref="MemoryPool{T}"/> for use from several threads.</summary>
public sealed class MemoryPoolSafe<T>(int maxSize) : IDisposable
    where T : class
{
    private readonly ThreadSafeQueue<T> _objs = new();

    public int Count => _objs.Count;

    public T? Alloc() => _objs.Dequeue(out var idle) ? idle : null;

    public void Free(T t) => _objs.EnqueueBelow(maxSize, t);

    public void Dispose() => _objs.Clear();
}
