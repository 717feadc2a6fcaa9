namespace Inkgrid.Framework.Pools;

/// <summary>Keeps a limited number of objects for reuse, and makes none.</summary>
public sealed class MemoryPool<T>(int maxSize) : IDisposable
    where T : class
{
    private readonly Queue<T> _objs = [];

    public int Count => _objs.Count;

    public T? Alloc() => _objs.TryDequeue(out var idle) ? idle : null;

    /// <returns>Whether there was room for it.</returns>
    public bool Free(T t)
    {
        var hasRoom = Count < maxSize;
        if (hasRoom)
        {
            _objs.Enqueue(t);
        }

        return hasRoom;
    }

    public void Dispose() => _objs.Clear();
}
