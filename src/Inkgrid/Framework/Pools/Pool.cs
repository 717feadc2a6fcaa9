namespace Inkgrid.Framework.Pools;

/// <summary>Plain objects for reuse, made when none is idle.</summary>
public sealed class Pool<T>
    where T : new()
{
    private readonly Queue<T> curQueueList = [];

    public T Spawn() => curQueueList.TryDequeue(out var idle) ? idle : new T();

    public void Recylet(T t) => curQueueList.Enqueue(t);

    public void Destroy() => curQueueList.Clear();
}
