/*
 * Plays the daily sign-in from the main menu and checks the diamonds paid, the day counter, the
 * cells and the red dots. OpenFromMenu leads each test to the page, by way of the side tab. Days
 * pass either through a restart or, within one run, through minimising. The counter signInDays
 * holds the day to be claimed next, so one claim takes it from 1 to 2.
 */
using Inkgrid.Activities;
using Inkgrid.Idle;

namespace Inkgrid.Tests.Activities;

public sealed class SignInTests : IDisposable
{
    private static readonly string[] MenuDots =
        ["expandBg/btn_expand/dot", "SidePage/Image/btn_checkin/dot", "SidePage/Image/btn_close/dot"];

    private readonly Playthrough game = Playthrough.PastTutorial();

    private IEnumerable<string> Cells => Enumerable.Range(1, 7).Select(day => game.TextOf($"Item{day}/rewardbg/num"));

    private int DotsLit => MenuDots.Count(dot => game.Page<UIMainMenu>().gameObject.Child(dot).ActiveSelf);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_claim_pays_the_next_day_of_the_week_however_many_days_were_missed()
    {
        List<int> paid = [];
        // Eight claims, one of them after nine days away: the gap neither skips a reward nor
        // starts the week again, and the eighth claim pays the first day's 10.
        foreach (var daysAway in new[] { 1, 1, 1, 9, 1, 1, 1, 1 })
        {
            game.Restart(TimeSpan.FromDays(daysAway));
            Assert.Equal(3, DotsLit);
            var before = game.Player.iOwnDiamond;

            OpenFromMenu();
            // Before each claim, as many cells are marked as were claimed this week. With seven
            // paid, 7 % 7 = 0 and the new week opens unmarked.
            Assert.Equal(paid.Count % 7, Cells.Count(text => text == "已领取"));
            game.Click("signInButton");
            game.Wait(0.5);

            paid.Add(game.Player.iOwnDiamond - before);
            Assert.False(game.IsOpen<UISignIn>());
            Assert.Equal(0, DotsLit);
        }

        Assert.Equal([10, 20, 10, 10, 15, 10, 20, 10], paid);
    }

    [Fact]
    public void A_second_claim_on_one_day_is_refused()
    {
        // Videos are set to succeed, so that the refused doubling below cannot be put down to a
        // failed video.
        game.AnswerVideos(true);
        OpenFromMenu();
        game.DoubleClick("signInButton");
        // Setup starts at noon, so eleven hours later it is 23:00 on the same day.
        game.Restart(TimeSpan.FromHours(11));

        OpenFromMenu();
        game.Click("signInButton");
        game.Click("doubleButton");

        Assert.Equal((10, 2), (game.Player.iOwnDiamond, game.Player.signInDays));
        Assert.Equal("已签到", game.TextOf("signInButton/txt"));
    }

    [Fact]
    public void Only_a_finished_video_doubles_the_claim()
    {
        OpenFromMenu();
        game.Click("doubleButton");
        // Closing the card ends the video offer unfinished, which must leave the claim unpaid and
        // the dots lit.
        game.Click("UIIdiomCard/Image/closebutton");
        game.Click("baseNode/closebutton");
        Assert.Equal(0, game.Player.iOwnDiamond);
        Assert.Equal(3, DotsLit);

        OpenFromMenu();
        // The position is taken beforehand, so that the plain claim can be tapped right after the
        // doubling has begun.
        var plainClaim = game.Find("signInButton").WorldRect.Centre;
        game.Tap(game.Find("doubleButton").WorldRect.Centre);
        game.Tap(plainClaim);
        game.WaitUntil(() => !game.IsOpen<UISignIn>());

        // The first day's 10 is paid twice over and the plain claim adds nothing, or there would
        // be 30.
        Assert.Equal((20, 2), (game.Player.iOwnDiamond, game.Player.signInDays));
        Assert.Contains(game.Log.Lines, line => line.Contains("event_logindouble"));
        Assert.Equal(0, DotsLit);
    }

    [Fact]
    public void The_cells_show_their_rewards_again_when_a_new_week_starts_in_the_same_run()
    {
        game.Player.signInDays = 7;
        OpenFromMenu();
        game.Click("signInButton");
        Assert.All(Cells, text => Assert.Equal("已领取", text));
        game.Wait(0.5);

        // Minimising lets the day pass without a restart, so the cells marked just now must be
        // reset by the running game itself.
        game.MinimiseFor(TimeSpan.FromDays(1));
        OpenFromMenu();

        Assert.Equal(["x10", "x20", "x10", "x10", "x15", "x10", "x20"], Cells);
        Assert.False(game.Shows("signedInFlag"));
    }

    private void OpenFromMenu()
    {
        // The tab is half off the screen.
        var tab = game.Find("btn_expand").WorldRect;
        // A quarter of the width to the right of the centre is the middle of the half that can be
        // seen.
        game.ClickAt(tab.Centre + new Vector2(tab.Width / 4, 0));
        game.Click("btn_checkin");
    }
}
