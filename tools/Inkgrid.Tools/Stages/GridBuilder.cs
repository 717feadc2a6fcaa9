namespace Inkgrid.Tools.Stages;

/// <summary>Grows one crossword, idiom by idiom, favouring the idioms that have been played least.</summary>
internal sealed class GridBuilder(IdiomPool pool, Random random)
{
    /// <summary>An idiom keeps at least one cell to itself.</summary>
    private const int MostCrossings = Idiom.Length - 1;

    /// <summary>An idiom costs one for each time it was played, plus up to this much by chance.</summary>
    private const double Chance = 3;

    /// <summary>The cost of a dictionary idiom where a further one is due, and the other way round.</summary>
    private const double WrongKind = 12;

    private const int OpeningChoices = 30;

    private readonly List<Entry> entries = [];
    private readonly List<int> crossings = [];

    /// <summary>A crossword of this many idioms, or null when this try runs out of room or of idioms.</summary>
    public List<Entry>? TryBuild(int idioms, int further, Idiom? opening)
    {
        entries.Clear();
        crossings.Clear();
        opening ??= Enumerable.Range(0, OpeningChoices).Select(_ => Pick(pool.Offered)).MinBy(pool.Uses)!;
        Add(new(opening, Pick(Slot.All)), crossed: null);

        while (entries.Count < idioms)
        {
            var furtherLeft = further - entries.Count(entry => entry.Idiom.IsFurther);
            if (!TryExtend(furtherDue: random.Next(idioms - entries.Count) < furtherLeft))
            {
                return null;
            }
        }

        return [.. entries];
    }

    /// <summary>Crosses the newest idiom that still can be, so that a stage reads as a chain.</summary>
    private bool TryExtend(bool furtherDue)
    {
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            if (crossings[index] < MostCrossings && CheapestCrossing(entries[index], furtherDue) is { } entry)
            {
                Add(entry, index);
                return true;
            }
        }

        return false;
    }

    private Entry? CheapestCrossing(Entry crossed, bool furtherDue)
    {
        Entry? cheapest = null;
        var lowest = double.MaxValue;

        // A new idiom may touch no cell but those of the idiom that it crosses.
        var taken = entries.Aggregate(UInt128.Zero, (mask, entry) => mask | entry.Slot.Body) & ~crossed.Slot.Body;
        for (var place = 0; place < Idiom.Length; place++)
        {
            foreach (var slot in crossed.Slot.Crossing(place).Where(slot => (slot.Reach & taken) == 0))
            {
                foreach (var idiom in pool.With(crossed.Idiom[place], Array.IndexOf(slot.Cells, crossed.Slot.Cells[place])))
                {
                    var cost = Cost(idiom, furtherDue);
                    if (cost < lowest && !entries.Any(entry => Clash(entry.Idiom, idiom)))
                    {
                        (cheapest, lowest) = (new(idiom, slot), cost);
                    }
                }
            }
        }

        return cheapest;
    }

    private double Cost(Idiom idiom, bool furtherDue) =>
        pool.Uses(idiom) + (Chance * random.NextDouble()) + (idiom.IsFurther == furtherDue ? 0 : WrongKind);

    /// <summary>Near twins make a dull stage, and a character that has two forms in the other script a misleading one.</summary>
    private static bool Clash(Idiom one, Idiom other)
    {
        var shared = 0;
        for (var place = 0; place < Idiom.Length; place++)
        {
            var match = other.Text.IndexOf(one.Text[place]);
            if (match != other.Traditional.IndexOf(one.Traditional[place]))
            {
                return true;
            }

            shared += match >= 0 ? 1 : 0;
        }

        return shared >= Idiom.Length - 1;
    }

    private void Add(Entry entry, int? crossed)
    {
        entries.Add(entry);
        crossings.Add(crossed is null ? 0 : 1);
        if (crossed is { } index)
        {
            crossings[index]++;
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
