using System.Reflection;
using GameEvents;

namespace Inkgrid.Framework.Messaging;

/// <summary>Looks after the event fields and buses as a whole.</summary>
internal static class EventFields
{
    /// <summary>Drops every handler.</summary>
    public static void Reset()
    {
        const BindingFlags Fields = BindingFlags.Public | BindingFlags.Static;
        foreach (var field in typeof(uiEvent).GetFields(Fields).Concat(typeof(common).GetFields(Fields)))
        {
            field.SetValue(null, null);
        }

        Events.FuncDict.Clear();
        EventManager.FuncDict.Clear();
    }
}
