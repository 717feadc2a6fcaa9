/*
 * Works the stage editor from the outside, by clicks, typing and drags, and then compares three
 * views of one layout: the page's slots, the cells on the grid and the saved files. Most tests
 * open a template, generate idioms into it and read the result through Grid, Across and Down. A
 * cell is (x, y) on a board of nine by nine, with y growing upwards, so a vertical slot runs
 * towards smaller y. The game is started anew for each test and disposed after it.
 */
using System.Text.Json;
using Inkgrid.Editor;
using Inkgrid.Editor.Layouts;

namespace Inkgrid.Tests.Editor;

/// <summary>The stage editor, worked by clicks.</summary>
public sealed class EditorTests : IDisposable
{
    private const string Incomplete = "关卡布局不完整！";

    private readonly Playthrough game = Playthrough.Start(Setup.Editor);

    /// <summary>
    /// Read from the open page at each use, so it follows a list that the page replaces; the editor
    /// page must be open.
    /// </summary>
    private List<LayoutIdiomItem> Slots => game.Page<EditorUIMain>()._layoutIdiomList!;

    /// <summary>What each cell that is not empty shows: its character, or ? for the mark of a blank.</summary>
    private Dictionary<(int X, int Y), string> Grid => (
        from x in Enumerable.Range(0, 9)
        from y in Enumerable.Range(0, 9)
        let cell = game.EditorCell(x, y)
        let shown = cell.Child<Text>("wordTxt").Value + (cell.Child("bgImg2").ActiveSelf ? "?" : "")
        where shown != ""
        select ((x, y), shown)).ToDictionary();

    private IEnumerable<Node> Framed => game.Find("matrix").Children.Where(cell => cell.Child("focusImg").ActiveSelf);

    private string LayoutsFolder => Path.Combine(game.Host.DataFolder, "layouts");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_list_shows_one_thumbnail_for_each_template_however_often_it_is_opened()
    {
        game.Click("btn_tpl");
        Assert.Equal([true, false, false], game.EditorRows.Select(row => row.Child("selectImg").ActiveSelf));
        game.Click(game.EditorRows[2]);
        // Adding and deleting must leave the three templates and the choice of the third row as
        // they are, which the reopened list shows.
        game.Click("btnAdd");
        game.Click("btnDelete");
        game.Click("btn_close");
        game.Click("btn_tpl");

        var thumbnails = game.EditorRows.ConvertAll(row => row.Child("baseNode").Children);
        Assert.Equal([10, 13, 19], thumbnails.Select(blocks => blocks.Count));
        // A step is 28 units from the centre cell (4, 4). The first block is cell (3, 6), at (-1 *
        // 28, 2 * 28); the last one of the third template is cell (8, 1), at (4 * 28, -3 * 28).
        Assert.Equal(new Vector2(-28, 56), thumbnails[0][0].LocalPosition);
        Assert.Equal(new Vector2(112, -84), thumbnails[2][^1].LocalPosition);
        Assert.Equal([false, false, true], game.EditorRows.Select(row => row.Child("selectImg").ActiveSelf));
    }

    [Fact]
    public void A_pasted_start_word_fills_the_first_slot_and_the_crossing_idioms_agree()
    {
        game.EditTemplate(0);
        // The line break at the end of the pasted text must neither count as a fifth character nor
        // reach the search for an idiom.
        game.Devices.Clipboard = "三生有幸\n";
        game.Click("input_start_word");
        Keyboard.Press(EditKey.Paste);
        game.Click("btn_generate");

        Assert.Equal("模板编辑", game.TextOf("text_title"));
        Assert.Equal("三生有幸", Down(3, 6));
        AssertDifferentIdioms(Down(3, 6), Across(2, 5), Across(3, 3));
    }

    [Fact]
    public void Generate_fills_the_largest_template_afresh_each_time()
    {
        game.EditTemplate(2);
        HashSet<string> firstIdioms = [];
        for (var press = 0; press < 10; press++)
        {
            // From the second press on, this marks a blank on the filled grid. Generate has to
            // clear it, since a ? left in a cell would make a string that is no idiom.
            game.Click(game.EditorCell(3, 3));
            game.Click("btn_generate");
            Assert.Equal((19, 19), (Grid.Count, Framed.Count()));
            // This is the order of filling, not reading order: once the slot down from (3, 6) is
            // filled, the one across from (3, 3) has a known character, while the one down from
            // (5, 4) crosses only empty slots and has to wait.
            string[] mostConstrainedFirst = [Down(1, 7), Across(0, 6), Down(3, 6), Across(3, 3), Down(5, 4), Across(5, 1)];
            AssertDifferentIdioms(mostConstrainedFirst);
            Assert.Equal(mostConstrainedFirst, Slots.Select(slot => slot.idiom));
            firstIdioms.Add(Down(1, 7));
        }

        // Ten equal first idioms would mean that the choice does not vary.
        Assert.True(firstIdioms.Count > 1);
    }

    [Fact]
    public void A_candidate_is_new_to_the_layout_and_matches_on_a_first_occurrence()
    {
        game.EditTemplate(0);
        Slots[0].idiom = "日积月累";
        List<string> Candidates(int position) =>
            game.Page<EditorUIMain>().GetIdiomsWithPosWordList(["日复一日", "日积月累", "蒸蒸日上", "夜以继日"], [new(position, '日')]);

        // 日积月累 also begins with 日 but is already in the first slot, so it drops out.
        Assert.Equal(["日复一日"], Candidates(0));
        // 日复一日 ends in 日 too, yet its first 日 is at 0, so it does not count as a match at 3.
        Assert.Equal(["夜以继日"], Candidates(3));
    }

    /// <summary>发 is 發 in 意氣風發 and 發憤圖強 but 髮 in 千鈞一髮: a crossing must agree in both scripts.</summary>
    [Theory]
    [InlineData("意气风发", new[] { "发愤图强", "发人深思", "发号施令", "发人深省", "发家致富", "发扬光大" })]
    [InlineData("千钧一发", new string[0])]
    public void A_crossing_idiom_agrees_in_the_Traditional_script_too(string down, string[] across)
    {
        game.EditTemplate(0);
        Slots[0].idiom = down;
        var page = game.Page<EditorUIMain>();
        // The slot across from (3, 3) starts on the last cell of the slot down from (3, 6), so its
        // first character must equal the fourth of the idiom given.
        var candidates = page.CandidatesFor(Slots, Slots.Single(slot => slot.startPos == new Vector2(3, 3)));

        Assert.Equal(across, candidates);
        // This method compares the Simplified character alone and accepts 发愤图强 in both cases; the
        // Traditional check is added by CandidatesFor.
        Assert.Contains("发愤图强", page.GetIdiomsWithPosWordList(["发愤图强"], [new(0, '发')]));
    }

    [Fact]
    public void A_tap_marks_a_blank_in_every_slot_through_the_cell_and_a_second_unmarks_it()
    {
        Fill();
        var before = Grid;
        game.Click(game.EditorCell(3, 3));
        game.Click(game.EditorCell(8, 8));
        // Cell (3, 3) is the fourth character of the first slot and the first of the third, so
        // both record it, each by its own position. The tap on (8, 8), outside the layout, adds
        // nothing.
        Assert.Equal([[3], [], [0]], Slots.Select(slot => slot.wordsZone));
        Assert.Equal(new Dictionary<(int, int), string>(before) { [(3, 3)] = "?" }, Grid);

        game.Click(game.EditorCell(3, 3));
        Assert.Empty(Slots.SelectMany(slot => slot.wordsZone));
        Assert.Equal(before, Grid);
    }

    [Fact]
    public void Each_save_writes_what_the_grid_shows_to_a_file_of_its_own()
    {
        Fill();
        var plain = Grid;
        game.Click("btn_save");
        game.Click(game.EditorCell(3, 5));
        game.Click(game.EditorCell(6, 3));
        game.Click("btn_save");

        Assert.Equal("保存关卡成功！", game.Prompts.Last());
        var files = Directory.GetFiles(LayoutsFolder).Order().ToList();
        // File names must sort in the order of saving, since the first file is matched with the
        // grid before the blanks were marked.
        Assert.Equal([plain, Grid], files.Select(file => GridIn(file, showBlanks: true)));
        // The second file still holds the characters under its blanks, so leaving the blanks out
        // gives the full layout again.
        Assert.Equal(plain, GridIn(files[1], showBlanks: false));
    }

    [Fact]
    public void Save_reports_an_incomplete_layout_and_a_failed_write()
    {
        game.EditTemplate(0);
        game.Click("btn_save");
        Assert.Equal([Incomplete], game.Prompts);
        Assert.False(Path.Exists(LayoutsFolder));

        // A plain file where the folder should be makes the write fail whatever the user's rights.
        File.WriteAllText(LayoutsFolder, "in the way");
        game.Log.Expect("cannot be saved");
        game.Click("btn_generate");
        game.Click("btn_save");
        Assert.Equal(["保存关卡失败！"], game.Prompts);
    }

    /// <summary>
    /// The cases cover a word too long, no number, a fraction, letters, a number too large for an
    /// int, and zero. The good value that follows may be empty for the start word or have spaces
    /// around a number.
    /// </summary>
    [Theory]
    [InlineData("input_start_word", "三生有幸啊", "起始字符不能超过4个！", "")]
    [InlineData("input_num", "", "", " 12 ")]
    [InlineData("input_num", "2.5", "", "6")]
    [InlineData("input_retry", "many", "", "50")]
    [InlineData("input_retry", "99999999999", "", "50")]
    [InlineData("input_retry", "0", "", "50")]
    public void A_bad_setting_leaves_the_layout_alone_and_Generate_working(string field, string bad, string prompt, string good)
    {
        Fill();
        var before = Grid;
        game.Type(field, bad);
        game.Click("btn_generate");
        Assert.Equal(prompt, string.Concat(game.Prompts));
        Assert.Equal(before, Grid);

        game.Type(field, good);
        game.Click("btn_generate");
        // The template decides the size: even with a count of 12 typed in, its three slots of four
        // cells with two crossings give 10 cells.
        Assert.Equal(10, Grid.Count);
        Assert.NotEqual(before, Grid);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("5000", 100)]
    public void A_start_word_that_begins_no_idiom_fails_each_attempt_up_to_the_sliders_maximum(string retries, int attempts)
    {
        Fill();
        game.Type("input_start_word", "三生无幸");
        game.Type("input_retry", retries);
        game.Tap(game.Find("btn_generate").WorldRect.Centre);
        // An attempt prompts once when it fails, so the prompts count the attempts: 3 as typed,
        // but 100 for 5000, which is cut to the slider's maximum.
        Assert.Equal(Enumerable.Repeat("未找到指定开头的成语！", attempts), game.Prompts);
        // The layout filled beforehand is gone too, as failed attempts leave the slots empty.
        Assert.Empty(Grid);
    }

    [Fact]
    public void Another_template_opens_on_a_clean_grid()
    {
        Fill();
        game.Click(game.EditorCell(3, 5));
        game.Click("btn_close");
        game.EditTemplate(1);
        Assert.Empty(Grid);
        Assert.Empty(Framed);
        // An empty string for each of the four slots shows that neither idioms nor blanks have
        // come over from the first template.
        Assert.Equal(["", "", "", ""], Slots.Select(slot => slot.idiom + string.Concat(slot.wordsZone)));
    }

    [Fact]
    public void A_stage_has_nothing_to_fill_or_save_and_closes_to_its_own_list()
    {
        game.Click("btn_stage");
        Assert.Empty(game.EditorRows);
        game.Click("btnEdit");
        Assert.Equal("关卡编辑", game.TextOf("text_title"));
        game.Click(game.EditorCell(3, 3));
        foreach (var button in new[] { "btn_generate", "btn_save" })
        {
            game.Click(button);
            Assert.Equal([Incomplete], game.Prompts);
            // The first prompt must be gone before the next button is tried, or the list would
            // hold two.
            game.Wait(2);
        }

        game.Click("btn_close");
        Assert.True(game.IsOpen<EditorStageManager>());
        game.Click("btn_close");
        Fill();
    }

    [Fact]
    public void The_random_source_frees_its_controls_and_moves_the_start_but_generates_nothing()
    {
        void TurnDownwardsAndSlideToTheEnd()
        {
            game.Click("node_direction/toggle1");
            game.Drag(game.Find("slider_num/knob"), game.Find("input_num"));
            game.Click("btn_generate");
        }

        game.EditTemplate(0);
        var page = game.Page<EditorUIMain>();
        TurnDownwardsAndSlideToTheEnd();
        // With a template as the source the controls are locked, so the toggle and the drag change
        // nothing.
        Assert.Equal((LayoutIdiomItem.Horizontal, 6), (page._startOrient, page._idiomNum));

        var before = Grid;
        game.Click("node_stage/toggle1");
        game.Click(game.EditorCell(4, 3));
        TurnDownwardsAndSlideToTheEnd();
        Assert.Equal((LayoutIdiomItem.Vertical, 12), (page._startOrient, page._idiomNum));
        Assert.Equal(["暂不支持随机布局！"], game.Prompts);
        // The prompt replaces generating: the idioms from the template stay on the grid.
        Assert.Equal(before, Grid);

        game.Click("btn_close");
        game.EditTemplate(1);
        // Source and start outlive the page: the editor opened on another template still frames
        // (4, 3).
        Assert.Equal("(4,3)", game.TextOf("text_start_pos"));
        Assert.Equal([game.EditorCell(4, 3)], Framed);

        game.Click("node_stage/toggle0");
        Assert.False(game.Find("slider_num").Require<Slider>().Interactable);
    }

    private static void AssertDifferentIdioms(params string[] idioms)
    {
        Assert.Distinct(idioms);
        // Except leaves what the table lacks, so an empty result proves that all the strings are
        // Simplified idioms of the table.
        Assert.Empty(idioms.Except(idiomDictConfig.getInstace().AllData.Values.Select(row => row.idiom)));
    }

    /// <summary>
    /// Rebuilds the grid from a saved file. Distinct merges a crossing cell that two slots describe
    /// alike; if they disagreed on its character or its blank, both entries would remain and
    /// ToDictionary would throw on the repeated key.
    /// </summary>
    private static Dictionary<(int X, int Y), string> GridIn(string file, bool showBlanks) => (
        from slot in JsonElement.Parse(File.ReadAllText(file)).GetProperty("slots").EnumerateArray()
        let x = slot.GetProperty("x").GetInt32()
        let y = slot.GetProperty("y").GetInt32()
        from word in slot.GetProperty("idiom").GetString()!.Index()
        let cell = slot.GetProperty("direction").GetString() == "vertical" ? (x, y - word.Index) : (x + word.Index, y)
        let isBlank = showBlanks && slot.GetProperty("blanks").Deserialize<int[]>()!.Contains(word.Index)
        select (cell, isBlank ? "?" : word.Item.ToString())).Distinct().ToDictionary();

    private void Fill()
    {
        game.EditTemplate(0);
        game.Click("btn_generate");
        Assert.Equal(10, Grid.Count);
    }

    /// <summary>
    /// Fails with a missing key if one of the four cells is empty, so reading a word also checks
    /// that it is complete.
    /// </summary>
    private string Across(int x, int y) => string.Concat(Enumerable.Range(0, 4).Select(step => Grid[(x + step, y)]));

    private string Down(int x, int y) => string.Concat(Enumerable.Range(0, 4).Select(step => Grid[(x, y - step)]));
}
