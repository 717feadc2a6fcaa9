/*
 * Checks the layout helpers mostly without clicks: pictures are parsed into slots, small hand-made
 * layouts are queried, and the random generator is run many times. The generator takes its
 * settings from static fields of RandLayoutUtil and leaves its result in another, so a test sets
 * them before the call and reads the list afterwards. Slot builds a layout item, and Describe
 * turns slots into short text such as "3,6|" for comparison.
 */
using Inkgrid.Editor.Layouts;

namespace Inkgrid.Tests.Editor;

/// <summary>Templates, the questions asked of a layout, and the random generator.</summary>
public sealed class LayoutTests
{
    [Theory]
    [InlineData(0, "3,6| 2,5- 3,3-")]
    [InlineData(1, "3,6| 2,5- 3,3- 5,3|")]
    [InlineData(2, "1,7| 0,6- 3,6| 5,4| 3,3- 5,1-")]
    public void A_built_in_template_yields_its_slots_in_reading_order(int index, string slots)
    {
        LayoutTplUtil.init();
        // Initialising twice must not add the templates again, so there is still nothing at index
        // 3.
        LayoutTplUtil.init();
        Assert.Null(LayoutTplUtil.getTplConfigInOrder(3));
        Assert.Equal(slots, Describe(LayoutTplUtil.convertTplToStageIdiomLayout(LayoutTplUtil.getTplConfigInOrder(index)!)));
    }

    /// <summary>
    /// The top row of a picture is y = 8. Three cells are too few, and six give one slot, at their
    /// head. In the last case the corner heads a run each way, and only the vertical slot is made.
    /// </summary>
    [Theory]
    [InlineData("......###", "")]
    [InlineData(".....####", "5,8-")]
    [InlineData("######...", "0,8-")]
    [InlineData("####\n#\n#\n#", "0,8|")]
    public void Only_the_head_of_a_run_of_four_or_more_starts_a_slot(string picture, string slots) =>
        Assert.Equal(slots, Describe(LayoutTplUtil.convertTplToStageIdiomLayout(LayoutTplUtil.Parse("", picture))));

    [Fact]
    public void The_earliest_filled_slot_decides_a_crossing()
    {
        var (empty, down, across) = (Slot(0, 5, 0, ""), Slot(2, 6, 1, "甲乙丙丁"), Slot(1, 5, 0, "子丑寅卯"));
        Assert.Equal('乙', EditorlUtil.getWordInGridPos([empty, down, across], new Vector2(2, 5)));
        Assert.Equal('丑', EditorlUtil.getWordInGridPos([empty, across, down], new Vector2(2, 5)));
        // An index is y * 9 + x, so 47 is cell (2, 5). A slot without an idiom counts as passing
        // through it.
        Assert.Equal([empty, across], EditorlUtil.getPassByIdioms([empty, down, across], index: 47, exclude: down));
        // Cell (2, 5) is the third of the empty slot, hence position 2, and 乙 comes from the slot
        // that crosses there.
        Assert.Equal([new IdiomPosWord(2, '乙')], EditorlUtil.getExistWordsInIdiomPos([empty, down], empty, includeBlank: false));
        // With blanks included the four cells are listed even without a layout: 6 * 9 + 2 = 56,
        // then 9 less for each step down.
        Assert.Equal(
            [56, 47, 38, 29], EditorlUtil.getExistWordsInGridPos(null, down, includeBlank: true).Select(pair => pair.index));
    }

    [Fact]
    public void A_complete_layout_has_three_slots_or_more_and_all_are_filled()
    {
        var filled = Slot(0, 0, 0, "甲乙丙丁");
        Assert.True(EditorlUtil.isValidStageIdiomLayout([filled, filled, filled]));
        Assert.False(EditorlUtil.isValidStageIdiomLayout([filled, filled]));
        // One empty slot spoils the layout even when three others are filled.
        Assert.False(EditorlUtil.isValidStageIdiomLayout([filled, filled, filled, Slot(0, 0, 0, "")]));
    }

    [Fact]
    public void A_random_layout_has_exactly_its_size_and_hangs_together_on_the_grid()
    {
        using var game = Playthrough.Start(Setup.Editor);
        RandLayoutUtil._startPos = new Vector2(2, 6);
        for (var run = 0; run < 300; run++)
        {
            (RandLayoutUtil._startOrient, RandLayoutUtil._idiomNum) = (run % 2, 1 + (run % 7));
            // Two directions and seven sizes come together in all their pairs within 14 runs.
            RandLayoutUtil.generateStageIdiomLayout(isFirst: true);

            var layout = RandLayoutUtil._layoutIdiomList;
            Assert.Equal(RandLayoutUtil._idiomNum, layout.Count);
            Assert.DoesNotContain(layout.SelectMany(slot => slot.Cells), cell => cell is { X: < 0 or > 8 } or { Y: < 0 or > 8 });
            // Each slot after the first must share a cell with an earlier one of the other
            // direction, which keeps the layout in one piece.
            Assert.All(layout.Index().Skip(1), later => Assert.Contains(
                layout[..later.Index], slot => slot.orient != later.Item.orient && slot.Cells.Intersect(later.Item.Cells).Any()));
        }
    }

    /// <summary>
    /// Sizes 0 and 500 end without a prompt. From column 6 a slot across would need x = 9, past the
    /// last column, and that is prompted.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 500, "")]
    [InlineData(6, 3, "初始位置无法放入目标成语！")]
    public void The_generator_gives_up_on_what_cannot_be_grown(int column, int size, string prompt)
    {
        using var game = Playthrough.Start(Setup.Editor with { ExpectedLog = ["No layout of"] });
        (RandLayoutUtil._startPos, RandLayoutUtil._idiomNum) = (new(column, 4), size);
        RandLayoutUtil.generateStageIdiomLayout(isFirst: true);
        Assert.Empty(RandLayoutUtil._layoutIdiomList);
        Assert.Equal(prompt, string.Concat(game.Prompts));
    }

    private static LayoutIdiomItem Slot(int x, int y, int orient, string idiom) =>
        new() { startPos = new Vector2(x, y), orient = orient, idiom = idiom };

    /// <summary>
    /// The direction picks the sign: 0 gives - for across, 1 gives | for down.
    /// </summary>
    private static string Describe(List<LayoutIdiomItem> slots) =>
        string.Join(' ', slots.Select(slot => $"{slot.startPos.X},{slot.startPos.Y}{"-|"[slot.orient]}"));
}
