/*
 * Plays the game without a window from the tutorial to stage 3500, once in each Chinese script.
 * Each round checks the title and the cleared count, solves the stage, compares the grid with the
 * stage's table row and lets MoveOn open the next. After the last stage the start button must only
 * say farewell, before and after a restart.
 */
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Proof;

/// <summary>From a new game to the last stage, by clicks alone.</summary>
public class WholeGameTests
{
    /// <summary>Every so many stages the way on leads over the main menu instead of the clear page's "Next".</summary>
    private const int StagesBetweenBreaks = 25;

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "第{0}关", "恭喜，所有关卡都已通过！")]
    [InlineData(SystemLanguage.ChineseTraditional, "第{0}關", "恭喜，所有關卡都已通過！")]
    public void Every_stage_is_solved_in_turn_and_the_end_holds(SystemLanguage language, string title, string farewell)
    {
        using var game = Playthrough.Start(new Setup { Language = language });
        game.PlayTutorial();
        // Long frames keep their number down over thousands of stages.
        game.FrameSeconds = 0.35;
        var heading = game.Find("head/textStageLevel").Require<Text>();
        for (var stage = 2; stage <= GameDefine.LastStage; stage++)
        {
            // The cleared count trails by one, which shows that the last reward was taken and this
            // one was not.
            Assert.Equal((string.Format(title, stage), stage - 1), (heading.Value, game.Player.iPassStage));
            game.Solve();
            AssertTheGridReadsAsItsRow(game, stage, language);
            if (stage < GameDefine.LastStage)
            {
                // Stages 25, 50 and so on up to 3475 go over the menu.
                MoveOn(game, overTheMenu: stage % StagesBetweenBreaks == 0);
            }
        }

        Assert.False(game.Find("nextbtn").Require<Button>().Interactable);
        game.Click("acceptbtn");
        AssertTheGameIsOver(game, farewell);
        game.Restart();
        AssertTheGameIsOver(game, farewell);
    }

    private static void AssertTheGridReadsAsItsRow(Playthrough game, int stage, SystemLanguage language)
    {
        // Tables count from 1 and stages do too, hence both shifts: the last stage of a table
        // still divides into it, and the next one opens the following table.
        var row = StageTables.Find(((stage - 1) / GameDefine.StageNumPerCfg) + 1)!.getCell(stage)!;
        // The two lists run in step: the first x and the first y place the first character of the
        // row's words, and so on.
        var cells = row.posX.Split(',').Zip(row.posY.Split(','), (x, y) => game.Cell(int.Parse(x), int.Parse(y)));
        var shown = cells.Select(cell => cell.getText().Value);
        Assert.Equal(language == SystemLanguage.ChineseTraditional ? row.allWords_t : row.allWords, string.Join(',', shown));
    }

    private static void MoveOn(Playthrough game, bool overTheMenu)
    {
        var button = game.Page<UILevelClear>().gameObject.Child("base/buttons/nextbtn");
        if (overTheMenu)
        {
            game.Click("acceptbtn");
            button = UIMainMenu.startGameBtn;
        }

        game.Click(button);
        // Without enough energy the press opened this page instead of a stage, so the same button
        // is pressed again after the video.
        if (game.IsOpen<UIEnergyNotEnough>())
        {
            game.Click("btn_get_energy_ad");
            game.WaitUntil(() => !game.IsOpen<UIIdiomCard>() && !game.IsOpen<UIEnergyNotEnough>());
            game.Click(button);
        }

        // The crossword may already count as open beneath the clear page, so that page must be
        // gone too.
        game.WaitUntil(() => game.IsOpen<UIGameLayer>() && !game.IsOpen<UILevelClear>());
        game.Settle();
    }

    private static void AssertTheGameIsOver(Playthrough game, string farewell)
    {
        var energy = game.Player.physical;
        game.Click("btn_startGame");
        Assert.Contains(farewell, game.Prompts);
        Assert.Equal(energy, game.Player.physical);
        // Gives a page that opens late the time to show itself.
        game.Wait(2);
        Assert.False(game.IsOpen<UIGameLayer>());
        Assert.Equal((3500, 3500), (game.Player.iPassStage, game.Player.iUnlockStage));
    }
}
