namespace Inkgrid.Tools.Stages;

/// <summary>Chooses the cells of one crossword that start blank.</summary>
internal sealed class BlankPicker
{
    private readonly IReadOnlyList<Entry> entries;
    private readonly ILookup<Cell, Entry> entriesAt;
    private readonly Cell[] shuffled;
    private readonly HashSet<Cell> given = [];

    private BlankPicker(IReadOnlyList<Entry> entries, Random random)
    {
        this.entries = entries;
        entriesAt = entries.SelectMany(entry => entry.Slot.Cells, (entry, cell) => (entry, cell))
            .ToLookup(pair => pair.cell, pair => pair.entry);
        shuffled = [.. entriesAt.Select(group => group.Key)];
        random.Shuffle(shuffled);
    }

    private IEnumerable<Cell> Crossings => shuffled.Where(cell => entriesAt[cell].Count() > 1);

    private IEnumerable<Cell> LoneCells => shuffled.Except(Crossings);

    /// <summary>Blanks that leave every idiom something to read and something to fill, or null on a failed try.</summary>
    public static HashSet<Cell>? TryPick(IReadOnlyList<Entry> entries, StageSize size, Random random)
    {
        var picker = new BlankPicker(entries, random);
        var givenCount = picker.shuffled.Length - size.Blanks;
        if (size.BlankCrossings is { } blankCrossings)
        {
            picker.GiveAllButCrossings(blankCrossings, givenCount);
        }
        else
        {
            picker.GiveEvenly(givenCount);
        }

        var isFair = picker.given.Count == givenCount && entries.All(entry => picker.GivenIn(entry) is > 0 and < Idiom.Length);
        return isFair ? [.. picker.shuffled.Except(picker.given)] : null;
    }

    /// <summary>An ordinary stage: each idiom shows one character, on a crossing if they are few; the rest are spread.</summary>
    private void GiveEvenly(int count)
    {
        foreach (var crossing in Crossings)
        {
            if (given.Count < entries.Count - count && MostGivenAt(crossing) == 0)
            {
                given.Add(crossing);
            }
        }

        foreach (var cell in LoneCells.Where(cell => MostGivenAt(cell) == 0))
        {
            given.Add(cell);
        }

        while (given.Count < count)
        {
            given.Add(shuffled.Except(given).MinBy(MostGivenAt));
        }
    }

    /// <summary>A light stage: the crossings are blank, and any further blanks go to the idioms that have fewest.</summary>
    private void GiveAllButCrossings(int blankCrossings, int count)
    {
        given.UnionWith(LoneCells.Concat(Crossings.Skip(blankCrossings)));
        while (given.Count > count)
        {
            given.Remove(LoneCells.Where(given.Contains).MaxBy(MostGivenAt));
        }
    }

    private int GivenIn(Entry entry) => entry.Slot.Cells.Count(given.Contains);

    private int MostGivenAt(Cell cell) => entriesAt[cell].Max(GivenIn);
}
