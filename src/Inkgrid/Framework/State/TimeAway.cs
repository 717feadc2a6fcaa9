namespace Inkgrid.Framework.State;

/// <summary>
/// Adds up the time in which no frame ran (closed, minimised, asleep) until the offline check takes it. A window that
/// merely lost focus goes on earning, so it is not away.
/// </summary>
public static class TimeAway
{
    /// <summary>The longest that a frame covers: a longer gap between two is an absence.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private static DateTimeOffset launchedAt;
    private static long uncountedTicks;

    /// <summary>Time away that was taken for an offer which is not yet paid.</summary>
    private static long offeredTicks;

    /// <summary>The latest moment of leaving that the record has held, in local ticks: time up to it has been counted.</summary>
    private static long latestStamp;

    /// <summary>
    /// In UTC ticks, the moment from which this run counts its own time: its launch, or the latest stamp when the clock stood
    /// behind it, since the time up to the stamp has been counted already.
    /// </summary>
    private static long countedFrom;

    /// <summary>The absences within this run that no frame covered, as when minimised or asleep.</summary>
    private static long awayInRun;

    /// <summary>
    /// Whether the clock shows an earlier day than one that the record has already seen, as when it was set on and then
    /// back: that day has had what it offers.
    /// </summary>
    public static bool IsBackInTime => Clock.Now.Date.Ticks < new DateTime(latestStamp).Date.Ticks;

    /// <summary>The latest moment that the record has seen, in whole seconds since 1970 UTC; 0 when none.</summary>
    public static long SeenUntil =>
        latestStamp == 0 ? 0 : (UtcTicks(latestStamp) - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// What a save records as the moment of leaving: early enough to keep the absence not yet taken, nor paid. It never goes
    /// back, so that a clock set back and then forward again pays no time twice; and while the clock stands behind it, it
    /// moves on by the time that this run has counted itself, so that no time played is later paid as time away.
    /// </summary>
    internal static long NextSaveStamp()
    {
        // The frames' time drifts from the wall clock's by a little: only a clock behind by more than a frame is behind.
        var counted = countedFrom + (long)(Clock.RealTime * TimeSpan.TicksPerSecond) + awayInRun;
        var seen = Clock.LastFrameAt.UtcTicks;
        var now = counted - seen > LongestFrame.Ticks ? counted : seen;
        return latestStamp = Math.Max(latestStamp, LocalTicks(new(now, TimeSpan.Zero)) - uncountedTicks - offeredTicks);
    }

    /// <summary>Hands over the time away since the last call, so that no absence counts twice. It is never negative.</summary>
    public static TimeSpan Take()
    {
        var away = TimeSpan.FromTicks(uncountedTicks);
        uncountedTicks = 0;
        return away;
    }

    /// <summary>Keeps time away that was taken while what it earned is on offer, and gives all that is on offer now.</summary>
    public static TimeSpan Offer(TimeSpan away)
    {
        offeredTicks += away.Ticks;
        return TimeSpan.FromTicks(offeredTicks);
    }

    /// <summary>The offer is paid: hands over the time away that it stood for, which no save keeps any longer.</summary>
    public static TimeSpan Settle()
    {
        var offered = TimeSpan.FromTicks(offeredTicks);
        offeredTicks = 0;
        return offered;
    }

    /// <summary>Comes before the first scene, so that an absence is counted by the time anything else hears of it.</summary>
    internal static void Launch()
    {
        (launchedAt, uncountedTicks, offeredTicks, latestStamp, awayInRun) = (Clock.UtcNow, 0, 0, 0, 0);
        countedFrom = launchedAt.UtcTicks;
        World.Add(new Node(nameof(TimeAway)) { SurvivesSceneLoad = true }.Having<Watch>());
    }

    /// <summary>
    /// Counts the time between the last run's <see cref="NextSaveStamp"/> and this run's launch. The stamp is read in
    /// today's time zone, as a moment, so that a change to or from summer time between the two makes no time.
    /// </summary>
    internal static void ClosedSince(long stamp)
    {
        latestStamp = stamp;
        countedFrom = Math.Max(launchedAt.UtcTicks, UtcTicks(stamp));
        Add(launchedAt.UtcTicks - UtcTicks(stamp));
    }

    /// <returns>What was added: nothing for a clock set back.</returns>
    private static long Add(long ticks)
    {
        var added = Math.Max(0, ticks);
        uncountedTicks += added;
        return added;
    }

    private static long LocalTicks(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Clock.Zone).Ticks;

    /// <remarks>A local time that the clocks skipped, or passed twice, is read with the offset of standard time.</remarks>
    private static long UtcTicks(long localTicks)
    {
        var local = new DateTime(localTicks, DateTimeKind.Unspecified);
        return Math.Max(0, localTicks - Clock.Zone.GetUtcOffset(local).Ticks);
    }

    private sealed class Watch : Behaviour
    {
        protected override void OnPause(bool paused)
        {
            if (!paused)
            {
                awayInRun += Add((Clock.UtcNow - Clock.LastFrameAt).Ticks);
            }
        }
    }
}
