namespace Inkgrid.Framework.State;

/// <summary>
/// Adds up the time in which no frame ran (closed, minimised, asleep) until the offline check takes it. A window that
/// merely lost focus goes on earning, so it is not away.
/// </summary>
public static class TimeAway
{
    private static DateTimeOffset launchedAt;
    private static long uncountedTicks;

    /// <summary>What a save records as the moment of leaving: early enough to keep the absence not yet taken.</summary>
    internal static long SaveStamp => LocalTicks(Clock.LastFrameAt) - uncountedTicks;

    /// <summary>Hands over the time away since the last call, so that no absence counts twice. It is never negative.</summary>
    public static TimeSpan Take()
    {
        var away = TimeSpan.FromTicks(uncountedTicks);
        uncountedTicks = 0;
        return away;
    }

    /// <summary>Comes before the first scene, so that an absence is counted by the time anything else hears of it.</summary>
    internal static void Launch()
    {
        (launchedAt, uncountedTicks) = (Clock.UtcNow, 0);
        World.Add(new Node(nameof(TimeAway)) { SurvivesSceneLoad = true }.Having<Watch>());
    }

    /// <summary>Counts the time between the last run's <see cref="SaveStamp"/> and this run's launch.</summary>
    internal static void ClosedSince(long stamp) => Add(LocalTicks(launchedAt) - stamp);

    private static void Add(long ticks) => uncountedTicks += Math.Max(0, ticks);

    private static long LocalTicks(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Clock.Zone).Ticks;

    private sealed class Watch : Behaviour
    {
        protected override void OnPause(bool paused)
        {
            if (!paused)
            {
                Add((Clock.UtcNow - Clock.LastFrameAt).Ticks);
            }
        }
    }
}
