namespace Inkgrid.Tools.Stages;

/// <summary>Four cells in a line, read rightwards or downwards.</summary>
internal sealed class Slot
{
    private static readonly ILookup<(Cell, bool), Slot> ByCell;

    static Slot()
    {
        var lines = Enumerable.Range(0, Cell.GridSize);
        var slots = from x in lines from y in lines from across in (bool[])[true, false] select new Slot(new(x, y), across);
        All = [.. slots.Where(slot => slot.Cells[^1].IsOnGrid)];
        ByCell = All.SelectMany(slot => slot.Cells, (slot, cell) => (slot, cell))
            .ToLookup(pair => (pair.cell, pair.slot.Across), pair => pair.slot);
    }

    private Slot(Cell start, bool across)
    {
        Across = across;
        Cells = [.. Enumerable.Range(0, Idiom.Length).Select(place => across ? start.Moved(place, 0) : start.Moved(0, -place))];
        Body = Mask(Cells);
        Reach = Mask(Cells.SelectMany(cell => cell.Neighbours));
    }

    /// <summary>Every slot that fits on the grid.</summary>
    public static IReadOnlyList<Slot> All { get; }

    public bool Across { get; }

    public Cell[] Cells { get; }

    /// <summary>The slot's cells, one bit each.</summary>
    public UInt128 Body { get; }

    /// <summary>The slot's cells and all that touch them.</summary>
    public UInt128 Reach { get; }

    /// <summary>The slots that run at right angles to this one through one of its cells.</summary>
    public IEnumerable<Slot> Crossing(int place) => ByCell[(Cells[place], !Across)];

    public Slot Moved(int right, int up)
    {
        var start = Cells[0].Moved(right, up);
        return ByCell[(start, Across)].First(slot => slot.Cells[0] == start);
    }

    private static UInt128 Mask(IEnumerable<Cell> cells) => cells
        .Where(cell => cell.IsOnGrid)
        .Aggregate(UInt128.Zero, (mask, cell) => mask | (UInt128.One << ((cell.Y * Cell.GridSize) + cell.X)));
}
