/*
 * Produces the stages in ascending order, since each depends on those before it. Next takes a
 * puzzle that Settled can supply, or has LayOut search for one: the pool is opened for the stage,
 * the pacer sets the size, and Candidates yields grids until one passes the checks. The result is
 * then counted in the pacer and the pool and stored in puzzles, where later stages look for
 * neighbours and sources.
 */
using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>Makes every stage of the game, in order, from a seed.</summary>
internal sealed class StageGenerator
{
    /// <summary>A new stage takes no idiom from the stages this near to it.</summary>
    private const int RestingStages = 10;

    /// <summary>The early grids are small, and would look lost above the middle.</summary>
    private const int LastEvenlyCentredStage = 600;

    private const int MostTries = 1_000_000;
    private const int BlankingsPerGrid = 8;

    /// <summary>
    /// Shared with the builder, the pacers and the blank picker, so one more or one fewer draw
    /// anywhere changes the stages laid out after it.
    /// </summary>
    private readonly Random random;
    private readonly Solver solver;
    private readonly GridBuilder builder;
    private readonly IdiomPool pool = new();
    /// <summary>
    /// Holds the hand-made puzzles from the start, so stages shortly before one can already avoid
    /// its idioms.
    /// </summary>
    private readonly Dictionary<int, Crossword> puzzles;
    private readonly HashSet<string> idiomSets;
    private readonly Dictionary<Band, Pacer> pacers = [];

    private StageGenerator(int seed, Solver solver)
    {
        this.solver = solver;
        random = new(seed);
        builder = new(pool, random);
        puzzles = StagePlan.HandMade.ToDictionary(row => row.Key, row => row.Value.ToCrossword());
        idiomSets = [.. puzzles.Values.Select(IdiomSet)];
    }

    /// <summary>The rows of stage 1 and onwards, each made when it is asked for.</summary>
    public static IEnumerable<StageCell> Generate(int seed, Solver solver)
    {
        var generator = new StageGenerator(seed, solver);
        for (var stage = 1; stage <= GameDefine.LastStage; stage++)
        {
            var puzzle = generator.Next(stage);
            // A hand-made row goes out as it was written, but Next has still run, so that its
            // idioms count as played.
            yield return StagePlan.HandMade.GetValueOrDefault(stage) ?? puzzle.ToRow(stage);
        }
    }

    /// <summary>
    /// Sorted, so that the same idioms in another order give the same key.
    /// </summary>
    private static string IdiomSet(Crossword puzzle) =>
        string.Concat(puzzle.Idioms.Select(idiom => idiom.Text).Order(StringComparer.Ordinal));

    private static Crossword TwinOf(Crossword puzzle) =>
        puzzle.Replacing(Vocabulary.Find(StagePlan.Twins.Idiom), Vocabulary.Find(StagePlan.Twins.LaterIdiom));

    private Crossword Next(int stage)
    {
        var puzzle = Settled(stage) ?? LayOut(stage, PacerOf(stage));
        // A stage that brings back an earlier puzzle leaves the pacer alone, as that puzzle was
        // counted the first time.
        if (StagePlan.SourceOf(stage) is null)
        {
            PacerOf(stage).Count(puzzle, StagePlan.Light.ContainsKey(stage));
        }

        pool.CountPlayed(puzzle);
        return puzzles[stage] = puzzle;
    }

    private Pacer PacerOf(int stage)
    {
        var band = StagePlan.BandOf(stage);
        return pacers.TryGetValue(band, out var pacer) ? pacer : pacers[band] = new(band, random);
    }

    /// <summary>The puzzle of a stage that is made already, by hand or here, or that follows from one which is.</summary>
    private Crossword? Settled(int stage)
    {
        if (puzzles.TryGetValue(stage, out var puzzle))
        {
            return puzzle;
        }

        if (stage == StagePlan.Twins.LaterStage)
        {
            return TwinOf(puzzles[StagePlan.Twins.Stage]);
        }

        // The source must have been made by now. LayOut asks about stages up to 10 ahead, so a
        // source has to lie further back than that.
        return StagePlan.SourceOf(stage) is { } source ? puzzles[source].Centred() : null;
    }

    private Crossword LayOut(int stage, Pacer pacer)
    {
        // For stage 50 this covers stages 40 to 60. Those ahead count only where they are settled
        // already; the others give null and rest nothing.
        var neighbours = Enumerable.Range(stage - RestingStages, (2 * RestingStages) + 1).Select(Settled);
        var resting = neighbours.SelectMany(puzzle => puzzle?.Idioms ?? []).Select(idiom => idiom.Text).ToHashSet();
        // Keeps the twin idiom unplayed until the stage that is built around it.
        if (stage < StagePlan.Twins.Stage)
        {
            resting.Add(StagePlan.Twins.Idiom);
        }

        // Must come before the search, because the builder draws on whatever the pool offers at
        // that moment.
        pool.Open(stage, resting);
        var size = StagePlan.Light.GetValueOrDefault(stage) ?? pacer.NextSize();
        var further = pacer.NextFurtherCount(size.Idioms);
        var opening = stage == StagePlan.Twins.Stage ? Vocabulary.Find(StagePlan.Twins.Idiom) : null;
        foreach (var puzzle in Candidates(size, further, opening))
        {
            // Adding to idiomSets comes last because it changes the set: a puzzle that failed
            // another check would otherwise block its idioms for good.
            if (solver.HasOneSolution(puzzle) && (opening is null || HasFairTwin(puzzle)) && idiomSets.Add(IdiomSet(puzzle)))
            {
                return puzzle.Centred(sitsHigh: stage > LastEvenlyCentredStage);
            }
        }

        throw new InvalidOperationException($"No layout was found for stage {stage}: {size}.");
    }

    /// <summary>
    /// Evaluated lazily, so work and random draws stop at the first puzzle accepted. Each grid that
    /// is built gets up to 8 blankings, and one whose idioms all look alike in both scripts is
    /// passed over.
    /// </summary>
    private IEnumerable<Crossword> Candidates(StageSize size, int further, Idiom? opening) =>
        from attempt in Enumerable.Range(0, MostTries)
        let entries = builder.TryBuild(size.Idioms, further, opening)
        where entries is not null && entries.Any(entry => entry.Idiom.Text != entry.Idiom.Traditional)
        from blanking in Enumerable.Range(0, BlankingsPerGrid)
        let blanks = BlankPicker.TryPick(entries, size, random)
        where blanks is not null
        select new Crossword(entries, blanks);

    /// <summary>The twins differ in the second cell of their first idiom, which must be a blank that nothing crosses.</summary>
    private bool HasFairTwin(Crossword puzzle)
    {
        // The opening is the builder's first entry, and place 1 is where 洲 becomes 湖. A crossing
        // there would alter a second idiom as well.
        var changed = puzzle.Entries[0].Slot.Cells[1];
        return puzzle.Blanks.Contains(changed)
            && !puzzle.Entries.Skip(1).Any(entry => entry.Slot.Cells.Contains(changed))
            && solver.HasOneSolution(TwinOf(puzzle));
    }
}
