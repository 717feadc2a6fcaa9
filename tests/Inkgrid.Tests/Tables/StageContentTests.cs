/*
 * Checks the shipped stages as a whole: soundness of the rows, unique solutions, difficulty by
 * band, light stages, returning puzzles and variety of idioms. Row finds a stage's table and cell,
 * and Puzzles keeps the crosswords parsed from them for all tests. Generated and LaidOut narrow
 * the stages by origin, because hand-made and returning puzzles are exempt from some rules.
 * StagePlan supplies the expected figures, so a change there needs matching content.
 */
using Config;
using Inkgrid.Tools.Stages;

namespace Inkgrid.Tests.Tables;

/// <summary>Lints the 3,500 shipped stages.</summary>
public class StageContentTests
{
    private static readonly Dictionary<int, Crossword> Puzzles =
        Stages(1, 3500).ToDictionary(stage => stage, stage => Row(stage).ToCrossword());

    /// <summary>The stages that are neither hand-made nor a hand-made one brought back.</summary>
    private static IEnumerable<int> Generated =>
        Puzzles.Keys.Except(StagePlan.HandMade.Keys)
            .Where(stage => StagePlan.SourceOf(stage) is not { } source || !StagePlan.HandMade.ContainsKey(source));

    /// <summary>
    /// Stage 782 is left out because it repeats stage 282 with one idiom exchanged, as the test of
    /// returning puzzles shows.
    /// </summary>
    private static IEnumerable<int> LaidOut => Generated.Where(stage => StagePlan.SourceOf(stage) is null && stage != 782);

    [Fact]
    public void Every_row_keeps_the_rules()
    {
        Assert.All(Puzzles.Keys, stage => Assert.Null(StageChecker.Fault(stage, Row(stage))));
        Assert.All(StagePlan.HandMade, made => Assert.Equal(made.Value.ToLine(made.Key), Row(made.Key).ToLine(made.Key)));
    }

    [Fact]
    public void Every_generated_stage_has_one_solution_and_a_clue_in_each_idiom()
    {
        var solver = new Solver([]);
        Assert.DoesNotContain(Generated, stage => !solver.HasOneSolution(Puzzles[stage]));
        Assert.DoesNotContain(
            Generated, stage => Puzzles[stage].Entries.Any(entry => entry.Slot.Cells.All(Puzzles[stage].Blanks.Contains)));
    }

    [Fact]
    public void Generated_stages_spell_each_idiom_as_the_dictionary_does()
    {
        Assert.Empty(Generated.SelectMany(stage => Puzzles[stage].Idioms).Except(Vocabulary.All));
        Assert.Distinct(Vocabulary.All.Select(idiom => idiom.Text));
    }

    [Fact]
    public void Each_band_keeps_its_bounds_and_its_means()
    {
        var ordinary = Puzzles.Keys.Where(stage => StagePlan.SourceOf(stage) is null && !StagePlan.Light.ContainsKey(stage));
        Assert.All(ordinary.GroupBy(StagePlan.BandOf), stages =>
        {
            var band = stages.Key;
            // The bounds bind laid-out puzzles alone, whereas the means further down also take in
            // the band's hand-made stages.
            var laidOut = stages.Intersect(LaidOut).Select(stage => Puzzles[stage]).ToList();
            Assert.All(laidOut, puzzle => Assert.InRange(puzzle.Entries.Count, band.Idioms.Fewest, band.Idioms.Most));
            Assert.All(laidOut, puzzle => Assert.InRange(puzzle.Blanks.Count, band.Blanks.Fewest, band.Blanks.Most));
            Assert.Equal(band.Idioms.Mean, stages.Average(stage => Puzzles[stage].Entries.Count), tolerance: 0.5);
            Assert.Equal(band.Blanks.Mean, stages.Average(stage => Puzzles[stage].Blanks.Count), tolerance: 1.5);
            // With ten puzzles or fewer, a handful of idioms would shift the share by more than
            // the tolerance.
            if (laidOut.Count > 10)
            {
                var share = laidOut.SelectMany(puzzle => puzzle.Idioms).Average(idiom => idiom.IsFurther ? 1.0 : 0);
                Assert.Equal(band.FurtherShare, share, tolerance: 0.04);
            }
        });
    }

    [Fact]
    public void Every_twentieth_stage_from_610_is_light()
    {
        // 610 to 3490 in steps of 20 makes 145 stages, and leaving out 2430 gives the 144 expected
        // next.
        var light = Stages(610, 3500).Where(stage => stage % 20 == 10 && stage != 2430).ToList();
        Assert.Equal(144, light.Count);
        Assert.All(light, stage =>
        {
            var (entries, blanks) = Puzzles[stage];
            // A cell that lies in two entries is a crossing, so this counts the crossings the
            // player has to fill.
            var blankCrossings = blanks.Count(cell => entries.Count(entry => entry.Slot.Cells.Contains(cell)) == 2);
            // A returning stage has no figures of its own here and is measured against those of
            // its source.
            Assert.Equal(StagePlan.Light[StagePlan.SourceOf(stage) ?? stage], new(entries.Count, blanks.Count, blankCrossings));
        });
    }

    [Fact]
    public void Puzzles_come_back_only_where_they_are_meant_to()
    {
        // Sorting the idioms makes puzzles match whatever order they list them in. Stages were
        // entered in rising order, so the first of a group is the earliest, and a third appearance
        // is paired with that one, not with the second.
        var returns = Puzzles.Keys
            .GroupBy(stage => string.Concat(Row(stage).idioms.Split(',').Order()))
            .SelectMany(same => same.Skip(1), (same, later) => (Earlier: same.First(), Later: later))
            .ToList();

        Assert.All(returns, pair => Assert.Equal(StagePlan.SourceOf(pair.Later), pair.Earlier));
        Assert.All(returns, pair => Assert.Equal(Shape(pair.Earlier), Shape(pair.Later)));
        Assert.Equal(
            [("reissue", 236), ("second reissue", 52), ("repeat", 200)],
            returns.OrderBy(pair => pair.Later)
                .CountBy(pair => pair.Later switch { <= 1000 => "reissue", <= 1100 => "second reissue", _ => "repeat" })
                .Select(kind => (kind.Key, kind.Value)));

        // Without this check the Replace below could find nothing to exchange and still compare
        // two shapes.
        Assert.Contains("五洲四海", Row(282).idioms);
        Assert.Equal(Shape(282).Replace("五洲四海", "五湖四海"), Shape(782));
    }

    [Fact]
    public void The_stages_start_gently_and_stay_varied()
    {
        var school = Vocabulary.Dictionary.Take(Vocabulary.SchoolCount);
        Assert.Empty(IdiomsOf(Generated.Where(stage => stage <= 100)).Except(school));
        Assert.DoesNotContain(IdiomsOf(Generated.Where(stage => stage <= 600)), idiom => idiom.IsFurther);
        // Looks back over ten stages, or fewer near the start: stage 5 is checked against 1 to 4,
        // and stage 1 against an empty range. Searching the joined list is exact because a comma
        // parts neighbouring idioms.
        Assert.All(LaidOut, stage => Assert.DoesNotContain(
            IdiomsOf(Stages(Math.Max(1, stage - 10), stage - 1)), idiom => Row(stage).idioms.Contains(idiom.Text)));

        var played = IdiomsOf(Puzzles.Keys).DistinctBy(idiom => idiom.Text).ToList();
        // The upper bound is the size of the dictionary, so nearly all of it must appear in play.
        Assert.InRange(played.Count(idiom => !idiom.IsFurther), 3700, 3769);
        Assert.InRange(played.Count(idiom => idiom.IsFurther), 2400, 2700);
    }

    private static IEnumerable<int> Stages(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// A table covers 500 stages: 500 gives 499 / 500 + 1 = 1, and 501 gives 2.
    /// </summary>
    private static StageCell Row(int stage) => StageTables.Find(((stage - 1) / 500) + 1)!.getCell(stage)!;

    private static IEnumerable<Idiom> IdiomsOf(IEnumerable<int> stages) => stages.SelectMany(stage => Puzzles[stage].Idioms);

    /// <summary>A puzzle's idioms, layout and blanks, wherever on the grid it lies.</summary>
    private static string Shape(int stage)
    {
        // Centring removes the position on the grid, and writing both puzzles as the same stage
        // number keeps rules that depend on the stage from causing a difference.
        var row = Puzzles[stage].Centred().ToRow(3500);
        return string.Join(' ', row.idioms, row.posX, row.posY, row.wordsZone);
    }
}
