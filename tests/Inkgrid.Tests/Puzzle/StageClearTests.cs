/*
 * Tests the page shown after a stage is solved: its four ways out, what each pays, and the energy
 * and idiom pages that open over it. Most reward tests start from Cleared, which solves a sketched
 * stage 2 with a single hero of the third rank on the board, so the plain reward is 3420 coins.
 * They note the money after the clear and compare it once a button has been pressed, because the
 * clear alone pays nothing yet. Others start on real stages to check the step to the next stage,
 * the idiom list and the texts baked ahead.
 */
using Game;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Puzzle;

public sealed class StageClearTests
{
    /// <summary>
    /// Accept and Next pay the plain 3420. Diamonds pay three times that, 10260, and cost 5 of the
    /// 7; the video pays four times, 13680. Next also goes on to stage 3, which takes one energy,
    /// 10 to 9.
    /// </summary>
    [Theory]
    [InlineData("acceptbtn", "3420", 7, 2, 10)]
    [InlineData("diamondbutton", "10260", 2, 2, 10)]
    [InlineData("videobutton", "13680", 7, 2, 10)]
    [InlineData("nextbtn", "3420", 7, 3, 9)]
    public void Each_way_out_pays_once_even_on_a_double_click(string button, string paid, int diamonds, int stage, int energy)
    {
        foreach (var isDouble in new[] { false, true })
        {
            // A fresh game for each kind of click, so that the second pass starts from the same
            // money, diamonds and energy.
            using var game = Cleared(player => player.iOwnDiamond = 7);
            game.AnswerVideos(true);
            var before = game.Player.nOwnMoney;

            Action<string> press = isDouble ? game.DoubleClick : game.Click;
            press($"base/buttons/{button}");

            Assert.Equal(paid, (game.Player.nOwnMoney - before).ToString());
            Assert.Equal((diamonds, stage, energy), (game.Player.iOwnDiamond, game.Player.iUnlockStage, game.Player.physical));
            Assert.Equal((stage == 3, stage == 2), (game.IsOpen<UIGameLayer>(), game.IsOpen<UIMainMenu>()));
            Assert.False(game.IsOpen<UILevelClear>());
            // The event for the video bonus may be logged by the video button alone.
            Assert.Equal(button == "videobutton", game.Log.Lines.Any(line => line.Contains("doublebonus_video")));
        }
    }

    /// <summary>Beside the coins the page shows a hero, whom every way out gives once: into a free slot, else owed.</summary>
    [Theory]
    [InlineData("acceptbtn")]
    [InlineData("diamondbutton")]
    [InlineData("videobutton")]
    [InlineData("nextbtn")]
    public void Each_way_out_gives_the_hero_shown_once_and_a_full_board_owes_him(string button)
    {
        foreach (var isFull in new[] { false, true })
        {
            using var game = Cleared(player =>
            {
                player.iOwnDiamond = 7;
                if (isFull)
                {
                    // Filling each slot leaves no room for the hero, so he must be counted in
                    // iUFOFreeGuns instead.
                    player.curItemGunId = [.. Enumerable.Repeat(3, GameDefine.Merge_Total_Num)];
                }
            });
            game.AnswerVideos(true);
            Assert.Equal($"{Heroes.Name(1)}x1", game.TextOf("base/man/txt_name_num"));
            // A copy, because the game changes the board that it is compared with below.
            var before = game.Player.curItemGunId.ToArray();

            game.DoubleClick($"base/buttons/{button}");
            game.Settle();

            // Picks the ranks in slots that changed: a single 1 when there was room, nothing when
            // the board was full.
            var given = game.Player.curItemGunId.Where((rank, slot) => rank != before[slot]);
            Assert.Equal(isFull ? [] : [1], given);
            Assert.Equal(isFull ? 1 : 0, game.Player.iUFOFreeGuns);
            if (isFull)
            {
                // Next ends in the crossword, so that way out has to return to the menu before a
                // hero can be sent away.
                if (!game.IsOpen<UIMainMenu>())
                {
                    game.Click("btn_backMain");
                }

                // Emptying slot 4 makes room: the owed hero of rank 1 moves in and the debt falls
                // to 0.
                game.ExileHero(4);
                game.Settle();
                Assert.Equal((1, 0), (game.Board[4], game.Player.iUFOFreeGuns));
            }
        }
    }

    /// <summary>The clear is counted with its reward: a quit pays it once, and after a crash its page comes back.</summary>
    [Theory]
    [InlineData("the last idiom pops", false)]
    [InlineData("the last idiom pops", true)]
    [InlineData("the page is up", false)]
    [InlineData("the page is up", true)]
    [InlineData("the video card shows", false)]
    [InlineData("the video card shows", true)]
    [InlineData("the energy page is over it", false)]
    [InlineData("the energy page is over it", true)]
    public void However_the_game_ends_before_a_way_out_the_reward_is_paid_once(string moment, bool isKilled)
    {
        // The reward is some minutes of what the board earns: 3420 coins for each hero of the third rank.
        foreach (var heroes in new[] { 1, GameDefine.Merge_Total_Num })
        {
            // The sketch has one blank, so one tile finishes the stage. Energy is 0 so that Next
            // opens the energy page instead of leaving.
            using var game = Sketch.Play("AbCD", player =>
            {
                (player.iMaxLockedGunId, player.physical) = (3, 0);
                player.curItemGunId = [.. Enumerable.Range(0, GameDefine.Merge_Total_Num).Select(slot => slot < heroes ? 3 : 0)];
            });
            var before = game.Player.nOwnMoney;
            game.Tap(AnswerAreaCtrl.Inst.Tiles[0].Node.WorldPosition);
            // Stops as soon as the stage begins to finish, before the clear page is waited for;
            // the first moment is tested from here.
            game.WaitUntil(() => game.Grid.IsFinishing);
            if (moment != "the last idiom pops")
            {
                game.WaitUntil(game.IsOpen<UILevelClear>);
                game.Settle();
            }

            if (moment == "the video card shows")
            {
                game.Click("base/buttons/videobutton");
                Assert.True(game.IsOpen<UIIdiomCard>());
            }
            else if (moment == "the energy page is over it")
            {
                game.Click("base/buttons/nextbtn");
                Assert.True(game.IsOpen<UIEnergyNotEnough>());
            }

            if (isKilled)
            {
                game.MinimiseAndKill();
                // After a kill nothing may have been paid or counted yet: same money, one stage
                // passed, same number of heroes. The page is back, and accepting there pays.
                Assert.Equal((before, 1, heroes), (game.Player.nOwnMoney, game.Player.iPassStage, HeroCount(game)));
                Assert.True(game.IsOpen<UILevelClear>());
                game.Click("base/buttons/acceptbtn");
            }
            else
            {
                // An orderly quit has no page to come back to, so the reward must already be paid
                // by the time the game is up again.
                game.Restart();
            }

            // One more restart shows that neither path pays a second time or brings the page back.
            game.Restart();
            Assert.False(game.IsOpen<UILevelClear>());
            Assert.Equal(($"{3420 * heroes}", 2), ($"{game.Player.nOwnMoney - before}", game.Player.iPassStage));

            // The hero shown beside the coins, of the first rank, went into a free slot, or is owed while none is free.
            var isFull = heroes == GameDefine.Merge_Total_Num;
            // With one hero the count rises to 2 and a rank 1 is on the board; with a full board
            // the count stays, one hero is owed and no rank 1 appears.
            Assert.Equal(
                (isFull ? heroes : heroes + 1, isFull ? 1 : 0, !isFull),
                (HeroCount(game), game.Player.iUFOFreeGuns, game.Player.curItemGunId.Contains(1)));
        }

        static int HeroCount(Playthrough game) => game.Player.curItemGunId.Count(static rank => rank > 0);
    }

    [Fact]
    public void A_double_click_on_accept_does_not_fall_through_to_the_start_button()
    {
        using var game = Cleared();
        // This point lies on the accept button and, once the page has gone, on the main menu's
        // start button.
        var overBoth = new Vector2(-100, -450);

        game.Tap(overBoth);
        game.Wait(0.2);
        game.ClickAt(overBoth);

        // Proves that the second click really had the start button under it; the unchanged stage
        // and energy show that it was not taken.
        Assert.Equal(UIMainMenu.startGameBtn, HitTest.Topmost(overBoth));
        Assert.Equal((2, 10), (game.Player.iUnlockStage, game.Player.physical));
    }

    [Fact]
    public void What_cannot_be_paid_for_leaves_the_page_open_and_pays_nothing()
    {
        // Tripling costs 5 diamonds, so 4 are one too few, and with no energy Next cannot go on
        // either.
        using var game = Cleared(player => (player.iOwnDiamond, player.physical) = (4, 0));
        var before = game.Player.nOwnMoney.ToString();
        game.AnswerVideos(false);

        game.Click("base/buttons/diamondbutton");
        Assert.Equal(["钻石不足！"], game.Prompts);
        game.Click("base/buttons/videobutton");
        game.Click("base/buttons/nextbtn");
        // Closes the energy page that Next opened. Its countdown timer must stop with it, while
        // the clear page stays.
        game.Click("img_bgframe/closebutton");

        Assert.True(game.IsOpen<UILevelClear>());
        Assert.False(TimerMgr.Instance.IsRunning("NotEnoughRecoverEnergy"));
        Assert.Equal((before, 4, 2), (game.Player.nOwnMoney.ToString(), game.Player.iOwnDiamond, game.Player.iUnlockStage));
    }

    [Fact]
    public void A_video_that_ends_after_the_player_has_moved_on_pays_nothing()
    {
        using var game = Cleared();
        game.Click("base/buttons/videobutton");
        // Leaves the page while the video is still running. The money is read only afterwards, so
        // whatever closing pays is not counted against the video.
        game.Page<UILevelClear>().onBtnClose();
        var paid = game.Player.nOwnMoney;

        game.Wait(6);

        // Meanwhile the board pays its few coins, far short of four rewards of 3420.
        Assert.True(game.Player.nOwnMoney - paid < 13680);
    }

    [Fact]
    public void Next_leads_from_one_stage_table_into_the_following_one()
    {
        // Stage 500 is followed by 501, whose row comes from the second table. Both idiom lists
        // are sorted, so only their content matters, not their order.
        using var game = Playthrough.Start(Setup.OnStage(500));
        game.Click("btn_startGame");
        game.Solve();

        game.Click("base/buttons/nextbtn");

        Assert.Equal("第501关", game.TextOf("head/textStageLevel"));
        Assert.Equal(
            idiomStage_02Config.getInstace().getCell(501)!.idioms.Split(',').Order(),
            game.Grid.stageIdiomsList.Select(it => it.idiom).Order());
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void From_the_twentieth_clear_the_menu_stops_pointing_at_its_start_button(int stage, bool stillPoints)
    {
        using var game = Playthrough.Start(Setup.OnStage(stage));
        game.Click("btn_startGame");

        game.Solve();

        // The timer behind the menu's pointing finger runs on after clear 19 and no longer after
        // clear 20.
        Assert.Equal(stillPoints, TimerMgr.Instance.IsRunning(UIMainMenu.AnswerGuideKey));
    }

    [Fact]
    public void There_is_no_next_after_the_last_stage()
    {
        using var game = Playthrough.Start(Setup.OnStage(GameDefine.LastStage));
        game.Click("btn_startGame");
        game.Solve();

        game.Click("base/buttons/nextbtn");

        // The page stays and the clear remains uncounted: 3499 stages passed with 3500 unlocked.
        Assert.True(game.IsOpen<UILevelClear>());
        Assert.Equal((3499, 3500, 10), (game.Player.iPassStage, game.Player.iUnlockStage, game.Player.physical));
    }

    [Fact]
    public void The_energy_page_counts_down_and_closes_when_a_point_is_back()
    {
        using var game = Cleared();
        (game.Player.physical, game.Player.lastRecoverTime) = (0, Clock.UtcNow.ToUnixTimeSeconds() - 146);
        game.Tap(game.Find("base/buttons/nextbtn").WorldPosition);
        // A point takes 900 seconds: 146 have gone by, which leaves 754, or 12:34.
        Assert.Equal("12:34", game.TextOf("text_recover_cd"));
        // A little over a second, so that one tick falls within the wait and a second one does
        // not.
        game.Wait(1.05);
        Assert.Equal("12:33", game.TextOf("text_recover_cd"));

        // About 753 seconds are left, so a jump of 800 passes the end; the display must stop at
        // 00:00 and not go below it.
        game.Time.Shift(TimeSpan.FromSeconds(800));
        game.Wait(1);
        Assert.Equal("00:00", game.TextOf("text_recover_cd"));
        game.Settle();

        Assert.Equal((1, false), (game.Player.physical, game.IsOpen<UIEnergyNotEnough>()));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void The_energy_video_gives_four_points(bool isWatched, int energy)
    {
        using var game = Cleared(player => player.physical = 0);
        game.AnswerVideos(isWatched);
        game.Click("base/buttons/nextbtn");

        // The double click must pay once, giving 4 points and not 8. A video not watched to its
        // end gives nothing and leaves the energy page open.
        game.DoubleClick("btn_get_energy_ad");

        Assert.Equal((energy, !isWatched), (game.Player.physical, game.IsOpen<UIEnergyNotEnough>()));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void An_idiom_is_explained_in_the_players_script_and_an_unknown_one_keeps_nothing_of_it(SystemLanguage language)
    {
        using var game = Playthrough.Start(new Setup { Language = language });
        // The table is searched by the simplified form in both runs, whichever script the game
        // shows.
        var row = idiomDictConfig.getInstace().AllData.Values.Single(row => row.idiom == "山穷水尽");
        game.Solve();

        // The stage lists this idiom last, so the last cell opens its explanation.
        game.Click(game.Find("idiomScrollView").Require<VerticalScrollMove>().Cells.Last().gameObject);
        Assert.Equal(
            language == SystemLanguage.ChineseTraditional
                ? ["山窮水盡", "shānqióngshuǐjìn", row.desc_t, row.story_t]
                : ["山穷水尽", "shānqióngshuǐjìn", row.desc, row.story],
            Explanation(game));

        game.ClickAt(new Vector2(0, 600));
        Assert.False(game.IsOpen<UIExplainIdiom>());
        // The table has no such idiom, so only the title may appear; leftovers of the idiom shown
        // before would turn up in the other three texts.
        game.Open<UIExplainIdiom>("墨格成文");
        Assert.Equal(["墨格成文", "", "", ""], Explanation(game));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional)]
    public void A_stage_begun_in_one_script_goes_on_in_the_other_and_each_of_its_idioms_is_explained(
        SystemLanguage begun, SystemLanguage now)
    {
        using var game = Playthrough.Start(Setup.OnStage(30) with { Language = begun });
        game.Click("btn_startGame");
        game.TapTile(game.Answer);
        // Any tile other than the answer will do: the stage is left with one right and one wrong
        // character, and both must survive the change of script.
        game.TapTile($"{game.Tray.EnumerateRunes().First(tile => $"{tile}" != game.Answer)}");

        game.RestartIn(now);
        game.Click("btn_startGame");
        var row = idiomStage_01Config.getInstace().getCell(30)!;
        var words = Global.InScript(row.allWords, row.allWords_t).Split(',');
        // The zone lists indexes into the stage's words, so the same numbers pick the blank cells
        // and their right characters.
        var blanks = row.wordsZone.Split(',').Select(int.Parse).ToList();
        var placed = blanks.ConvertAll(i => game.Grid.stageData.wordArr[i])
            .ConvertAll(word => game.Cell(word.x, word.y).getText().Value);
        Assert.Equal(words, game.Grid.stageData.wordArr.Select(word => word.word));
        Assert.Equal(2, placed.Count(text => text != ""));
        var tiles = $"{game.Tray}{string.Concat(placed)}".Select(static character => $"{character}");
        // Tray and placed characters together must be just the characters missing from the blanks,
        // in the new script, with none lost, doubled or left in the old one.
        Assert.Equal(blanks.Select(i => words[i]).Order(), tiles.Order());
        game.Solve();

        Assert.All(game.Grid.stageIdiomsList, idiom => Assert.NotNull(UIExplainIdiom.getIdiomData(idiom.idiom)));
    }

    /// <summary>The page is kept from clear to clear; its list must follow each stage, however many idioms it has.</summary>
    [Fact]
    public void Each_clear_lists_its_own_stages_idioms_in_as_many_columns_as_they_need()
    {
        using var game = Playthrough.Start(Setup.OnStage(1200));
        game.Open<UIGameLayer>();
        HashSet<int> columnsSeen = [];
        for (var stage = 0; stage < 12; stage++)
        {
            // Each Next spends energy, so it is topped up every round to keep the energy page from
            // stopping the run.
            game.Player.physical = 5;
            game.Solve();
            var idioms = game.Grid.stageIdiomsList.ConvertAll(static item => item.idiom);
            var cells = game.Find("idiomScrollView").Require<VerticalScrollMove>().Cells.ToList();
            // Up to 4 idioms take one column, up to 8 two, more take three: 6 give two columns of
            // 264 units, 13 give three of 176.
            var columns = idioms.Count <= 4 ? 1 : idioms.Count <= 8 ? 2 : 3;
            // Counts the columns really drawn, by the different X positions of the cells.
            columnsSeen.Add(cells.Select(static cell => cell.gameObject.AnchoredPosition.X).Distinct().Count());
            Assert.Equal(idioms, cells.Select(static cell => cell.gameObject.Child<Text>("Text").Value));
            Assert.All(cells, cell => Assert.Equal(528f / columns, cell.gameObject.Size.X, 0.01f));
            // A list kept from an earlier stage may still exist, but must not be active beside the
            // current one.
            Assert.Single(World.Root.Subtree(), static node => node.Name == "idiomScrollView" && node.ActiveInHierarchy);
            Assert.All(cells, static cell => AssertUnderlined(cell.gameObject.Child<Text>("Text")));
            game.Click("base/buttons/nextbtn");
        }

        // Guards the test itself: if all twelve stages had one shape, changing the list's shape
        // would never have been tried.
        Assert.True(columnsSeen.Count > 1, "The stages should need lists of more than one shape.");
    }

    /// <summary>A kept cell's underline must follow the idiom that the cell shows now.</summary>
    private static void AssertUnderlined(Text text)
    {
        var underline = text.Node.Child<Text>("Underline");
        var underscore = underline.WidthOf("_");
        Assert.Matches("^_+$", underline.Value);
        // The underline is a whole number of underscores, so it may miss the text by half of one.
        // With underscores 10 wide, a text of 96 needs ten of them (100); nine (90) would fall
        // short of 91.
        Assert.InRange(underline.PreferredWidth, text.PreferredWidth - (underscore / 2), text.PreferredWidth + (underscore / 2));
    }

    [Fact]
    public void The_longest_meaning_and_source_fit_on_the_screen()
    {
        using var game = Playthrough.PastTutorial();
        var page = game.Open<UIExplainIdiom>("高山流水");

        // Replaces the passages of a real idiom with 73 and 110 repeated characters, so the layout
        // is tested by length alone.
        page.ShowPassages(new string('义', 73), new string('源', 110));

        Assert.True(Canvas.Rect.Contains(game.Find("Image/topRod").WorldRect.Max));
        Assert.True(Canvas.Rect.Contains(game.Find("Image/bottomRod").WorldRect.Min));
        // Y grows upwards: from top to bottom come desc02, desc01 and the close button, with no
        // overlap.
        Assert.True(Lines("Image/desc02").Min.Y > Lines("Image/desc01").Max.Y);
        Assert.True(Lines("Image/desc01").Min.Y > game.Find("Image/closebutton").WorldRect.Max.Y);

        Rect Lines(string path)
        {
            var node = game.Find(path);
            // Measures the lines as laid out and not the node's box, which the text need not fill
            // or keep within.
            var lines = node.Require<Text>().Layout.Within(node.Rect);
            return new Rect(node.ToWorld(lines.Min), node.ToWorld(lines.Max));
        }
    }

    [Fact]
    public void A_stage_with_more_idioms_than_the_page_has_listed_yet_has_them_baked_before_its_clear()
    {
        // Stage 109 has 6 idioms, listed in two columns; stage 110 has 13, which take three.
        using var game = Playthrough.Start(Setup.OnStage(109));
        game.Click("btn_startGame");
        game.Solve();
        game.Click("nextbtn");
        game.TapTile(game.Answer);
        game.Render();

        // Drawn after each move, as the window draws every frame, which takes what each move turns white from the pool.
        while (game.Tray.Length > 0)
        {
            // Answers one blank at a time until the tray is empty, which completes the stage.
            game.TapTile(game.Answer);
            game.Render();
        }

        game.WaitUntil(game.IsOpen<UILevelClear>);
        game.Settle();
        // Read once the page has settled but before it is drawn, so the difference is what drawing
        // the page takes from the pool.
        var ahead = TextsAhead.Bytes;
        game.Render();

        // Each idiom and its underline, which take more than 20 kB apiece at this size, come out of the texts baked ahead.
        Assert.Equal(13, IdiomItem.Idioms.Count);
        // 13 idioms with an underline each make 26 texts, so at least 520,000 bytes must leave the
        // pool. Texts baked only when drawn would not lower it by that much.
        Assert.InRange(TextsAhead.Bytes, 0, ahead - (13 * 2 * 20_000));
    }

    /// <summary>The stage-clear page of a player whose board holds one hero, of the third rank.</summary>
    private static Playthrough Cleared(Action<PlayerData>? shape = null)
    {
        var game = Sketch.Play("AbCD", player =>
        {
            // Slot 0 and the highest rank are set before the caller's changes, so a test can
            // override them. The caller owns the returned game and disposes of it.
            player.curItemGunId[0] = player.iMaxLockedGunId = 3;
            shape?.Invoke(player);
        });
        game.Solve();
        return game;
    }

    private static string[] Explanation(Playthrough game)
    {
        var scroll = game.Page<UIExplainIdiom>().gameObject.Child("Image");
        // Title and pinyin are each spread over several texts, which are joined here. The order is
        // title, pinyin, meaning, source, as the expected rows give it.
        return [Row("title"), Row("pinyin"), scroll.Child<Text>("desc02").Value, scroll.Child<Text>("desc01").Value];

        string Row(string name) => string.Concat(scroll.Child(name).GetBelow<Text>().Select(text => text.Value));
    }
}
