using System.Reflection;

namespace Inkgrid.Framework.Messaging;

/// <summary>An event bus keyed by texts, on which a handler's failure reaches whoever triggered it.</summary>
public static class EventManager
{
    private static readonly EventBus<Events> Bus = new();

    public static Dictionary<string, List<Events>> FuncDict => Bus.FuncDict;

    public static void Add(string key, Delegate handler) => Bus.Add(key, handler);

    public static void Remove(string key, Delegate handler) => Bus.Remove(key, handler);

    public static void Trigger(string key, params object?[] args) => TriggerFinal(key, args);

    public static void TriggerFinal(string key, object?[] args) => Bus.Dispatch(key, args);

    /// <summary>One handler of the event manager.</summary>
    public readonly record struct Events(MethodInfo info, object? Target, int ParamCount) : IBusEntry
    {
        public void Trigger(object?[] args) => info.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
