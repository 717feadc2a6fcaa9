/*
 * Tests the tools behind the stages: the generator for repeatable output, the conversion between
 * rows and crosswords, the solver on small puzzles with known rivals, and the checker on rows
 * broken on purpose. Hand-made stages serve as fixtures, above all stage 1, whose three idioms and
 * ten cells are small enough to follow by hand. OwnIdioms is a solver given no extra idioms; tests
 * that need a rival pass it to a new Solver.
 */
using Config;
using Inkgrid.Tools.Stages;

namespace Inkgrid.Tests.Tables;

/// <summary>The generator, and the solver and checker that vouch for its stages.</summary>
public class StageGeneratorTests
{
    private static readonly Solver OwnIdioms = new([]);

    [Fact]
    public void A_seed_gives_the_same_sound_stages_every_time()
    {
        var rows = StageGenerator.Generate(7, OwnIdioms).Take(40).ToList();

        // Rows come out in stage order from 1, hence the index plus one.
        Assert.All(rows.Index(), row => Assert.Null(StageChecker.Fault(row.Index + 1, row.Item)));
        Assert.Equal(rows, StageGenerator.Generate(7, OwnIdioms).Take(40));
        Assert.NotEqual(rows, StageGenerator.Generate(8, OwnIdioms).Take(40));
    }

    [Fact]
    public void Hand_made_rows_follow_from_their_puzzles()
    {
        Assert.All(StagePlan.HandMade, made => Assert.Equal(made.Value, made.Value.ToCrossword().ToRow(made.Key)));

        // Stage 925 is stage 425 moved a column left and a row up, and spells one character otherwise.
        var reissue = StagePlan.HandMade[425].ToCrossword().Centred().ToRow(925);
        Assert.Equal(StagePlan.HandMade[925].ToLine(925).Replace('鬱', '郁'), reissue.ToLine(925));
    }

    /// <summary>
    /// A rival must use exactly the tiles taken from the blanks. 流水高山 rearranges the four of 高山流水
    /// and spoils it, but 山山流水 would need a second 山 and does no harm. Swapping the two 人 of 人山人海
    /// gives the same answer, not a second one.
    /// </summary>
    [Theory]
    [InlineData("眼明心亮", "眼明心亮", "0,2", "", false)]
    [InlineData("眼明心亮", "眼明心亮", "0,1,3", "", true)]
    [InlineData("高山流水", "高山流水", "0,1,2,3", "", true)]
    [InlineData("高山流水", "高山流水", "0,1,2,3", "流水高山", false)]
    [InlineData("高山流水", "高山流水", "0,1", "山山流水", true)]
    [InlineData("人山人海", "人山人海", "0,1,2", "", true)]
    [InlineData("歪打正着", "歪打正著", "0,1", "打歪正著", false)] // A rival in traditional script alone.
    public void The_solver_finds_rival_answers(string idiom, string traditional, string blanks, string lexicon, bool isFair)
    {
        var slot = Slot.All[0];
        var puzzle = new Crossword(
            [new(new(idiom, traditional, Idiom.NoKey), slot)],
            blanks.Split(',').Select(place => slot.Cells[int.Parse(place)]).ToHashSet());

        Assert.Equal(isFair, (lexicon == "" ? OwnIdioms : new([lexicon])).HasOneSolution(puzzle));
    }

    [Fact]
    public void The_solver_finds_tiles_that_two_idioms_could_trade()
    {
        var tutorial = StagePlan.HandMade[1].ToCrossword();

        // One rival is harmless, as the tile 海 it sets free fits nowhere else. With all three, 水
        // and 海 can change places throughout the grid, which is a second solution.
        Assert.True(new Solver(["人山人水"]).HasOneSolution(tutorial));
        Assert.False(new Solver(["人山人水", "高山流海", "山穷海尽"]).HasOneSolution(tutorial));
    }

    [Fact]
    public void The_checker_names_the_rule_that_a_row_breaks()
    {
        // Fault reports the first broken rule, so each case below must still satisfy the rules
        // before its own. That is why the order case sets upgrade to -1, to get past the group
        // rule for stage 12, and why the blanks of the nothing-to-fill case still number three.
        var row = StagePlan.HandMade[1];
        // Centring is not judged up to stage 600, so that case needs a later row. Moving it one
        // column right takes two from the difference between its margins.
        var centred = StagePlan.HandMade[3170];
        (string Rule, int Stage, StageCell Row)[] cases =
        [
            ("form", 1, row with { wordsZone = "04,6,9" }),
            ("form", 1, row with { posX = "9,3,5,2,3,4,5,3,5,3" }),
            ("lengths", 1, row with { posY = row.posY + ",1" }),
            ("positions", 1, row with { posX = "5,5,5,2,3,4,5,3,5,3" }),
            ("distinct", 1, row with { idioms = "高山流水,人山人海,人山人海" }),
            ("runs", 1, row with { idioms = "水流山高,人山人海,山穷水尽" }),
            ("runs", 1, WithCell(row, 6, 4)),
            ("tree", 1, WithCell(row, 8, 8)),
            ("chain", 1, row with { idioms = "人山人海,山穷水尽,高山流水" }),
            ("scripts", 1, row with { idioms_t = row.idioms }),
            ("blanks", 1, row with { wordsZone = "6,4,9" }),
            ("blanks", 1, row with { wordsZone = "4,6,10" }),
            ("size", 1, row with { wordsZone = "4,6" }),
            ("nothing to fill", 1, row with { wordsZone = "1,4,9" }),
            ("keys", 1, row with { idiomID = "200,3678,-999," }),
            ("group", 2, row),
            ("order", 12, row with { upgrade = -1 }),
            ("centred", 3170, centred with { posX = string.Join(',', centred.posX.Split(',').Select(x => int.Parse(x) + 1)) }),
        ];

        Assert.All(cases, broken => Assert.Equal(broken.Rule, StageChecker.Fault(broken.Stage, broken.Row)));
    }

    /// <summary>
    /// Extends the four lists together, which keeps the form and lengths rules satisfied. At 6,4
    /// the new cell disturbs the runs; at 8,8 it stands alone, forms no run and fails as an
    /// eleventh cell.
    /// </summary>
    private static StageCell WithCell(StageCell row, int x, int y) => row with
    {
        allWords = row.allWords + ",天",
        allWords_t = row.allWords_t + ",天",
        posX = $"{row.posX},{x}",
        posY = $"{row.posY},{y}",
    };
}
