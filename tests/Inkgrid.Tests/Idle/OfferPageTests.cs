/*
 * Tests the pages that sell or give something for diamonds or a video: the speed-up, the flyer's
 * bonus and the offline earnings. AnswerVideos settles beforehand whether a video counts as
 * watched. Buttons are mostly double-clicked, so that a payment made twice would show in the
 * player record. ComeBackAfterTenMinutes and OpenBonus bring a game to the point where its page is
 * open and hand it to the test, which disposes of it.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class OfferPageTests
{
    private static readonly Setup ThreeBeggars = Playthrough.WithHeroes([1, 1, 1]);

    /// <summary>
    /// A speed-up costs 3 diamonds and adds 150 seconds, up to 1800. For diamonds, 1650 + 150 just
    /// fits, while 1655 + 150 = 1805 is refused unpaid; a video from 1700 is accepted and cut to
    /// 1800. When both diamonds and room are lacking, the prompt names the diamonds.
    /// </summary>
    [Theory]
    [InlineData("diamondbutton", 9, 0, 6, 150, null)]
    [InlineData("diamondbutton", 9, 1650, 6, 1800, null)]
    [InlineData("diamondbutton", 9, 1655, 9, 1655, "已达最大加速时间上限！")]
    [InlineData("diamondbutton", 2, 1655, 2, 1655, "钻石不足！")]
    [InlineData("videobutton", 0, 0, 0, 150, null)]
    [InlineData("videobutton", 0, 1700, 0, 1800, null)]
    public void A_double_click_buys_one_speed_up_within_the_cap(
        string button, int diamonds, float left, int diamondsAfter, float leftAfter, string? prompt)
    {
        using var game = Playthrough.PastTutorial(player => (player.iOwnDiamond, player.iOwnSpeedBuffTime) = (diamonds, left));
        game.AnswerVideos(true);
        game.Click("btn_speed");

        game.DoubleClick(button);

        Assert.Equal(diamondsAfter, game.Player.iOwnDiamond);
        // The speed-up runs on while the clicks are played, so up to two seconds may be gone.
        Assert.InRange(game.Player.iOwnSpeedBuffTime, leftAfter - 2, leftAfter);
        Assert.Equal(prompt, game.Prompts.SingleOrDefault());
    }

    [Fact]
    public void A_speed_up_doubles_the_rate_on_show_and_is_counted_down_to_its_end()
    {
        using var game = Playthrough.Start(ThreeBeggars);
        game.AnswerVideos(true);
        game.Click("btn_speed");
        Assert.Equal("00:00", game.TextOf("UISpeedup/Image/num"));

        game.Click("videobutton");
        Assert.Equal("02:30", game.TextOf("UISpeedup/Image/num"));
        // The pattern allows no digits but 24, twice the 12 a second that three heroes of rank one
        // earn.
        Assert.Matches(@"^\D*24\D*$", game.TextOf("UISpeedup/UIMoneyGroup/earnings"));

        game.FrameSeconds = 0.25;
        game.Wait(30);
        Assert.Matches("02:00|01:59", game.TextOf("UISpeedup/Image/num"));
        // 30 + 122 = 152 seconds exceed the 150 bought, so the countdown must show zero and its
        // timer must have been removed.
        game.Wait(122);
        Assert.Equal("00:00", game.TextOf("UISpeedup/Image/num"));
        Assert.False(TimerMgr.Instance.IsRunning("speedTimeKey"));
    }

    [Theory]
    [InlineData("diamondbutton", 6)]
    [InlineData("videobutton", 9)]
    public void The_five_fold_bonus_is_paid_once_on_top_of_the_time_left(string button, int diamondsAfter)
    {
        using var game = OpenBonus("60秒内收益翻五倍", heroes: 0);
        // Set after the page is open, so that the 60 seconds are added to a known rest: 20 + 60 =
        // 80, less what the clicks take.
        game.Player.iOwnSpeedBuffTime5 = 20;

        game.DoubleClick(button);

        Assert.InRange(game.Player.iOwnSpeedBuffTime5, 79, 80);
        Assert.Equal(diamondsAfter, game.Player.iOwnDiamond);
        Assert.False(game.IsOpen<UIUFOBonus>());
    }

    [Fact]
    public void Bonus_heroes_that_find_no_slot_are_owed()
    {
        using var game = OpenBonus("立刻获得4名角色", heroes: 10);

        game.DoubleClick("diamondbutton");

        // Ten of the twelve slots are taken, so two of the four heroes land on the board and the
        // other two are kept in iUFOFreeGuns.
        Assert.Equal((12, 2), (game.Player.curItemGunId.Count(rank => rank > 0), game.Player.iUFOFreeGuns));
    }

    /// <summary>
    /// Offline time pays half the rate: 600 seconds at 12 give 7200, halved to 3600. The video
    /// triples that to 10800, and 5 diamonds make it 14400.
    /// </summary>
    [Theory]
    [InlineData("closebutton", "直接领取", 3600, 10)]
    [InlineData("videobutton", "领取3倍奖励", 10800, 10)]
    [InlineData("diamondbutton", "领取4倍奖励", 14400, 5)]
    public void Offline_earnings_are_paid_once_as_the_button_says(string button, string caption, int paid, int diamondsAfter)
    {
        using var game = ComeBackAfterTenMinutes();
        Assert.Equal(("+3,600", caption), (game.TextOf("UIOffline/Image/num"), game.TextOf(button)));

        game.DoubleClick(button);

        Assert.Equal(($"{20000 + paid}", diamondsAfter), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond));
        Assert.False(game.IsOpen<UIOffline>());
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        // A second absence starts again from 3,600, which shows that the sum already paid was
        // cleared.
        Assert.Equal("+3,600", game.TextOf("UIOffline/Image/num"));
    }

    [Fact]
    public void Quitting_with_the_offline_page_open_pays_what_it_shows_once()
    {
        using var game = ComeBackAfterTenMinutes();
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        // The page was not answered, so the second ten minutes are added to the first: 3600 +
        // 3600.
        Assert.Equal("+7,200", game.TextOf("UIOffline/Image/num"));

        game.Restart();
        // The first restart pays the open sum, 20000 + 7200; the second would reveal a sum that
        // stayed in the record and was paid again.
        game.Restart();

        Assert.Equal("27200", $"{game.Player.nOwnMoney}");
        Assert.False(game.IsOpen<UIOffline>());
    }

    [Fact]
    public void An_abandoned_video_or_too_few_diamonds_leave_every_offer_open_and_unpaid()
    {
        using var game = Playthrough.PastTutorial(player => player.iOwnDiamond = 2);
        game.AnswerVideos(false);
        Refused<UISpeedup>(null, "videobutton", "diamondbutton");
        Refused<UIUFOBonus>(null, "videobutton", "diamondbutton");
        Refused<UILevelUp>(null, "videobutton");
        // This page has to come last, because its close button pays the sum it shows and the
        // balance would no longer be the 20000 that Refused expects.
        Refused<UIOffline>((MoneyData)1500, "videobutton", "diamondbutton");

        void Refused<T>(object? pageData, params string[] buttons)
            where T : UIPage, new()
        {
            game.Open<T>(pageData);
            Array.ForEach(buttons, game.Click);
            Assert.True(game.IsOpen<T>());
            Assert.Equal(("20000", 2), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond));
            Assert.DoesNotContain("ui_get_reward", game.Sounds);
            game.Click("closebutton");
            Assert.False(game.IsOpen<T>());
        }
    }

    private static Playthrough ComeBackAfterTenMinutes()
    {
        var game = Playthrough.Start(ThreeBeggars);
        game.Player.iOwnDiamond = 10;
        game.AnswerVideos(true);
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        return game;
    }

    /// <summary>Catches the flyer in one new game after another, until it brings the wanted prize.</summary>
    private static Playthrough OpenBonus(string prize, int heroes)
    {
        var setup = Playthrough.WithHeroes(
            [.. Enumerable.Repeat(1, heroes)], player => (player.iOwnDiamond, player.UFOBonusTime) = (9, 0));
        // The seed decides the prize, so up to twenty are tried. A game with the wrong prize is
        // disposed of here; the matching one is returned open, with its bonus page showing.
        for (var seed = 0; seed < 20; seed++)
        {
            var game = Playthrough.Start(setup with { Seed = seed });
            game.AnswerVideos(true);
            game.Click("ufoImg");
            if (game.TextOf("Image/Desc") == prize)
            {
                return game;
            }

            game.Dispose();
        }

        throw new InvalidOperationException($"The flyer never brought {prize}.");
    }
}
