/*
 * Counts the ways to fill a puzzle's blanks with its own tiles so that each entry spells a known
 * word, once per script. The constructor builds the word list and an index by character and place.
 * Solutions then sets up a grid and a tray, and Fill goes through the entries in order, trying the
 * words that Matching offers and undoing each before the next.
 */
namespace Inkgrid.Tools.Stages;

/// <summary>Proves that a puzzle's tiles spell idioms in one way only.</summary>
internal sealed class Solver
{
    private const char Empty = '\0';

    private readonly string[] words;
    private readonly ILookup<(char, int), string> byCharacter;

    /// <param name="lexicon">Idioms beyond our own that a player might know, in simplified script.</param>
    public Solver(IEnumerable<string> lexicon)
    {
        var forms = Vocabulary.All.SelectMany(idiom => Enumerable.Range(0, Idiom.Length).Select(place => idiom[place]))
            .Distinct()
            .ToLookup(glyph => glyph.Simplified, glyph => glyph.Traditional);
        var simplified = Vocabulary.All.Select(idiom => idiom.Text).Concat(lexicon.Where(word => word.Length == Idiom.Length));
        // Distinct matters: a word spelt alike in both scripts would otherwise be tried twice and
        // make a sound puzzle look ambiguous.
        words = [.. simplified.SelectMany(word => TraditionalSpellings(word, forms).Append(word)).Distinct()];
        byCharacter = words.SelectMany(word => word.Select((character, place) => (Key: (character, place), word)))
            .ToLookup(pair => pair.Key, pair => pair.word);
    }

    public bool HasOneSolution(Crossword puzzle) =>
        Solutions(puzzle, glyph => glyph.Simplified) == 1 && Solutions(puzzle, glyph => glyph.Traditional) == 1;

    /// <summary>Every way in which our tiles could spell the word, right or wrong, so that no rival is overlooked.</summary>
    private static IEnumerable<string> TraditionalSpellings(string word, ILookup<char, char> forms) => word.Length == 0
        ? [""]
        : TraditionalSpellings(word[1..], forms).SelectMany(rest => forms[word[0]].Select(form => form + rest));

    /// <summary>Counts the ways to fill the grid in one script, and stops at two.</summary>
    private int Solutions(Crossword puzzle, Func<Glyph, char> script)
    {
        var grid = puzzle.Cells.ToDictionary(
            pair => pair.Cell, pair => puzzle.Blanks.Contains(pair.Cell) ? Empty : script(pair.Glyph));
        // One tile for each blank, repeats included. Tiles are matched by character, so swapping
        // two equal ones is no second solution.
        var tray = puzzle.Cells.Where(pair => grid[pair.Cell] == Empty).Select(pair => script(pair.Glyph)).ToList();
        return Fill(0);

        int Fill(int entry)
        {
            if (entry == puzzle.Entries.Count)
            {
                return 1;
            }

            var cells = puzzle.Entries[entry].Slot.Cells;
            // Read afresh at each level, so a blank that an earlier entry filled at a crossing now
            // counts as known and takes no second tile.
            var pattern = string.Concat(cells.Select(cell => grid[cell]));
            var found = 0;
            // The count is exact for 0 and 1; beyond that it only means "more than one".
            foreach (var word in Matching(pattern).TakeWhile(_ => found < 2))
            {
                var place = 0;
                // Given cells take no tile. The loop stops at the first tile that is missing,
                // leaving place at the number of cells written.
                while (place < Idiom.Length && (pattern[place] != Empty || tray.Remove(word[place])))
                {
                    grid[cells[place]] = word[place++];
                }

                found += place == Idiom.Length ? Fill(entry + 1) : 0;
                // Takes back just what was written: if the tile for place 3 was missing, places 2
                // to 0 are undone, and only those blank in the pattern return a tile.
                while (--place >= 0)
                {
                    if (pattern[place] == Empty)
                    {
                        grid[cells[place]] = Empty;
                        tray.Add(word[place]);
                    }
                }
            }

            return found;
        }
    }

    private IEnumerable<string> Matching(string pattern)
    {
        var known = Enumerable.Range(0, Idiom.Length).Where(place => pattern[place] != Empty).ToArray();
        // The shortest list is the cheapest to filter. With no known character MinBy gives null,
        // and the whole word list is tried.
        var candidates = known.Select(place => byCharacter[(pattern[place], place)]).MinBy(list => list.Count()) ?? words;
        return candidates.Where(word => known.All(place => word[place] == pattern[place]));
    }
}
