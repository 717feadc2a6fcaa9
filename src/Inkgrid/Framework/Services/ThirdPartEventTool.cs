/*
 * Builds the text name of each game event and sends it to three service wrappers in a fixed order.
 * Every sender ends in the SendEvent that takes a string, with either an enum member's name or a
 * name put together from numbers and places. Init makes the wrappers and Reset drops them; while
 * they are null, nothing is kept for sending later.
 */
using Inkgrid.Framework.Services.Analytics;

namespace Inkgrid.Framework.Services;

/// <summary>Hands each analytics event to the attribution, social and analytics services. Before Init it is dropped.</summary>
public static class ThirdPartEventTool
{
    /// <summary>The parameters of every named event: none.</summary>
    private static readonly Dictionary<string, string> dic = [];

    private static ThirdPartAttribution? m_Attribution;
    private static ThirdPartSocialEvents? m_SocialEvents;
    private static ThirdPartAnalytics? m_Analytics;

    /// <summary>
    /// Tells others whether Init has run. The senders do not read it; they test each wrapper for
    /// null.
    /// </summary>
    public static bool IsEventInit { get; private set; }

    /// <summary>
    /// A second call replaces all three wrappers with new ones.
    /// </summary>
    public static void Init()
    {
        m_Attribution = new ThirdPartAttribution(new LoggingEventSdk("attribution"));
        m_SocialEvents = new ThirdPartSocialEvents(new LoggingEventSdk("social"));
        m_Analytics = new ThirdPartAnalytics(new LoggingEventSdk("analytics"));
        IsEventInit = true;
    }

    public static void NormalEvent(ThirdPartEventType eventType) => SendEvent(eventType, dic);

    /// <summary>Reports that a level or a stage of this number was reached.</summary>
    public static void TypeNumberEvent(ThirdPartEventType eventType, int num) => SendEvent($"{eventType}_{num}_achieved", dic);

    public static void UnitEvent(ThirdPartEventType eType) => NormalEvent(eType);

    public static void UnitWatchAd(string point) => SendEvent($"Ad_Start_{point}", dic);

    public static void UnitWatchAdEnd(string point) => SendEvent($"Ad_End_{point}", dic);

    /// <summary>
    /// Level 3, stage 2 gives "level_Start_3-2", while winning it gives "level_End_3_2_True": the
    /// separators differ, and the outcome is spelled True or False.
    /// </summary>
    public static void UnitLevel(int Level, int Stage) => SendEvent($"level_Start_{Level}-{Stage}", dic);

    public static void UnitLevelEnd(int level, int stage, bool isVictory) =>
        SendEvent($"level_End_{level}_{stage}_{isVictory}", dic);

    public static void UnitStartLoading() => NormalEvent(ThirdPartEventType.event_load);

    public static void UnitEnterGame() => NormalEvent(ThirdPartEventType.event_loadend);

    public static void SendEvent(ThirdPartEventType eType, IReadOnlyDictionary<string, string>? paramDict) =>
        SendEvent(eType.ToString(), paramDict);

    public static void SendEvent(string eEvent, IReadOnlyDictionary<string, string>? paramDict)
    {
        // Copies the parameters into a dictionary with object values, or makes an empty one for
        // null. All three services get this same copy, so the caller's dictionary and the shared
        // dic stay out of their reach.
        var values = paramDict?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? [];
        m_Attribution?.OnEvent(eEvent, values);
        m_SocialEvents?.OnEvent(eEvent, values);
        m_Analytics?.OnEvent(eEvent, values);
    }

    internal static void Reset() => (m_Attribution, m_SocialEvents, m_Analytics, IsEventInit) = (null, null, null, false);
}
