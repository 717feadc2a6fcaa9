namespace Inkgrid.Harness;

/// <summary>Time that passes only when told to, at first in China's time zone. The wall clock can also be set on its own.</summary>
public sealed class SteppedClock(DateTime localStart) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    private DateTimeOffset wall = new(localStart, Offset);
    private long steady;
    private TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("China", Offset, null, null);

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => wall.ToUniversalTime();

    public override long GetTimestamp() => steady;

    public void Advance(TimeSpan span) => (wall, steady) = (wall + span, steady + span.Ticks);

    /// <summary>Sets the wall clock forwards or back, as a user might.</summary>
    public void Shift(TimeSpan span) => wall += span;

    /// <summary>Sets the wall clock to a moment, as a user might.</summary>
    public void Set(DateTimeOffset moment) => wall = moment;

    /// <summary>Takes the machine to another time zone; the moment stays.</summary>
    public void MoveTo(TimeZoneInfo other) => zone = other;
}
