/*
 * Checks how energy in PlayerData refills with time and is spent. Each case sets an amount and the
 * age of its recovery clock against the game's fixed time, calls one method and compares the
 * results.
 */
namespace Inkgrid.Tests.Framework;

public sealed class EnergyTests : IDisposable
{
    // Seconds since 1970 no longer fit 32 bits by then.
    private readonly Driver driver = new(new Setup { Now = new DateTime(2040, 1, 1) });

    private static long Now => Clock.UtcNow.ToUnixTimeSeconds();

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// One point is due every 900 seconds, up to 10: 7300 seconds give 8 and leave 100, so 1
    /// becomes 9 with 800 to wait. A clock set in the future counts as just started.
    /// </summary>
    [Theory]
    [InlineData(1, 7300, 9, 800)]
    [InlineData(5, 899, 5, 1)]
    [InlineData(5, 900, 6, 900)]
    [InlineData(9, 900, 10, 0)]
    [InlineData(0, 1_000_000_000, 10, 0)]
    [InlineData(12, 5000, 12, 0)]
    [InlineData(5, -86400, 5, 900)]
    public void The_countdown_grants_all_that_is_due_and_keeps_the_remainder(int before, int clockAge, int after, int secondsLeft)
    {
        var player = new PlayerData { physical = before, lastRecoverTime = Now - clockAge };
        Assert.Equal((secondsLeft, after), (player.physicalUpdate(), player.physical));
        // Asking again must not grant the same points twice.
        Assert.Equal((secondsLeft, after), (player.physicalUpdate(), player.physical));
    }

    /// <summary>
    /// From 5 after 2000 seconds: 2 points come in, 1 is spent, and 200 seconds remain on the
    /// clock. Dropping from 10 to 9 restarts it at 0, while 12 to 11 leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(10, 5000, true, 9, 0)]
    [InlineData(12, 5000, true, 11, 5000)]
    [InlineData(5, 2000, true, 6, 200)]
    [InlineData(9, 1000, true, 9, 0)]
    [InlineData(0, 900, false, 0, 900)]
    public void Spending_catches_up_first_and_starts_the_clock_from_full(
        int before, int clockAge, bool isPaid, int after, int newAge)
    {
        var player = new PlayerData { physical = before, lastRecoverTime = Now - clockAge };
        Assert.Equal((isPaid, after, newAge), (player.reducePhysical(), player.physical, Now - player.lastRecoverTime));
    }
}
