namespace Inkgrid.Framework.Messaging;

/// <summary>Handlers filed under text keys, in the order in which they were added.</summary>
internal sealed class EventBus<TEntry>
    where TEntry : struct, IBusEntry
{
    public Dictionary<string, List<TEntry>> FuncDict { get; } = [];

    public void Add(string key, Delegate handler)
    {
        FuncDict.TryAdd(key, []);
        FuncDict[key].Add(new TEntry
        {
            info = handler.Method,
            Target = handler.Target,
            ParamCount = handler.Method.GetParameters().Length,
        });
    }

    public void Remove(string key, Delegate handler) =>
        FuncDict.GetValueOrDefault(key)?.RemoveAll(entry => entry.Target == handler.Target && entry.info == handler.Method);

    /// <summary>Calls the key's handlers that take as many arguments as are given.</summary>
    public void Dispatch(string key, object?[] args)
    {
        // A copy, so that a handler may remove itself.
        foreach (var entry in FuncDict.GetValueOrDefault(key)?.ToArray() ?? [])
        {
            if (entry.ParamCount == args.Length)
            {
                entry.Trigger(args);
            }
        }
    }
}
