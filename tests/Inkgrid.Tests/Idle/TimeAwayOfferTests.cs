/*
 * Checks what the game offers for time spent away: how much, when it is withheld, and that it is
 * paid once. Start begins with three heroes of rank 1, the tests then leave by restarting,
 * minimising or killing the game, and Offer reads the amount from the UIOffline page. Clicking
 * that page's close button takes the earnings, so several tests look at the state before and after
 * that click.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class TimeAwayOfferTests
{
    [Theory]
    [InlineData(119, null)]
    [InlineData(10 * 60, "+3,600")]
    [InlineData(90 * 60, "+28,080")]
    [InlineData(48 * 3600, "+65,232")]
    public void Time_away_offers_the_same_whether_closed_or_minimised(int seconds, string? offer)
    {
        // Three heroes earn 6 coins a second, so 600 s give 3,600. Longer absences pay less per
        // second: 5,400 s would be 32,400 at the full rate but give 28,080. At 119 s there is no
        // offer.
        foreach (var isClosed in new[] { true, false })
        {
            using var game = Start();
            Action<TimeSpan> leave = isClosed ? game.Restart : game.MinimiseFor;
            leave(TimeSpan.FromSeconds(seconds));
            Assert.Equal(offer, Offer(game));
        }
    }

    [Fact]
    public void Running_without_focus_is_not_time_away()
    {
        using var game = Start();
        // Half-second frames get through the 600 s in about 1,200 steps. The loop keeps running
        // throughout, unlike in MinimiseFor.
        game.FrameSeconds = 0.5;
        game.Loop.SetFocus(false);
        game.Wait(600);
        game.Loop.SetFocus(true);
        Assert.Null(Offer(game));
    }

    [Fact]
    public void A_second_absence_adds_to_the_offer_and_neither_counts_again()
    {
        using var game = Start();
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        Assert.Equal("+7,200", Offer(game));
        // Once the sum of 3,600 + 3,600 is taken, the restart must find neither absence still
        // waiting.
        game.Click("UIOffline/Image/closebutton");
        game.Restart();
        Assert.Null(Offer(game));
    }

    [Fact]
    public void An_offer_that_came_during_a_video_is_not_buried_under_the_main_menu()
    {
        using var game = Start(player => player.iUnlockStage = 2);
        game.Click("btn_startGame");
        game.Solve();
        game.Click("videobutton");
        // The absence falls within the video, before the main menu opens, so the offer has to end
        // up above a page that opens later.
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        game.WaitUntil(game.IsOpen<UIMainMenu>);
        game.Settle();

        game.Click("UIOffline/Image/closebutton");
        Assert.Null(Offer(game));
    }

    [Theory]
    [InlineData(90, 210)]
    [InlineData(3600, 0)]
    [InlineData(-3600, 300)]
    public void Time_away_shortens_the_wait_for_the_free_hero_once_its_earnings_are_taken(int seconds, float left)
    {
        // 90 s turn 300 into 210 without any offer; an hour stops at 0 instead of going negative;
        // a clock set back an hour must not lengthen the wait.
        using var game = Start(player => player.fFreeGetGunTime = 300);
        game.MinimiseFor(TimeSpan.FromSeconds(seconds));
        if (Offer(game) is not null)
        {
            game.Click("UIOffline/Image/closebutton");
        }

        Assert.Equal(left, game.Player.fFreeGetGunTime, tolerance: 1);
    }

    /// <summary>The time away on offer stays time away in every save, until the offer is paid.</summary>
    [Fact]
    public void A_save_with_the_offer_open_keeps_it_for_the_next_start_and_it_is_paid_once()
    {
        using var game = Start(player => player.fFreeGetGunTime = 3000);
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        game.MinimiseFor(TimeSpan.FromMinutes(10));

        // Killed with the offer unpaid, the game must offer all 7,200 again while the coins stay
        // at 20000. After payment the same kill must not bring it back: 20000 + 7,200 = 27200, and
        // the 1,200 s away cut the wait from 3000 to 1800.
        game.MinimiseAndKill();
        Assert.Equal(("+7,200", "20000"), (Offer(game), $"{game.Player.nOwnMoney}"));
        game.Click("UIOffline/Image/closebutton");
        game.MinimiseAndKill();
        game.Restart();

        Assert.Null(Offer(game));
        Assert.Equal("27200", $"{game.Player.nOwnMoney}");
        Assert.Equal(1800, game.Player.fFreeGetGunTime, tolerance: 5);
    }

    [Fact]
    public void An_offer_made_as_a_stage_ends_is_still_there_to_take_on_the_main_menu()
    {
        using var game = Start(player => player.iUnlockStage = 2);
        game.Click("btn_startGame");
        // Stops with one tile left, so that the tap which ends the stage can be followed by the
        // absence with no wait in between.
        while (game.Tray.Length > 1)
        {
            game.TapTile(game.Answer);
        }

        game.Tap(game.TryFindTile(game.Answer)!.Node.WorldPosition);
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        game.Wait(1);
        game.Click("acceptbtn");

        game.Click("UIOffline/Image/closebutton");
        Assert.Null(Offer(game));
    }

    private static Playthrough Start(Action<PlayerData>? shape = null) =>
        Playthrough.Start(Playthrough.WithHeroes([1, 1, 1], shape));

    /// <summary>
    /// Null means that the page is not open, which keeps "no offer" apart from an offer with an
    /// unexpected text.
    /// </summary>
    private static string? Offer(Playthrough game) => game.IsOpen<UIOffline>() ? game.TextOf("UIOffline/Image/num") : null;
}
