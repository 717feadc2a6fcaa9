namespace Inkgrid.Engine.Platform;

/// <summary>The game's only source of time.</summary>
public static class Clock
{
    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Host.Current.Time.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Host.Current.Time.GetUtcNow();

    public static TimeZoneInfo Zone => Host.Current.Time.LocalTimeZone;

    /// <summary>
    /// When the latest frame ran. While the game is paused, and in the hooks that report a pause, a resume or a quit,
    /// this is the moment at which the absence began.
    /// </summary>
    public static DateTimeOffset LastFrameAt { get; private set; }

    /// <summary>Seconds of game time that this frame covers.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the start. It stands still during a pause.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Seconds that frames have covered since the start, whatever the <see cref="TimeScale"/>.</summary>
    public static double RealTime { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float TimeScale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    /// <summary>A point on the host's steady clock, which runs on whether frames run or not.</summary>
    internal static long Timestamp => Host.Current.Time.GetTimestamp();

    /// <summary>How long ago a point on the host's steady clock was.</summary>
    internal static TimeSpan Since(long timestamp) => Host.Current.Time.GetElapsedTime(timestamp);

    internal static void Reset()
    {
        (DeltaTime, GameTime, RealTime, TimeScale, FrameCount) = (0, 0, 0, 1, 0);
        LastFrameAt = UtcNow;
    }

    internal static void BeginFrame(float seconds)
    {
        DeltaTime = seconds * TimeScale;
        GameTime += DeltaTime;
        RealTime += seconds;
        FrameCount++;
        LastFrameAt = UtcNow;
    }
}
