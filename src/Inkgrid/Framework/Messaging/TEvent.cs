/*
 * Calls one filed handler by reflection and logs what it throws, so that the bus's loop goes on.
 */
using System.Reflection;
using Inkgrid.Framework.Messaging;

namespace GameEvents;

/// <summary>One handler of <see cref="Events"/>.</summary>
public readonly record struct TEvent(MethodInfo info, object? Target, int ParamCount) : IBusEntry
{
    public void Trigger(object?[] args)
    {
        try
        {
            // Without DoNotWrapExceptions the catch would log the wrapper's message, not the
            // handler's.
            info.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }
}
