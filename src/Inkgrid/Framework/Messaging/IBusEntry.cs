using System.Reflection;

namespace Inkgrid.Framework.Messaging;

/// <summary>One handler on an <see cref="EventBus{TEntry}"/>.</summary>
public interface IBusEntry
{
    MethodInfo info { get; init; }

    /// <summary>The object that the method runs on; null for a static method.</summary>
    object? Target { get; init; }

    int ParamCount { get; init; }

    void Trigger(object?[] args);
}
