namespace Inkgrid.Tools.Stages;

/// <summary>A puzzle: idioms, each crossing one listed before it, and the cells that start blank.</summary>
internal sealed record Crossword(IReadOnlyList<Entry> Entries, IReadOnlySet<Cell> Blanks)
{
    public IEnumerable<Idiom> Idioms => Entries.Select(entry => entry.Idiom);

    /// <summary>Each cell once, idiom by idiom.</summary>
    public IEnumerable<(Cell Cell, Glyph Glyph)> Cells =>
        Entries.SelectMany(entry => entry.Slot.Cells.Select((cell, place) => (cell, entry.Idiom[place]))).Distinct();

    public static int CellCount(int idioms) => (3 * idioms) + 1;

    /// <summary>The same puzzle in the middle of the grid, leaning left and up.</summary>
    /// <param name="sitsHigh">Always leaves more rows below than above, also where they could be shared evenly.</param>
    public Crossword Centred(bool sitsHigh = true)
    {
        var cells = Cells.Select(pair => pair.Cell).ToList();
        var (left, top) = (cells.Min(cell => cell.X), cells.Max(cell => cell.Y));
        var width = cells.Max(cell => cell.X) - left + 1;
        var height = top - cells.Min(cell => cell.Y) + 1;
        var topRow = Cell.GridSize - 1;
        var right = ((Cell.GridSize - width) / 2) - left;
        var rowsAbove = Math.Max(0, Cell.GridSize - height - (sitsHigh ? 1 : 0)) / 2;
        var up = topRow - rowsAbove - top;
        return new(
            [.. Entries.Select(entry => entry with { Slot = entry.Slot.Moved(right, up) })],
            Blanks.Select(cell => cell.Moved(right, up)).ToHashSet());
    }

    public Crossword Replacing(Idiom old, Idiom replacement) =>
        this with { Entries = [.. Entries.Select(entry => entry.Idiom == old ? entry with { Idiom = replacement } : entry)] };
}
