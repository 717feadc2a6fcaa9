/*
 * Checks which spans of time TimeAway counts as absence, by moving the playthrough's clock with
 * the game focused, minimised, paused, stopped or asleep. TimeAway.Take returns the sum so far and
 * empties it, so each call in a test also sets the start for the next one.
 */
namespace Inkgrid.Tests.Framework;

/// <summary>A new player stays on the crossword, where no main menu takes the absence before the test does.</summary>
public sealed class TimeAwayTests
{
    [Fact]
    public void Running_without_focus_is_not_away_and_being_minimised_counts_once()
    {
        using var game = Playthrough.Start();
        game.Loop.SetFocus(false);
        game.FrameSeconds = 1;
        game.Wait(600);
        game.Loop.SetFocus(true);
        Assert.Equal(TimeSpan.Zero, TimeAway.Take());

        game.MinimiseFor(TimeSpan.FromMinutes(10));
        Assert.Equal(TimeSpan.FromMinutes(10), TimeAway.Take());
        // The ten minutes were taken above and must not come back from the save.
        game.Restart();
        Assert.Equal(TimeSpan.Zero, TimeAway.Take());
    }

    [Fact]
    public void No_save_erases_an_absence()
    {
        using var game = Playthrough.Start();
        game.Restart(TimeSpan.FromMinutes(1));
        game.Wait(5);
        // A save in the middle must carry on the minute already owed and not start from zero.
        game.Player.SaveData();

        // The machine sleeps: the game only learns of it from the gap between two frames.
        game.Time.Advance(TimeSpan.FromMinutes(20));
        game.Loop.Tick();

        game.Loop.SetPaused(true);
        game.Time.Advance(TimeSpan.FromMinutes(300));
        game.Restart(TimeSpan.FromMinutes(4000));

        // 1 + 20 + 300 + 4000 minutes: a restart, a sleep, a pause and the restart that ended it,
        // each counted once.
        Assert.Equal(TimeSpan.FromMinutes(4321), TimeAway.Take());
    }

    [Fact]
    public void Being_minimised_on_the_loading_page_counts()
    {
        using var game = Playthrough.Start(waitForLoading: false);
        game.Frame();
        game.MinimiseFor(TimeSpan.FromMinutes(7));
        game.Wait(3);
        Assert.Equal(TimeSpan.FromMinutes(7), TimeAway.Take());
    }

    [Fact]
    public void A_clock_set_back_is_no_time_away()
    {
        using var game = Playthrough.Start();
        game.Loop.Quit();
        // The saved time now lies a day ahead of the clock. That gap must count as nothing, and
        // must not swallow the five minutes that follow.
        game.Time.Shift(TimeSpan.FromDays(-1));
        game.KillAndRestart();
        game.MinimiseFor(TimeSpan.FromMinutes(5));
        Assert.Equal(TimeSpan.FromMinutes(5), TimeAway.Take());
    }
}
