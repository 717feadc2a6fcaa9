using Inkgrid.Framework.Messaging;

namespace GameEvents;

/// <summary>An event bus keyed by texts, on which a handler's failure is logged and the next handler runs.</summary>
public static class Events
{
    private static readonly EventBus<TEvent> Bus = new();

    public static Dictionary<string, List<TEvent>> FuncDict => Bus.FuncDict;

    public static void RegistEvent(string key, Delegate handler) => Bus.Add(key, handler);

    public static void RemoveEvent(string key, Delegate handler) => Bus.Remove(key, handler);

    public static void DispatchEvnet(string key, params object?[] args) => Dispatch(key, args);

    public static void Dispatch(string key, object?[] args) => Bus.Dispatch(key, args);
}
