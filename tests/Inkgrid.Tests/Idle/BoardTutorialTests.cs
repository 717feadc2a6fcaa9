/*
 * Drives the guided opening of a new game as a player would and checks that it ends on the
 * crossword page of stage two. PlayTutorial carries a Playthrough to a given step, or to the end
 * when no step is named. The paths that must leave the same board and stage behind share
 * AssertFinished.
 */
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Idle;

public sealed class BoardTutorialTests
{
    [Fact]
    public void A_new_player_is_led_to_stage_two()
    {
        using var game = Playthrough.Start();
        string[] texts = ["拖动合成两名相同的角色", "点击按钮购买新角色", "再次拖动合成两名相同的角色", "保持这个节奏哦", "快去答题吧"];
        for (var step = 4; step <= 8; step++)
        {
            // Steps 4 to 8 map to texts 0 to 4, so step 6 expects the third caption. The shop must
            // stay out of reach at each of them.
            game.PlayTutorial(untilStep: step);
            Assert.Equal(texts[step - 4], game.TextOf("mergeTxt"));
            Assert.False(game.Reaches(game.Find("btn_shop")));
        }

        game.PlayTutorial();
        AssertFinished(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void It_can_be_finished_after_a_night_away_at_any_step(int step)
    {
        using var game = Playthrough.Start();
        game.PlayTutorial(untilStep: step);
        Assert.Equal(step, game.Player.guideStep);
        game.Restart(TimeSpan.FromHours(8));
        game.PlayTutorial();
        AssertFinished(game);

        // Nor is that night paid for later.
        game.MinimiseFor(TimeSpan.FromSeconds(1));
        Assert.False(game.IsOpen<UIOffline>());
    }

    [Fact]
    public void Nothing_but_a_merge_counts_and_no_gift_gets_in_the_way()
    {
        using var game = Playthrough.Start();
        game.PlayTutorial(untilStep: 4);
        game.DragHero(0, 7);
        game.DragHero(0, UIMainMenu.TrashBtn);
        game.Wait(21);
        // Neither the move to slot 7 nor the drop on the bin may take effect, so slots 0 to 2 keep
        // their heroes.
        Assert.Equal([1, 1, 1], game.Board[..3]);

        // Besides the record's own three, the hero of the first stage's reward.
        Assert.Equal([1, 1, 1, 1], game.Board.Where(static rank => rank > 0));
        Assert.Equal(4, game.Player.guideStep);
        Assert.False(game.IsOpen<UIDelectGun>());
    }

    [Theory]
    [InlineData(2, new[] { 1, 1, 1 }, 4)]
    [InlineData(3, new[] { 1, 2 }, 8)]
    [InlineData(7, new[] { 2 }, 8)]
    public void A_record_that_is_out_of_step_still_finds_its_way(int savedStep, int[] heroes, int shownStep)
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes(heroes, player => player.guideStep = savedStep));
        // The heroes outweigh the saved step: three of rank one lead back to the merge of step 4
        // though step 2 was stored, while a board without a pair goes on to step 8.
        Assert.Equal(shownStep, game.Player.guideStep);
        game.PlayTutorial();
        Assert.True(game.IsOpen<UIGameLayer>());
    }

    private static void AssertFinished(Playthrough game)
    {
        Assert.True(game.IsOpen<UIGameLayer>() && !game.IsOpen<UIGuide>());
        Assert.Equal((2, 9), (game.Player.iUnlockStage, game.Player.physical));

        // The four heroes of the first level, three of the new record and one from the first stage's reward, made a
        // third level from three of them.
        Assert.Equal([1, 3], game.Board.Where(static rank => rank > 0).Order());
    }
}
