/*
 * Runs the editor's scene parts through a scripted playthrough: the grid, the answer tray and the
 * list pages, along with the stored record they must leave alone. A test starts its own game,
 * reaches the grid and the tray through their Inst properties, and hands over a stage either in
 * stageData or through the uiEvent.copyCurStageData hook. The grid needs an opened template, and
 * expected warnings are announced to the log before the step that writes them.
 */
using Game;
using GameEvents;
using Inkgrid.Editor;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Editor;

/// <summary>The editor beside the game: the player's record, and the parts that show a stage.</summary>
public sealed class EditorSceneTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "iPassStage": 41 }""")]
    [InlineData("damaged")]
    public void The_editor_leaves_the_stored_record_as_it_is(string? stored)
    {
        using var game = Playthrough.Start(Setup.Editor with { SavedText = stored });
        // The texts are copied after the start, so the comparison covers just what the editor
        // does. Minimising and quitting come before it because a save made on leaving would show
        // only then.
        var before = game.Store.Texts.ToDictionary();
        game.EditTemplate(0);
        game.Click("btn_generate");
        game.Click("btn_save");
        game.MinimiseFor(TimeSpan.FromMinutes(5));
        game.Loop.Quit();
        Assert.Equal(before, game.Store.Texts);
        Assert.Empty(game.Store.PreviousTexts);
    }

    [Fact]
    public void The_grid_shows_a_stage_and_finds_its_idioms()
    {
        using var game = Playthrough.Start(Setup.Editor);
        game.EditTemplate(0);
        var grid = EditorMatrix.Inst;
        // The two idioms share the 一 at (5, 3), which is listed once: 一心一意 runs right to (8, 3),
        // and 马当先 goes on downwards from (5, 2) to (5, 0).
        grid.stageData = new StageData
        {
            completeIdiom = ["一心一意", "一马当先"],
            wordArr =
            [
                .. "一心一意".Select((word, i) => Word(word, x: 5 + i, y: 3)),
                .. "马当先".Select((word, i) => Word(word, x: 5, y: 2 - i)),
            ],
        };
        grid.loadOriginStage(grid.stageData);
        grid.setStageWordData();

        Assert.Equal("先", game.EditorCell(5, 0).Child<Text>("wordTxt").Value);
        Assert.Equal(
            [("一心一意", new Vector2(8, 3)), ("一马当先", new Vector2(5, 0))],
            grid.stageIdiomsList.Select(item => (item.idiom, item.posArr[3])));
    }

    [Fact]
    public void The_tray_has_a_tile_for_each_open_character_and_a_gap_for_each_placed_one()
    {
        using var game = Playthrough.Start(Setup.Editor);
        // Two 一 are placed, one rightly and one wrongly on the 马 cell, so both 一 tiles become gaps
        // while 马 and 心 stay in the tray. 意 is on display and gets no tile.
        uiEvent.copyCurStageData = () => new StageData
        {
            wordArr =
            [
                Word('心', IdiomWordState.space), Word('意'), Word('一', IdiomWordState.right, "一"),
                Word('一', IdiomWordState.space), Word('马', IdiomWordState.error, "一"),
            ],
        };
        EditorAnswerArea.Inst.initAnswerCells();
        // The second build must replace the tiles of the first, or the lookups below would hold
        // them twice.
        EditorAnswerArea.Inst.initAnswerCells();

        var tiles = EditorAnswerArea.Inst.Node.GetBelow<AnswerCellUnit>()
            .ToLookup(tile => tile.Node.Child("bgImg").ActiveSelf, tile => tile.getData()!.word);
        Assert.Equal(["一", "一"], tiles[false]);
        Assert.Equal(["马", "心"], tiles[true]);
    }

    [Fact]
    public void What_lacks_a_stage_or_a_place_warns_and_returns()
    {
        using var game = Playthrough.Start(Setup.Editor);
        void AssertWarns(string warning, Action act)
        {
            game.Log.Expect(warning);
            act();
            Assert.Contains(warning, game.Log.Lines[^1]);
        }

        AssertWarns("no stage to build a tray for", EditorAnswerArea.Inst.initAnswerCells);
        // No template has been opened in this game, so the grid has nowhere to stand.
        AssertWarns("no room", () => _ = EditorMatrix.Inst);
        AssertWarns("no cell at", () => EditorMatrix.Inst.getCellUnit(0, 0));
        AssertWarns("no stage 7", () => EditorMatrix.Inst.initWordCells(7));
    }

    [Fact]
    public void A_list_page_without_its_list_warns_and_has_no_template_to_edit()
    {
        using var game = Playthrough.Start(Setup.Editor with { ExpectedLog = ["previewBg/scrollview", "No template"] });
        // Pages are built as usual and then lose what lies under previewBg, so both list pages
        // open without their list.
        PageMgr.delegateSyncLoadUI = static path => new Template(() =>
            Resource.Template(path)!.Build().Set(static page => CSUtils.ClearAllChild(page.Find("bgframe/previewBg"))));

        game.Click("btn_tpl");
        game.Click("btnEdit");
        Assert.Contains("No template", game.Log.Lines[^1]);
        Assert.False(game.IsOpen<EditorUIMain>());

        game.Click("btn_close");
        game.Click("btn_stage");
        Assert.Contains("previewBg/scrollview", game.Log.Lines[^1]);
        // Editing a stage needs no selected row, so the editor opens here although the list is
        // missing.
        game.Click("btnEdit");
        Assert.True(game.IsOpen<EditorUIMain>());
    }

    private static WordData Word(
        char word, IdiomWordState state = IdiomWordState.display, string? fill = null, int x = 0, int y = 0) =>
        new() { word = word.ToString(), state = (int)state, fillWord = fill, x = x, y = y };
}
