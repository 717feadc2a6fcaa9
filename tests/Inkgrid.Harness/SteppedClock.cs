namespace Inkgrid.Harness;

/// <summary>Time that passes only when told to, in China's time zone. The wall clock can also be set on its own.</summary>
public sealed class SteppedClock(DateTime localStart) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private DateTimeOffset wall = new(localStart, Offset);
    private long steady;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("China", Offset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => wall.ToUniversalTime();

    public override long GetTimestamp() => steady;

    public void Advance(TimeSpan span) => (wall, steady) = (wall + span, steady + span.Ticks);

    /// <summary>Sets the wall clock forwards or back, as a user might.</summary>
    public void Shift(TimeSpan span) => wall += span;
}
