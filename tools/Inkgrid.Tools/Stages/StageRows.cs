/*
 * Converts between a crossword and the flat row of a stage table, where each list is one
 * comma-joined string. Position ties the lists together: the same place in allWords, posX and posY
 * describes one cell, and wordsZone holds zero-based indexes into that order. ToCrossword pairs
 * the lists up again, and ToLine flattens a row for writing.
 */
using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>Turns puzzles into the rows of the stage tables, and back.</summary>
internal static class StageRows
{
    public static StageCell ToRow(this Crossword puzzle, int stage)
    {
        // The order is settled before any list is built, since wordsZone stores positions in it.
        var cells = StagePlan.ListsCellsTopDown(stage)
            ? puzzle.Cells.OrderByDescending(pair => pair.Cell.Y).ThenBy(pair => pair.Cell.X).ToList()
            : [.. puzzle.Cells];
        return new()
        {
            allWords = string.Join(',', cells.Select(pair => pair.Glyph.Simplified)),
            allWords_t = string.Join(',', cells.Select(pair => pair.Glyph.Traditional)),
            idioms = string.Join(',', puzzle.Idioms.Select(idiom => idiom.Text)),
            idioms_t = string.Join(',', puzzle.Idioms.Select(idiom => idiom.Traditional)),
            posX = string.Join(',', cells.Select(pair => pair.Cell.X)),
            posY = string.Join(',', cells.Select(pair => pair.Cell.Y)),
            wordsZone = string.Join(',', Enumerable.Range(0, cells.Count).Where(i => puzzle.Blanks.Contains(cells[i].Cell))),
            upgrade = StagePlan.Group(stage),
            idiomID = string.Concat(puzzle.Idioms.Select(idiom => $"{idiom.Key},")),
        };
    }

    public static Crossword ToCrossword(this StageCell row)
    {
        var cells = Numbers(row.posX).Zip(Numbers(row.posY), (x, y) => new Cell(x, y)).ToList();
        var characters = cells.Zip(row.allWords.Split(',')).ToDictionary();
        // A row does not store where its idioms lie, so each slot whose cells are all filled is
        // keyed by the text it spells. Two such slots with the same text make ToDictionary throw.
        var slots = Slot.All
            .Where(slot => slot.Cells.All(characters.ContainsKey))
            .ToDictionary(slot => string.Concat(slot.Cells.Select(cell => characters[cell])));
        var entries = row.idioms.Split(',').Zip(row.idioms_t.Split(','), Numbers(row.idiomID))
            .Select(idiom => new Entry(new(idiom.First, idiom.Second, idiom.Third), slots[idiom.First]));
        return new([.. entries], Numbers(row.wordsZone).Select(index => cells[index]).ToHashSet());
    }

    public static string ToLine(this StageCell row, int stage) => string.Join(
        '\t', stage, row.allWords, row.allWords_t, row.idioms, row.idioms_t,
        row.posX, row.posY, row.wordsZone, row.upgrade, row.idiomID);

    /// <summary>
    /// ToRow ends idiomID with a comma: "12,7," is trimmed to "12,7", as an empty last piece would
    /// not parse. An empty list throws.
    /// </summary>
    private static IEnumerable<int> Numbers(string list) => list.TrimEnd(',').Split(',').Select(int.Parse);
}
