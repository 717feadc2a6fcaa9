/*
 * Plays the main menu through its visible controls: buying and dragging heroes, starting a stage,
 * the flyer, the drawer, the speed-ups and the pointing finger. Start builds a game with the given
 * ranks on the board and an optional change to the player record; the test then clicks or lets
 * time pass and reads texts, nodes and the record. The first two tests instead enter during
 * loading, to measure how many bytes of text are baked ahead and how many remain once the page
 * they belong to has been drawn.
 */
using Inkgrid.Activities;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Idle;

public sealed class MainMenuTests
{
    private const string Buy = "btn_onekey_buy";
    private const string StartButton = "btn_startGame";

    [Fact]
    public void The_loading_page_bakes_most_texts_of_the_main_menu_which_then_bakes_those_of_the_first_stage()
    {
        // At the last rank, no merge opens the page of a new rank, whose texts would be baked ahead too.
        using var game = Playthrough.Start(
            Setup.PastTutorial(static player => player.iMaxLockedGunId = gunConfig.getInstace().RowNum), waitForLoading: false);
        // The result is dropped; ToList is there to run the sequence to its end, so that the whole
        // of the menu's baking is done before the bytes are read.
        _ = UIMainMenu.BakeAhead(PlayerStore.Prepare()!).ToList();
        game.Render();
        var menu = TextsAhead.Bytes;
        Assert.True(menu > 0);

        game.WaitUntil(static () => PageMgr.isPageVisible<UIMainMenu>());
        game.Render();
        // Drawing the menu uses up what was baked for it, so at most a quarter may remain. This
        // remainder is subtracted below to get the share baked for the stage.
        var left = TextsAhead.Bytes;
        Assert.InRange(left, 0, menu / 4);
        game.Settle();
        game.Render();
        var stage = TextsAhead.Bytes - left;
        Assert.True(stage > menu);

        game.Click(StartButton);
        game.WaitUntil(static () => PageMgr.isPageVisible<UIGameLayer>());
        game.Render();
        var kept = TextsAhead.Bytes;

        // The main menu baked the texts of the birth page, the shop and the court too, which the crossword page leaves.
        UIBirthLayer.ForeseeFirstOpening();
        UIShop.ForeseeFirstOpening();
        UIJudgeLayer.ForeseeFirstOpening();
        game.Settle();
        game.Render();
        // Baking the three pages once more gives their size, which may then be allowed for. With
        // left 10, stage 100 and pages 40, kept may reach 10 + 40 + 15 = 65: a quarter of the
        // stage's own texts may go unused.
        var pages = TextsAhead.Bytes - kept;
        Assert.True(pages > 0);
        Assert.InRange(kept, 0, left + pages + ((stage - pages) / 4));
    }

    [Fact]
    public void The_loading_page_bakes_the_texts_of_the_page_that_a_merge_to_the_next_rank_opens()
    {
        using var game = Playthrough.Start(Setup.PastTutorial(), waitForLoading: false);
        var stored = PlayerStore.Prepare()!;
        var rank = stored.iMaxLockedGunId + 1;
        _ = UIMainMenu.BakeAhead(stored).ToList();
        game.Render();
        game.WaitUntil(static () => PageMgr.isPageVisible<UIMainMenu>());
        game.Settle();
        game.Render();
        var ahead = TextsAhead.Bytes;

        // The page shows the best rank reached, so the record is raised to the rank whose texts
        // were baked before the page is opened.
        game.Player.iMaxLockedGunId = rank;
        game.Open<UILevelUp>();
        game.Render();

        // Its captions, and the name and bonuses of its hero, take more than 200 kB.
        Assert.InRange(TextsAhead.Bytes, 0, ahead - 200_000);
    }

    [Fact]
    public void A_double_click_buys_one_hero_at_the_price_shown_which_then_rises()
    {
        using var game = Start([]);
        // Each pass starts from the balance of the one before: 20000 - 100 = 19900, then - 107 =
        // 19793, then - 114 = 19679. Six clicks in all must leave three heroes.
        foreach (var (price, left) in new[] { ("100", "19900"), ("107", "19793"), ("114", "19679") })
        {
            Assert.Equal(price, game.TextOf("text_price"));
            game.DoubleClick(Buy);
            Assert.Equal(left, game.Player.nOwnMoney.ToString());
        }

        Assert.Equal(3, game.Board.Count(rank => rank == 1));
    }

    /// <summary>
    /// The first case is one coin short of the price of 100; the second has money enough but all
    /// twelve slots taken. Since the heroes are of rank one, the sum of the board equals their
    /// number.
    /// </summary>
    [Theory]
    [InlineData(0, 99, "金币不足，去答题赚钱吧！")]
    [InlineData(12, 20000, "合成区已满")]
    public void A_refused_buy_says_why_and_changes_nothing(int heroes, int coins, string prompt)
    {
        using var game = Start([.. Enumerable.Repeat(1, heroes)], player => player.nOwnMoney = coins);
        game.Click(Buy);
        Assert.Equal([prompt], game.Prompts);
        Assert.Equal(($"{coins}", 0, heroes), (game.Player.nOwnMoney.ToString(), game.Player.buyGunsNum[0], game.Board.Sum()));
    }

    [Fact]
    public void The_earnings_the_gold_and_the_countdown_follow_the_speed_ups_as_they_run_out()
    {
        // Three heroes of rank one earn 12 a second. The speed-ups add their factors, 2 + 5 = 7,
        // hence 84 and not 120. After 4 seconds the five-fold one has ended and 24 remains; after
        // 11 the longer one, of 9.9 seconds, is over too.
        using var game = Start([1, 1, 1], player => (player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5) = (9.9f, 3));
        Assert.Equal(("84/s", true, "00:09"), (Earnings(), game.Shows("gun_gold"), game.TextOf("cdText")));
        game.Wait(4);
        Assert.Equal(("24/s", false, false), (Earnings(), game.Shows("gun_gold"), game.Shows("btn_speed/dot")));
        game.Wait(7);
        Assert.Equal(("12/s", false, true), (Earnings(), game.Shows("cdText"), game.Shows("btn_speed/dot")));

        string Earnings() => game.Find("UIMoneyGroup").GetBelow<Text>().Single(text => text.Value.EndsWith("/s")).Value;
    }

    [Fact]
    public void A_new_stage_costs_one_point_however_often_the_button_is_pressed()
    {
        using var game = Start([1]);
        game.DoubleClick(StartButton);
        // The page changes only after the star has flown, so the menu is still open here and a
        // second click could reach the button.
        Assert.True(game.Shows("img_physical") && game.IsOpen<UIMainMenu>());
        game.Wait(1);
        Assert.True(game.IsOpen<UIGameLayer>() && !game.IsOpen<UIMainMenu>());

        game.Restart();
        game.Click(StartButton);
        Assert.True(game.IsOpen<UIGameLayer>());
        // Stage two was unlocked but not cleared before the restart, so entering it again must not
        // take a second point.
        Assert.Equal((2, 9), (game.Player.iUnlockStage, game.Player.physical));
    }

    [Fact]
    public void A_page_opened_while_the_star_flies_is_not_buried_under_the_crossword()
    {
        using var game = Start([1]);
        game.Click(StartButton);
        game.Click("btn_shop");
        game.Wait(1);
        // The shop opened during the flight cancels the change of page, even after the flight has
        // had time to end.
        Assert.True(game.IsOpen<UIShop>() && !game.IsOpen<UIGameLayer>());
    }

    [Fact]
    public void Coins_still_in_the_air_do_not_hold_the_crossword_back()
    {
        using var game = Start([1]);
        // Ten minutes away bring up the offline page; closing it pays out, and its coins are still
        // flying when the start button is clicked.
        game.MinimiseFor(TimeSpan.FromMinutes(10));
        game.Tap(game.Find("UIOffline/Image/closebutton").WorldPosition);
        game.Click(StartButton);
        game.Wait(1);
        Assert.True(game.IsOpen<UIGameLayer>());
    }

    /// <summary>
    /// Cleared and unlocked stages are equal, so going on needs a new stage. With no energy a page
    /// says so; after stage 3500 there is none to unlock and a prompt appears instead.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(3500, 10)]
    public void Without_energy_or_a_further_stage_nothing_is_spent(int cleared, int energy)
    {
        using var game = Start([1], player =>
            (player.iPassStage, player.iUnlockStage, player.physical) = (cleared, cleared, energy));
        game.Click(StartButton);
        Assert.Equal(energy == 0, game.IsOpen<UIEnergyNotEnough>());
        Assert.Equal(energy != 0, game.Prompts.Any());
        Assert.Equal((cleared, energy), (game.Player.iUnlockStage, game.Player.physical));
    }

    [Fact]
    public void The_flyer_stays_thirty_seconds_and_returns_a_minute_later()
    {
        using var game = Playthrough.PastTutorial();
        game.FrameSeconds = 0.1;
        game.Wait(29);
        Assert.True(game.Shows("ufoImg"));
        // The flyer leaves after 30 seconds and is due back at 90: at 89 it is still away, at 91
        // it can be clicked. The click starts the next wait of 60 seconds.
        game.Wait(60);
        Assert.False(game.Shows("ufoImg"));
        game.Wait(2);
        game.Click("ufoImg");
        Assert.True(game.IsOpen<UIUFOBonus>() && !game.Shows("ufoImg"));
        Assert.InRange(game.Player.UFOBonusTime, 59, 60);
    }

    [Fact]
    public void The_drawer_shuts_on_a_click_beside_it_and_leads_to_the_sign_in()
    {
        using var game = Start([1]);
        Assert.True(game.Shows("btn_expand/dot"));
        game.Click("btn_expand");
        // The click lands where the buy button is, but the open drawer takes it: the board's sum
        // stays 1, so nothing was bought.
        game.ClickAt(game.Find(Buy).WorldPosition);
        Assert.False(game.Shows("SidePage"));
        Assert.Equal(1, game.Board.Sum());

        game.Click("btn_expand");
        game.Click("btn_checkin");
        Assert.True(game.IsOpen<UISignIn>() && !game.Shows("SidePage"));
    }

    /// <summary>
    /// Both limits must hold: a best rank below 15 and fewer than 20 cleared stages. The other two
    /// cases each cross just one of them.
    /// </summary>
    [Theory]
    [InlineData(14, 19, true)]
    [InlineData(15, 19, false)]
    [InlineData(14, 20, false)]
    public void An_idle_new_player_is_pointed_to_the_start_button(int best, int cleared, bool isPointed)
    {
        using var game = Start([best], player => (player.iPassStage, player.iUnlockStage) = (cleared, cleared));
        game.Wait(5);
        Assert.Equal(0, game.Find("guideImg2").Opacity);
        game.Wait(1.5);
        Assert.Equal(isPointed, game.Find("guideImg2").Opacity > 0);
        game.DragHero(0, 1);
        Assert.Equal(0, game.Find("guideImg2").Opacity);
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    public void A_new_player_back_from_a_cleared_stage_is_pointed_on_at_once(int clearedBefore, bool isPointed)
    {
        // One stage is unlocked beyond those cleared, so the button resumes it. Solving it turns
        // 18 into 19, still pointed on, or 19 into 20, where the help ends.
        using var game = Start([1], player => (player.iPassStage, player.iUnlockStage) = (clearedBefore, clearedBefore + 1));
        game.Click(StartButton);
        game.Solve();

        // Idle seconds count behind the crossword too, and would bring the finger by themselves.
        game.Page<UIMainMenu>().HideAnserWeakGuide();
        game.Click("acceptbtn");
        Assert.Equal(isPointed, game.Find("guideImg2").Opacity > 0);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(1, false)]
    public void The_shops_dot_comes_when_a_free_hero_is_due(int best, bool hasFreeHero)
    {
        using var game = Start([best], player => player.fFreeGetGunTime = 3);
        Assert.False(game.Shows("btn_shop/dot"));
        game.Wait(4);
        Assert.Equal(hasFreeHero, game.Shows("btn_shop/dot"));
    }

    /// <summary>A rank-one hero bought last fills the board, and is the one pointed at.</summary>
    [Theory]
    [InlineData(11, 12, true)]
    [InlineData(11, 11, false)]
    [InlineData(35, 35, true)]
    public void A_full_board_with_no_pair_points_to_the_bin(int tenthRank, int lastRank, bool isPointed)
    {
        // Eleven heroes fill slots 0 to 10 and the purchase takes slot 11. The ranks 2 to 10 and
        // the new 1 match nothing, so the last two decide: 11 and 12 are no pair, two of 11 are,
        // and two of 35 cannot merge, being at the top rank.
        using var game = Start([2, 3, 4, 5, 6, 7, 8, 9, 10, tenthRank, lastRank], player => player.iMaxLockedGunId = 1);
        game.Click(Buy);
        game.Wait(2.8);
        Assert.Equal(isPointed, game.Find("guideImg").WorldPosition == game.Slot(11).gameObject.WorldPosition);
        game.DragHero(0, 1);
        Assert.Equal(0, game.Find("guideImg").Opacity);
    }

    private static Playthrough Start(int[] ranks, Action<PlayerData>? shape = null) =>
        Playthrough.Start(Playthrough.WithHeroes(ranks, shape));
}
