/*
 * Checks the crossword by playing small grids drawn as text, or numbered stages, without a window.
 * Sketch.Play turns a drawing into a running game; the tests then tap tiles and cells or fill
 * cells directly, and compare the whole grid as one line from Looks. They cover where the focus
 * goes, how idioms are judged, hints, the tray, and what survives leaving, resetting and
 * restarting.
 */
using Game;
using GameEvents;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Puzzle;

/// <summary>
/// Looks lists the cells row by row. A bare letter is given, ? is the blank with the focus and _
/// any other blank; + marks a character put in but not judged, ! one in a wrong idiom and = one in
/// a solved idiom.
/// </summary>
public sealed class CrosswordTests
{
    /// <summary>
    /// A capital is a given character, a small letter a blank with that answer, a dot an empty
    /// place and a slash the end of a row. The top row has y = 8 and y falls downwards, so b is at
    /// (1, 8) and, past the empty row, h at (3, 6).
    /// </summary>
    private const string TwoIdioms = "AbcD//EfGh";

    /// <summary>
    /// In the last case b completes both its row, which ends at D, and its column, which ends at G.
    /// The first blank nearest to D is p and the one nearest to G is t; t lies lower and wins.
    /// </summary>
    [Theory]
    [InlineData(".P/.Q/AbcD/.s", "b", "c")] // On along the row, though the column is further.
    [InlineData("..P/..Q/aBcD/..s", "c", "s")] // Else the idiom that is further along.
    [InlineData("...p/ABcd/...R/...S", "d", "c")]
    [InlineData("..p/..Q/aBcD/..S", "c", "p")] // Level: the column, unless the cell comes later in it.
    [InlineData(".p/.Q/abCD/.S", "b", "a")]
    [InlineData("aBCd//eFGH", "d", "a")] // Back within its only idiom.
    [InlineData("aBCD//eFGh/...iJKL", "a", "i")] // From the idiom's end to the nearest first blank.
    [InlineData("aBCD.pQRS/...E/...F/...g", "a", "g")] // One that shares an idiom with that end beats a nearer one.
    [InlineData("AbCD.pQRS/.E/.F/.G//...tUVW", "b", "t")] // Of the finds from two ends, the lower.
    public void The_focus_moves_on(string sketch, string filled, string next)
    {
        using var game = Sketch.Play(sketch);

        game.Fill(filled);

        Assert.Equal(next, game.Answer);
        Assert.Single(game.Looks(), '?');
    }

    /// <summary>
    /// All but the last letter of filled are played normally, which sets the direction of work:
    /// after a and b, the search from c stays in the row and finds d, not s in the column.
    /// </summary>
    [Theory]
    [InlineData(".P/.Q/AbcD/.s", "b", "s")] // The column, where the usual search takes the row.
    [InlineData("..P/..Q/abcd/..s", "abc", "d")] // But it stays in the idiom that is being worked along.
    [InlineData("AbCD//EfGH", "b", null)] // It never jumps.
    public void The_other_search_moves_the_focus_differently(string sketch, string filled, string? next)
    {
        using var game = Sketch.Play(sketch);
        foreach (var letter in filled[..^1])
        {
            game.Fill($"{letter}");
        }

        var last = game.CellOf(filled[^1..]);
        // The last cell is focused and marked right by hand, because a normal fill would run the
        // usual search and move the focus first.
        game.Grid.setWordCellFocus(last);
        last.getData()!.State = IdiomWordState.right;

        game.Grid.setNextFocusCell_New(last.getData()!);

        Assert.Equal(next, game.Focus == MatrixCtrl.NoFocus ? null : game.Answer);
        // When the search finds nothing in the cell's own idioms, it leaves the blank of the other
        // idiom in this list instead of focusing it.
        Assert.Equal(next is null ? ["f"] : [], game.Grid.staticAutoFocusItem.Select(item => item.word!.word));
    }

    [Fact]
    public void A_full_tray_lies_in_the_middle_of_its_well_and_a_used_tile_keeps_its_gap()
    {
        using var game = Playthrough.Start(Setup.OnStage(135));
        game.Click("btn_startGame");
        var well = game.Find("well").WorldRect;
        var places = Places();

        game.TapTile(game.Answer);

        // The tray counts 31 unused tiles, while the control still holds 32 nodes in 32 different
        // places.
        Assert.Equal((32, 31), (places.Distinct().Count(), game.Tray.Length));
        Assert.Equal(places, Places());
        Assert.All(places, place => Assert.True(well.Contains(place.Min) && well.Contains(place.Max)));
        Assert.Equal(well.Centre.X, places.Average(place => place.Centre.X), tolerance: 1f);

        static List<Rect> Places() => [.. AnswerAreaCtrl.Inst.Tiles.Select(tile => tile.Node.WorldRect)];
    }

    [Fact]
    public void A_tray_of_another_size_shows_its_tiles_baked_at_that_size_in_its_first_frame()
    {
        // Stage 405 has 27 tiles, which fill the well at a smaller size than the 17 of stage 404.
        using var game = Playthrough.Start(Setup.OnStage(404));
        game.Click("btn_startGame");
        var before = AnswerAreaCtrl.Inst.Node.Scale;
        game.Render();
        game.Solve();
        game.Click("nextbtn");
        // Were the scales equal, tiles baked for the stage before would fit and the test would
        // show nothing.
        Assert.NotEqual(before, AnswerAreaCtrl.Inst.Node.Scale);

        // The window draws a frame once; a second drawing that changes nothing shows the first one was at rest.
        game.Screen.Render();
        Assert.True(game.Screen.Render().IsEmpty);
    }

    [Fact]
    public void The_hidden_reset_button_starts_the_stage_afresh()
    {
        using var game = Playthrough.Start(Setup.OnStage(10));
        game.Click("btn_startGame");
        var fresh = (game.Looks(), game.Tray.Length);
        game.TapTile(game.Tray[..3]);
        Assert.False(game.Shows("btn_reset"));

        // Nothing in play shows this button, so the test has to before it can click it.
        game.Page<UIGameLayer>().gameObject.Child("btn_reset").SetActive(true);
        game.Click("btn_reset");

        // The tray is compared by its length, not by its order.
        Assert.Equal(fresh, (game.Looks(), game.Tray.Length));
        // The grid must work on the very object that the player's record holds, or moves after the
        // reset would not be saved.
        Assert.Same(game.Grid.stageData, game.Player.curStage);
    }

    [Fact]
    public void A_wrong_character_shows_once_its_idiom_is_full_and_can_be_taken_back()
    {
        using var game = Sketch.Play(TwoIdioms);

        // The tile goes to the focus, so h lands in b's cell. It stays unjudged because c's cell
        // is still blank.
        game.TapTile("h");
        Assert.Equal("A +h ? D E _ G _", game.Looks());
        Assert.Equal(["button", "fitin", "merge_gun"], game.Sounds);

        game.TapTile("c");
        game.Settle();
        Assert.Equal("A !h !c D E ? G _", game.Looks());
        Assert.Equal(("wrong", 3), (game.Sounds[^1], game.Devices.Vibrations)); // One for each tap, and one for the idiom.
        Assert.Equal(MatrixCtrl.PlaceOf(2, 8), game.CellOf("c").Node.LocalPosition);

        // Tapping a filled cell sends its character back to the tray and gives that cell the
        // focus.
        game.TapCell(1, 8);
        Assert.Equal("A ? +c D E _ G _", game.Looks()); // The right character is no longer shown as wrong.
        Assert.Equal("bfh", string.Concat(game.Tray.Order()));

        game.TapTile("b");
        // This second tap does nothing, since a solved idiom cannot be taken apart.
        game.TapCell(1, 8);
        Assert.Equal("=A =b =c =D E ? G _", game.Looks());
        Assert.Equal("right", game.Sounds[^1]);
    }

    [Fact]
    public void A_character_stays_red_only_while_a_full_idiom_holds_it_with_a_wrong_one()
    {
        // The column down from c crosses the row.
        using var game = Sketch.Play("AbcD/..e/..F/..G");
        // The first letter names the cell and the second the character to put there, so b's cell
        // gets e. The row then reads AecD and the column cbFG, both full and wrong.
        game.Fill("b", "e");
        game.Fill("c");
        game.Fill("e", "b");
        Assert.Equal("A !e !c D !b F G", game.Looks());
        game.Sounds.Clear();

        // Taking e back opens the row, but the column is still full and wrong, so c stays red
        // until b leaves it too.
        game.TapCell(1, 8);
        Assert.Equal("A ? !c D !b F G", game.Looks());
        Assert.DoesNotContain("wrong", game.Sounds);

        game.TapCell(2, 7);
        Assert.Equal("A _ +c D ? F G", game.Looks());
    }

    [Fact]
    public void A_right_fill_sounds_wrong_too_while_another_idiom_is_wrong()
    {
        using var game = Sketch.Play("AbCD//EfGH//IjKL");

        // The j lands in b's cell and makes AjCD wrong; the focus moves on, and f solves EfGH. The
        // last tap therefore sounds for both idioms.
        game.TapTile("jf");

        Assert.Equal(["right", "wrong"], game.Sounds[^2..]);
    }

    [Fact]
    public void Nothing_can_be_tapped_during_a_flight_and_a_refused_tile_comes_back()
    {
        using var game = Sketch.Play(TwoIdioms);
        var tiles = AnswerAreaCtrl.Inst.Tiles;
        game.Tap(tiles[0].Node.WorldPosition);
        // The first tile is still in flight, so this tap and the next are ignored: one of four
        // tiles is gone, and the focus is on c, not h.
        game.Tap(tiles[1].Node.WorldPosition);
        game.TapCell(3, 6);
        Assert.Equal((3, "c"), (game.Tray.Length, game.Answer));

        var tray = game.Tray;
        // The focus is forced onto a cell that is already filled, so the tile sent there has no
        // place and must return to where it lay.
        game.Grid.setWordCellFocus(game.CellOf("b"));
        game.TapTile(tray[..1]);
        Assert.Equal(tray, game.Tray);
    }

    [Fact]
    public void The_one_free_hint_recalls_a_misplaced_character_and_later_hints_cost_a_video()
    {
        using var game = Sketch.Play(TwoIdioms);
        // Puts b into h's cell, so the hint for b's cell finds no b in the tray and has to fetch
        // it from there.
        game.Fill("h", "b");
        game.TapCell(1, 8);
        Assert.Equal("1", game.TextOf("btn_help/Text"));

        game.Click("btn_help");
        Assert.Equal("A +b ? D E _ G _", game.Looks());
        Assert.False(game.Shows("btn_help/Text"));

        // A video that is not watched to its end gives no hint and logs no event.
        game.AnswerVideos(false);
        game.Click("btn_help");
        Assert.Equal("A +b ? D E _ G _", game.Looks());
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("event_adtips"));

        game.AnswerVideos(true);
        game.Click("btn_help");
        Assert.Equal("=A =b =c =D E ? G _", game.Looks());
        Assert.Contains(game.Log.Lines, line => line.Contains("event_adtips"));
        Assert.Equal(0, game.Player.freeTipsNum);
    }

    [Fact]
    public void With_no_focus_the_hint_asks_for_one_and_costs_nothing()
    {
        using var game = Sketch.Play("AbcD");
        // The two tiles land swapped, which fills the only idiom wrongly and leaves no blank to
        // focus.
        game.TapTile("cb");

        game.Click("btn_help");

        Assert.Equal((-1, 1), (game.Focus, game.Player.freeTipsNum));
        Assert.Equal(["请选择一个字块"], game.Prompts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_hint_needs_the_debug_option(bool debug)
    {
        using var game = Playthrough.Start(new Setup { Options = new LaunchOptions(Debug: debug) });

        Assert.Equal(debug, game.Shows("btn_debugHelp"));
    }

    [Fact]
    public void Leaving_and_restarting_bring_back_every_cell_and_tile()
    {
        const string Looks = "=A =b =C =D E !j G H I ? +k L M _ O _";
        using var game = Sketch.Play("AbCD//EfGH//IjkL//MkOk");
        // Here b solves the first idiom and j spoils the second; with the k below, the grid holds
        // every kind of mark that Looks can show.
        game.TapTile("bj");
        game.Fill("k");
        var tray = game.Tray;

        game.Click("btn_backMain");
        Assert.True(game.IsOpen<UIMainMenu>());
        game.Click("btn_startGame");
        Assert.Equal((Looks, tray), (game.Looks(), game.Tray));

        game.Restart();
        game.Click("btn_startGame");
        // After a restart only the letters of the tray are compared, in sorted order, while a
        // return from the menu must keep their order too.
        Assert.Equal((Looks, "fkk"), (game.Looks(), string.Concat(game.Tray.Order())));

        game.Solve();
        game.Click("acceptbtn");
        Assert.Equal(2, game.Player.iPassStage);
    }

    [Fact]
    public void The_back_button_cannot_slip_in_between_the_last_character_and_the_reward()
    {
        using var game = Sketch.Play("AbCD");
        var back = game.Find("btn_backMain").WorldPosition;
        // The sketch has a single blank, so this tile is the last one and its flight leads
        // straight to the reward.
        game.Tap(AnswerAreaCtrl.Inst.Tiles[0].Node.WorldPosition);

        // Counts game time, one frame a round, so that the back button is tried throughout the
        // flight and the opening of the page.
        for (var waited = 0.0; waited < 1; waited += game.FrameSeconds)
        {
            game.Tap(back);
            game.Wait(game.FrameSeconds);
        }

        Assert.True(game.IsOpen<UILevelClear>());
        Assert.False(game.IsOpen<UIMainMenu>());
    }

    [Fact]
    public void Taking_the_reward_brings_the_cleared_count_up_to_the_stage_played()
    {
        // The count starts at 4 although stage 9 is played; the reward must set it to 9, not raise
        // it to 5.
        using var game = Playthrough.Start(Setup.OnStage(9, player => player.iPassStage = 4));
        game.Click("btn_startGame");

        game.Solve();
        Assert.Equal(4, game.Player.iPassStage);
        game.Click("acceptbtn");

        Assert.Equal(9, game.Player.iPassStage);
    }

    /// <summary>
    /// The values just outside the stages 1 to 3500.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3501)]
    public void A_number_that_is_no_stage_changes_nothing(int stage)
    {
        using var game = Sketch.Play(TwoIdioms);
        game.Log.Expect("There is no stage");
        var inProgress = game.Player.curStage;

        uiEvent.initWordCells!(stage, true);

        Assert.Same(inProgress, game.Player.curStage);
        Assert.Equal("A ? _ D E _ G _", game.Looks());
    }

    [Fact]
    public void The_failure_page_gives_way_only_to_a_finished_video_or_the_main_menu()
    {
        using var game = Sketch.Play(TwoIdioms);
        game.Open<UIFail>();
        foreach (var isWatched in new[] { false, true })
        {
            game.AnswerVideos(isWatched);
            game.Click("ReviveBtn");
            Assert.Equal(!isWatched, game.IsOpen<UIFail>());
        }

        // The watched video closed the page, so it is opened again, this time with an argument.
        game.Open<UIFail>(true);
        Assert.StartsWith("才学不足", game.TextOf("OutOfAmmo"));
        game.Click("BackBtn");
        Assert.Equal((false, true), (game.IsOpen<UIGameLayer>(), game.IsOpen<UIMainMenu>()));
    }

    [Fact]
    public void The_shuffle_leaves_only_the_first_item_in_a_fixed_place()
    {
        using var driver = new Driver();

        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(AnswerAreaCtrl.RandomSort("abcd"))).ToHashSet();

        // The first item, a, comes last each time, while the other three take all six of their
        // orders. A hundred draws make it very unlikely that one of the six is missed.
        Assert.Equal(["bcda", "bdca", "cbda", "cdba", "dbca", "dcba"], orders.Order());
    }

    [Fact]
    public void The_characters_that_a_move_turns_white_are_baked_while_it_flies()
    {
        using var game = Sketch.Play(TwoIdioms);
        game.Fill("b");
        game.Render();
        Assert.Equal("", WhiteAhead(game));

        // The last blank of AbcD has the focus, and the tile sent there solves it.
        game.Tap(game.TryFindTile("c")!.Node.WorldRect.Centre);
        // One frame only: the tile must still be in flight, so that c's cell is blank while the
        // white characters are already there.
        game.Frame();
        game.Render();
        Assert.Equal("?", game.Looks().Split(' ')[2]);
        Assert.Equal("AbcD", WhiteAhead(game));

        // The grid draws at its own size: the pool holds each cell in white at a scale of 1, or it holds none.
        static string WhiteAhead(Playthrough game) => string.Concat("AbcDEfGh".Where(letter =>
        {
            var text = game.CellOf(letter.ToString()).getText();
            // A bitmap is found only under the same text, style, size, scale and colour that the
            // cell will draw with, so each is taken from the cell itself.
            using var bitmap = TextsAhead.Take(new TextLayout(letter.ToString(), text.Style, text.Node.Size), 1, Color.White);
            return bitmap is not null;
        }));
    }
}
