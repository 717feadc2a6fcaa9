/*
 * Plays the court page, where a case is shown in pictures and a plea and one of three verdicts is
 * right. InCourt starts a playthrough with the wanted number of cleared stages and opens the page.
 * RightVerdict works out the answer from what is on the screen, and Verdict finds the button that
 * bears a given text. The tests then check the rewards, the recorded case and what a wrong verdict
 * or an early exit costs.
 */
using Inkgrid.Activities;

namespace Inkgrid.Tests.Activities;

public sealed class JudgingTests
{
    /// <summary>
    /// In these rows each fifth stage brings the next case: 5 gives 100, 10 gives 101 and 15 gives
    /// 102.
    /// </summary>
    [Theory]
    [InlineData(5, 100)]
    [InlineData(10, 101)]
    [InlineData(15, 102)]
    public void Only_the_verdict_that_fits_the_evidence_is_right(int stages, int caseKey)
    {
        using var game = InCourt(stages);
        var kind = JudgeUtils.getJudgeTypeData(caseKey)!;
        HashSet<(bool, string)> rightAnswers = [];
        for (var trial = 0; trial < 40; trial++)
        {
            var right = RightVerdict(game, kind);
            // Notes which way the case went and which button held the right text, before the click
            // changes the page.
            rightAnswers.Add((right == kind.option01, Verdict(game, right).Name));
            Assert.Empty(Proofreader.Flaws());

            // The trial's parity picks between the two wrong verdicts, so both are tried 20 times.
            game.Click(Verdict(game, new[] { kind.option01, kind.option02, kind.option03 }.Except([right]).ElementAt(trial % 2)));
            Assert.False(game.Shows("success_btns"));
            // This button grants another attempt, so the loop goes on without reopening the page.
            game.Click("btn_fail_ad");
        }

        game.Click(Verdict(game, RightVerdict(game, kind)));
        game.DoubleClick(stages == 5 ? "btn_get_reward" : "btn_double_reward");
        Assert.False(game.IsOpen<UIJudgeLayer>() || game.IsOpen<UIJudgeResult>());
        game.Restart();

        // Physical starts at 10: the plain reward adds 1 and the doubled one 2. The double click
        // must not pay twice.
        Assert.Equal((stages == 5 ? 11 : 12, caseKey), (game.Player.physical, game.Player.judgeLevel));
        // Over 40 trials the truth must have gone both ways, and the right text must have stood on
        // each of the three buttons.
        Assert.Equal(2, rightAnswers.DistinctBy(answer => answer.Item1).Count());
        Assert.Equal(3, rightAnswers.DistinctBy(answer => answer.Item2).Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_court_uses_up_the_case_and_its_verdicts(bool afterWrongVerdict)
    {
        using var game = InCourt(100);
        // Positions are kept rather than nodes, so that the same spots can be clicked after the
        // page is reopened.
        var verdicts = game.Find("img_btns_bg").Children.Select(static button => button.WorldPosition).ToList();
        if (afterWrongVerdict)
        {
            game.Click(Verdict(game, "不知道呀"));
        }

        game.Click(afterWrongVerdict ? "btn_fail" : "UIJudgeLayer/btn_close");
        game.Open<UIJudgeLayer>();
        verdicts.ForEach(game.ClickAt);

        Assert.False(game.IsOpen<UIJudgeResult>() || game.Shows("img_animal"));
        game.Click("UIJudgeLayer/btn_close");
        // At 100 stages the case is the twentieth, 99 + 100 / 5 = 119. It is recorded though no
        // reward was paid.
        Assert.Equal((119, 10), (game.Player.judgeLevel, game.Player.physical));

        // Five more stages make a new case due, and the court works again.
        game.Player.iPassStage = 105;
        game.Open<UIJudgeLayer>();
        Assert.True(game.Shows("img_item") && game.Reaches(game.Find("btn_answer_0")));
    }

    [Fact]
    public void A_wrong_verdict_cannot_be_changed_while_its_result_pops_in()
    {
        using var game = InCourt(5);
        var kind = JudgeUtils.getJudgeTypeData(100)!;
        var right = Verdict(game, RightVerdict(game, kind));

        // The second verdict is a sure miss, as RightVerdict yields only the first or the third.
        // The right button is then clicked before the result has settled, and the failure must
        // stand.
        game.Tap(Verdict(game, kind.option02).WorldRect.Centre);
        game.ClickAt(right.WorldRect.Centre);

        Assert.True(game.Shows("failed_btns"));
    }

    private static Playthrough InCourt(int stages)
    {
        var game = Playthrough.PastTutorial(player => player.iPassStage = player.iUnlockStage = stages);
        game.Open<UIJudgeLayer>();
        return game;
    }

    private static Node Verdict(Playthrough game, string text) =>
        game.Find("img_btns_bg").GetBelow<Text>().Single(label => label.Value == text).Node.Parent!;

    /// <summary>Judges as a player does, by the pictures and the plea.</summary>
    private static string RightVerdict(Playthrough game, judgeTypeCell kind)
    {
        // A paternity case is borne out when the two heads have the same number. In a theft case
        // the plea must name the thing shown, and the 我的 before it and the ！ after it make the
        // whole name count, not a part of a longer one.
        var plea = game.TextOf("text_question");
        var isBorneOut = game.Shows("img_baby") ? Number("img_head") == Number("img_baby_head")
            : game.Shows("img_animal") ? plea.Contains($"我的{JudgeUtils.getLiveStockName(Number("img_animal"))}！")
            : plea.Contains($"我的{JudgeUtils.getPropertyName(Number("img_item"))}！");
        if (!game.Shows("img_baby"))
        {
            Assert.Contains($"怀疑{game.TextOf("text_name_01")}偷了", plea);
            Assert.NotEqual(Number("img_famer01"), Number("img_famer02"));
        }

        return isBorneOut ? kind.option01 : kind.option03;

        int Number(string node) => int.Parse(game.Find(node).Require<Image>().Sprite!.Path[^2..]);
    }
}
