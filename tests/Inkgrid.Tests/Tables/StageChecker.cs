/*
 * Decides whether the text of a stage row describes a sound crossword. Fault wraps the row in a
 * checker and walks the lazy sequence from Rules until one fails, returning its name; when none
 * fails, the default tuple supplies null. The order of the rules is therefore part of the code:
 * later ones parse, index and call Single on what earlier ones have proved, and moving one up can
 * turn a named fault into an exception.
 */
using System.Text.RegularExpressions;
using Config;
using Inkgrid.Tools.Stages;

namespace Inkgrid.Tests.Tables;

/// <summary>Judges a stage row from its text alone, without the generator's idea of a grid.</summary>
internal sealed class StageChecker
{
    private const string Han = "[\u4e00-\u9fff]";

    private static readonly Dictionary<string, string> Keys =
        idiomDictConfig.getInstace().AllData.ToDictionary(row => row.Value.idiom, row => row.Key);

    private static readonly Regex Characters = ListOf(Han);
    private static readonly Regex Idioms = ListOf(Han + "{4}");
    private static readonly Regex Positions = ListOf("[0-8]");
    private static readonly Regex Indexes = ListOf("[1-9]?[0-9]");

    private readonly int stage;
    private readonly StageCell row;

    private StageChecker(int stage, StageCell row) => (this.stage, this.row) = (stage, row);

    /// <summary>The first rule that the row breaks, or null.</summary>
    public static string? Fault(int stage, StageCell row) =>
        new StageChecker(stage, row).Rules().FirstOrDefault(rule => !rule.Holds).Name;

    private static Regex ListOf(string item) => new($"^{item}(,{item})*$");

    private static int[] Numbers(string list) => [.. list.Split(',').Select(int.Parse)];

    /// <summary>Every unbroken line of two or more cells, as cell indexes in reading order.</summary>
    private static IEnumerable<int[]> Runs(List<(int X, int Y)> cells) =>
        from start in cells
        from step in ((int X, int Y)[])[(1, 0), (0, -1)]
        where !cells.Contains((start.X - step.X, start.Y - step.Y))
        let run = Enumerable.Range(0, 9).Select(i => cells.IndexOf((start.X + (i * step.X), start.Y + (i * step.Y))))
            .TakeWhile(index => index >= 0).ToArray()
        where run.Length > 1
        select run;

    /// <summary>Each rule is tried only once those before it hold.</summary>
    private IEnumerable<(string Name, bool Holds)> Rules()
    {
        yield return ("form", Characters.IsMatch(row.allWords) && Characters.IsMatch(row.allWords_t)
            && Idioms.IsMatch(row.idioms) && Idioms.IsMatch(row.idioms_t)
            && Positions.IsMatch(row.posX) && Positions.IsMatch(row.posY) && Indexes.IsMatch(row.wordsZone));
        // The items of these lists are one character long, or four in the idiom lists, so equal
        // text lengths mean equal counts and the Zip calls below drop nothing.
        yield return ("lengths", row.idioms.Length == row.idioms_t.Length
            && new[] { row.allWords_t, row.posX, row.posY }.All(list => list.Length == row.allWords.Length));

        var (words, wordsT) = (row.allWords.Split(','), row.allWords_t.Split(','));
        var (idioms, idiomsT) = (row.idioms.Split(','), row.idioms_t.Split(','));
        List<(int X, int Y)> cells = [.. Numbers(row.posX).Zip(Numbers(row.posY))];
        yield return ("positions", cells.Distinct().Count() == cells.Count);
        yield return ("distinct", idioms.Distinct().Count() == idioms.Length && idiomsT.Distinct().Count() == idioms.Length);

        var runs = Runs(cells).ToLookup(run => string.Concat(run.Select(index => words[index])));
        // A lookup gives an empty group for an unknown word. One run per idiom and as many
        // distinct words as idioms leave no room for a run that spells something unlisted.
        yield return ("runs", runs.Count == idioms.Length && idioms.All(idiom => runs[idiom].Count() == 1));

        var slots = idioms.Select(idiom => runs[idiom].Single()).ToArray();
        // Cells in the order in which the idioms first reach them, with a crossing listed once.
        var idiomOrder = slots.SelectMany(slot => slot).Distinct().ToArray();
        // The first idiom takes four cells and each further one adds three, sharing one with the
        // rest: three idioms need 3 * 3 + 1 = 10. A stray cell belongs to no slot and breaks the
        // first comparison.
        yield return ("tree", idiomOrder.Length == cells.Count && cells.Count == (3 * idioms.Length) + 1);
        // Except in stage 720, an idiom after the first must cross exactly one of those listed
        // before it.
        yield return ("chain", stage == 720
            || slots.Index().Skip(1).All(slot => slots[..slot.Index].Count(earlier => earlier.Intersect(slot.Item).Any()) == 1));
        // Besides spelling the traditional idioms in the same slots, a simplified character must
        // keep one traditional form throughout the row; two forms would make more distinct pairs
        // than characters.
        yield return ("scripts", slots.Select(slot => string.Concat(slot.Select(index => wordsT[index]))).SequenceEqual(idiomsT)
            && words.Zip(wordsT).Distinct().Count() == words.Distinct().Count());

        var blanks = Numbers(row.wordsZone);
        yield return ("blanks", blanks.Order().Distinct().SequenceEqual(blanks) && blanks[^1] < cells.Count);
        yield return ("size", blanks.Length is >= 3 and <= 32 && idioms.Length is >= 3 and <= 14);
        yield return ("nothing to fill", stage == 910 || slots.All(slot => slot.Intersect(blanks).Any()));
        // A comma follows the last key too, and an idiom outside the dictionary counts as -999, as
        // in "200,-999,".
        yield return ("keys", row.idiomID == string.Concat(idioms.Select(idiom => Keys.GetValueOrDefault(idiom, "-999") + ",")));
        yield return ("group", row.upgrade == StagePlan.Group(stage));
        yield return ("order", cells.SequenceEqual(StagePlan.ListsCellsTopDown(stage)
            ? cells.OrderBy(cell => (-cell.Y, cell.X))
            : idiomOrder.Select(index => cells[index])));

        var (left, right) = (cells.Min(cell => cell.X), 8 - cells.Max(cell => cell.X));
        var (below, above) = (cells.Min(cell => cell.Y), 8 - cells.Max(cell => cell.Y));
        // The spare column goes to the right: columns 2 to 5 leave margins of 2 and 3. Vertically
        // the space below exceeds that above by one or two, unless the puzzle fills all nine rows.
        yield return ("centred", stage <= 600 || (right - left is 0 or 1 && (below - above is 1 or 2 || below + above == 0)));
    }
}
