/*
 * Lists the events that ThirdPartEventTool turns into text with ToString. Renaming a member
 * therefore changes what the services receive, and two members must not share a number, or the
 * name sent would be uncertain.
 */
namespace Inkgrid.Framework.Services;

/// <summary>The analytics events. Each is sent under its name as spelled here.</summary>
public enum ThirdPartEventType
{
    event_accelerate = 0,
    ufo_video = 1,
    freeupgrade_video = 2,
    event_logindouble = 3,
    event_timereward = 4,
    freewheel_video = 5,
    event_adtips = 6,
    doublebonus_video = 7,
    event_shopfree = 8,
    freestamina_video = 9,
    event_unlockingreward = 10,
    first_event_load = 11,
    first_enter_game = 12,
    event_load = 13,
    event_loadend = 14,
    enter_game = 15,
    guide_step1 = 16,
    guide_step2 = 17,
    event_endlevel1 = 18,
    guide_step4 = 19,
    guide_step5 = 20,
    guide_step6 = 21,
    guide_step7 = 22,
    event_gowork = 23,
    userlevel = 24,
    levelstart = 25,
    /// <summary>
    /// TypeNumberEvent adds a number to the name: level with 5 is sent as "level_5_achieved".
    /// </summary>
    level = 26,
}
