/*
 * Follows a new player through the guided first stage and tests what may disturb the guide: a
 * restart, a crash, a page on top, a step that cannot be drawn. Most tests play moves and then
 * compare guideStep with the focus, the tray, the bubble's text or the money. FingerGoal ties the
 * guide to the input: it waits until the finger rests on a point and returns that point, so a test
 * clicks just where the player is told to. The mask tests instead open UIGuide directly on
 * main-menu buttons and check which of them a click still reaches.
 */
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Puzzle;

public sealed class GuideTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_stage()
    {
        using var game = Playthrough.Start();
        Assert.Equal(("海山水", 39), (game.Tray, game.Focus));
        Assert.Equal(["高山流水", "人山人海", "山穷水尽"], game.Grid.stageIdiomsList.Select(it => it.idiom));
        Assert.Equal("点击“山”字补全成语", game.TextOf("imgTxtBg"));
        Assert.False(game.Shows("btn_help"));
        // The click must not leave the guided stage: the finger and the step checked next still
        // belong to it.
        game.Click("btn_backMain");

        game.ClickAt(FingerGoal(game, new(20, -420)));
        Assert.Equal(("海水", 41, 2), (game.Tray, game.Focus, game.Player.guideStep));
        Assert.Equal("点击已填字\n可以将其撤回", game.TextOf("imgTxtBg"));
        // The finger's position is not its tip, so the check looks 28 units above it for the cell
        // just filled.
        Assert.True(game.Cell(3, 4).Node.WorldRect.Contains(FingerGoal(game, new(-60, 100)) + new Vector2(0, 28)));

        // Playing on instead of taking back is allowed: the focus moves, the step stays 2 and the
        // guide hides.
        game.TapTile("水");
        Assert.Equal((21, 2, false), (game.Focus, game.Player.guideStep, UIGuide.isOnShow));

        game.TapTile("海");
        game.Wait(0.6);
        Assert.Equal((-1, 3), (game.Focus, game.Player.guideStep));
        Assert.Equal(("恭喜完成第1关, 您将获得:", "X720"), (game.TextOf("base/stageText"), game.TextOf("bonusnum")));

        // Next does not get the player past the guided clear; the tap where the finger points
        // does, and the 20720 coins include the 720 announced.
        game.Click("base/buttons/nextbtn");
        game.Tap(FingerGoal(game, new(-180, -450)));
        Assert.Equal(("20720", 1, 4), (game.Player.nOwnMoney.ToString(), game.Player.iUnlockStage, game.Player.guideStep));
        Assert.Contains(game.Log.Lines, line => line.Contains("event_endlevel1"));
        Assert.Equal("拖动合成两名相同的角色", game.TextOf("mergeTxt"));
    }

    [Fact]
    public void The_first_stage_is_in_the_players_script()
    {
        using var game = Playthrough.Start(new Setup { Language = SystemLanguage.ChineseTraditional });

        Assert.Equal("山 人 窮 高 ? 流 _ 人 盡 _", game.Looks());
        Assert.Equal("點擊「山」字補全成語", game.TextOf("imgTxtBg"));
    }

    /// <summary>
    /// The tiles played before the restart decide the step: a right 山 leads to step 2 and a further
    /// right tile keeps it there, while 水山 followed by 海 fills the last blank wrongly and reaches
    /// step 3 with the stage unsolved. Solving must end at the same guided clear in each case.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("山", 2)]
    [InlineData("山水", 2)]
    [InlineData("水山", 3)]
    public void After_a_restart_the_first_clear_still_leads_to_the_board(string played, int stepBeforeSolving)
    {
        using var game = Playthrough.Start();
        game.TapTile(played);
        game.Restart();
        if (stepBeforeSolving == 3)
        {
            // A last fill that is wrong moves no focus, so it counts as a step.
            game.TapTile("海");
        }

        Assert.Equal(stepBeforeSolving, game.Player.guideStep);
        game.Solve();
        game.Click("base/buttons/nextbtn");

        Assert.Equal((1, 3), (game.Player.iUnlockStage, game.Player.guideStep));
        Assert.False(game.Shows("imgTxtBg"));
        game.ClickAt(FingerGoal(game, new(-180, -450)));
        Assert.Equal(4, game.Player.guideStep);
    }

    [Fact]
    public void A_page_opened_over_the_guided_page_covers_the_finger_too()
    {
        using var game = Playthrough.Start();
        game.Solve();
        var finger = game.Find("img_finger");
        game.WaitUntil(() => Seen(finger) == 1);

        // Clicking an idiom in the clear page's list opens its explanation on top of the guided
        // page.
        game.Click(game.Find("idiomScrollView").GetBelow<Text>().First().Node);
        Assert.True(game.IsOpen<UIExplainIdiom>());
        game.Wait(2.3);
        Assert.Equal(0, Seen(finger));

        game.Click("Image/closebutton");
        game.WaitUntil(() => Seen(finger) == 1, atMostSeconds: 3);
        Assert.Equal(3, game.Player.guideStep);
    }

    [Fact]
    public void A_first_clear_that_a_crash_cut_short_comes_back_with_its_finger_and_its_reward()
    {
        using var game = Playthrough.Start();
        game.Solve();
        // After the kill the game is running again, with the clear still uncounted and unpaid
        // until the finger's button is clicked.
        game.MinimiseAndKill();

        Assert.True(game.IsOpen<UILevelClear>());
        Assert.Equal((0, 3), (game.Player.iPassStage, game.Player.guideStep));
        game.ClickAt(FingerGoal(game, new(-180, -450)));
        Assert.Equal(("20720", 1, 4), (game.Player.nOwnMoney.ToString(), game.Player.iPassStage, game.Player.guideStep));
        Assert.Equal("拖动合成两名相同的角色", game.TextOf("mergeTxt"));
    }

    [Fact]
    public void What_was_lifted_goes_home_before_anything_else_is_lifted()
    {
        using var game = Playthrough.PastTutorial();
        var (buy, start) = (UIMainMenu.BuyBtn, UIMainMenu.startGameBtn);
        // Taken before anything is lifted, since lifting may change both parent and position.
        var homes = (buy.Parent, buy.WorldPosition, start.Parent, start.WorldPosition);
        game.Player.guideStep = 5;

        game.Open<UIGuide>(new List<Node> { buy });
        // Opening twice on the same button checks that its lifted place is not mistaken for its
        // home.
        game.Open<UIGuide>(new List<Node> { buy });
        Assert.Equal((true, false), (game.Reaches(buy), game.Reaches(start)));
        game.Open<UIGuide>(new List<Node> { start });
        Assert.Equal((false, true), (game.Reaches(buy), game.Reaches(start)));
        GuideMgr.Inst.pauseGuide();

        Assert.Equal(homes, (buy.Parent, buy.WorldPosition, start.Parent, start.WorldPosition));
    }

    [Fact]
    public void The_loading_page_bakes_the_text_of_the_step_that_masks_the_main_menu_which_takes_it()
    {
        // Step 4 must bake more bytes than a finished tutorial, yet leave equally many once the
        // menu is drawn: the surplus was used up by the masked texts.
        var (plain, masked) = (OpenMainMenu(PlayerData.GuideFinishedStep), OpenMainMenu((int)GuideStep.step4));
        Assert.True(masked.Ahead > plain.Ahead);
        Assert.Equal(plain.Left, masked.Left);

        static (long Ahead, long Left) OpenMainMenu(int step)
        {
            // Two heroes of rank 1 give the step a pair to merge. Loading is not awaited, so that
            // the bytes can be read before the menu takes them.
            using var game = Playthrough.Start(
                Setup.PastTutorial(player => (player.guideStep, player.curItemGunId[0], player.curItemGunId[1]) = (step, 1, 1)),
                waitForLoading: false);
            // ToList runs through the whole sequence, so the baking is complete before the bytes
            // are counted.
            _ = UIMainMenu.BakeAhead(PlayerStore.Prepare()!).ToList();
            game.Render();
            var ahead = TextsAhead.Bytes;
            game.WaitUntil(static () => PageMgr.isPageVisible<UIMainMenu>());
            game.Render();
            // Makes sure that the two runs differ in the mask; otherwise the comparison would
            // prove nothing.
            Assert.Equal(step == (int)GuideStep.step4, UIGuide.isOnShow);
            return (ahead, TextsAhead.Bytes);
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_step_that_cannot_be_drawn_ends_the_tutorial_and_takes_its_mask_away(int step)
    {
        using var game = Playthrough.PastTutorial();
        game.Player.guideStep = step;

        game.Open<UIGuide>(new List<Node> { UIMainMenu.BuyBtn });

        Assert.Equal(PlayerData.GuideFinishedStep, game.Player.guideStep);
        Assert.True(game.Reaches(UIMainMenu.BuyBtn) && game.Reaches(UIMainMenu.startGameBtn));
    }

    /// <summary>
    /// Either opacity can hide the finger, so the two are multiplied: a parent at 0 gives 0 even
    /// when the finger itself is at 1.
    /// </summary>
    private static float Seen(Node finger) => finger.Parent!.Opacity * finger.Opacity;

    /// <summary>Waits for the finger to come to rest on a point, and hands the point on.</summary>
    /// <summary>The tail of the take-back bubble points at the character just filled, across no other, and both it and the
    /// bubble stay clear of the stage's cells.</summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void The_take_back_bubble_points_at_the_character_that_it_asks_to_take_back(SystemLanguage language)
    {
        using var game = Playthrough.Start(new Setup { Language = language });
        game.TapTile("山");
        game.Settle();
        var filled = game.Cell(3, 4).Node;
        Assert.Equal("山", filled.Child<Text>("wordTxt").Value);

        var cells = game.Grid.stageData.wordArr.ConvertAll(word => game.Cell(word.x, word.y).Node.WorldRect);
        var bubble = game.Find("imgTxtBg").WorldRect;
        Assert.All(cells, cell => Assert.True(cell.Intersect(bubble).IsEmpty));
        Assert.True(Canvas.Rect.Contains(bubble.Min) && Canvas.Rect.Contains(bubble.Max));

        var tail = game.Find("imgTxtBg/tail");
        // The tip is taken at 21/24 of the tail's height below its origin.
        var (top, tip) = (tail.ToWorld(Vector2.Zero), tail.ToWorld(new Vector2(0, -tail.Size.Y * 21 / 24)));
        var along = Vector2.Normalize(tip - top);
        // Walks from the tail's top through its tip in half units, up to 199.5 units, and stops at
        // the first cell met. That cell must be the filled one, so a character lying in between
        // fails the test, and so does a line that meets no cell.
        var reached = Enumerable.Range(0, 400).Select(step => top + (along * step * 0.5f))
            .Select(point => cells.FindIndex(cell => cell.Contains(point))).First(cell => cell >= 0);
        Assert.Equal(filled.WorldRect, cells[reached]);
        // Y grows upwards, so the smallest X with the largest Y is the cell's upper left corner;
        // the tip must end within 12 units of it.
        Assert.InRange(Vector2.Distance(tip, filled.WorldRect.Min with { Y = filled.WorldRect.Max.Y }), 0, 12);
    }

    private static Vector2 FingerGoal(Playthrough game, Vector2 goal)
    {
        // The position must match exactly, so a finger still on its way does not count. The finger
        // is looked up at each poll, which lets the wait span a page that is only just opening.
        game.WaitUntil(() => game.Find("img_finger") is { Opacity: > 0.9f } finger && finger.WorldPosition == goal);
        return goal;
    }
}
