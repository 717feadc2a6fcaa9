using Inkgrid.Activities;
using Inkgrid.Idle;

namespace Inkgrid.Tests.Framework;

/// <summary>A clock set on and back again, or a move of the clocks, pays no time twice and makes none.</summary>
public sealed class MovedClockTests
{
    /// <summary>Four minutes are played in each run: while the clock is behind the last save too, they are not time away.</summary>
    [Fact]
    public void A_day_set_on_and_back_again_pays_its_time_away_once_and_no_time_played()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([5, 5, 5]));
        game.FrameSeconds = 1;
        List<bool> offered = [];
        foreach (var days in new[] { 1, -1, 1, -1, 1 })
        {
            game.Time.Shift(TimeSpan.FromDays(days));
            game.Restart();
            offered.Add(game.IsOpen<UIOffline>());
            if (game.IsOpen<UIOffline>())
            {
                game.Click("UIOffline/Image/closebutton");
            }

            game.Wait(240);
        }

        Assert.Equal([true, false, false, false, false], offered);
    }

    [Fact]
    public void An_hour_set_on_and_back_again_returns_its_energy_once()
    {
        using var game = Playthrough.PastTutorial(player => (player.physical, player.lastRecoverTime) = (6, 1));
        game.Player.lastRecoverTime = game.Time.GetUtcNow().ToUnixTimeSeconds();
        List<int> energy = [];
        foreach (var hours in new[] { 1, -1, 1, -1, 1 })
        {
            game.Time.Shift(TimeSpan.FromHours(hours));
            game.Restart();
            game.Wait(2);
            energy.Add(game.Player.physical);
            if (energy[^1] == GameDefine.MaxEnergyValue)
            {
                Assert.True(game.Player.reducePhysical());
            }
        }

        Assert.Equal([10, 9, 9, 9, 9], energy);
    }

    [Fact]
    public void A_day_set_back_to_offers_no_second_sign_in()
    {
        using var game = Playthrough.PastTutorial();
        game.Time.Shift(TimeSpan.FromDays(1));
        game.Restart();
        OpenSignIn(game);
        game.Click("signInButton");
        game.Wait(0.5);

        game.Time.Shift(TimeSpan.FromDays(-1));
        game.Restart();
        OpenSignIn(game);
        Assert.Equal("已签到", game.TextOf("signInButton/txt"));

        // The day after the one already claimed opens the next claim, as ever.
        game.Restart(TimeSpan.FromDays(2));
        OpenSignIn(game);
        Assert.Equal("领取", game.TextOf("signInButton/txt"));
    }

    [Theory]
    [InlineData(3, 28, 0, 1.5)]
    [InlineData(10, 30, 23, 2.5)]
    [InlineData(6, 1, 0, 12)]
    public void A_change_to_or_from_summer_time_makes_no_time_away(int month, int day, int hour, double hoursAway)
    {
        using var game = Playthrough.Start();
        game.Time.MoveTo(Summertime);
        game.Time.Set(new DateTimeOffset(2027, month, day, hour, 0, 0, TimeSpan.Zero));
        game.Loop.Tick();
        TimeAway.Take();

        game.Restart(TimeSpan.FromHours(hoursAway));
        Assert.Equal(TimeSpan.FromHours(hoursAway), TimeAway.Take());
    }

    /// <summary>An hour ahead of UTC, two in summer: from 02:00 on the last Sunday of March to 03:00 on that of October.</summary>
    private static readonly TimeZoneInfo Summertime = TimeZoneInfo.CreateCustomTimeZone(
        "Summertime",
        TimeSpan.FromHours(1),
        "Summertime",
        "Standard",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    private static void OpenSignIn(Playthrough game)
    {
        // The tab is half off the screen.
        var tab = game.Find("btn_expand").WorldRect;
        game.ClickAt(tab.Centre + new Vector2(tab.Width / 4, 0));
        game.Click("btn_checkin");
    }
}
