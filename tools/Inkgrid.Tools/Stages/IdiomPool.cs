namespace Inkgrid.Tools.Stages;

/// <summary>Offers each new stage the idioms that suit it, and remembers how often each has been played.</summary>
internal sealed class IdiomPool
{
    private const int SchoolStages = 100;
    private const int LastDictionaryStage = 600;
    private const int LastWideningStage = 2500;

    private readonly Dictionary<string, int> uses = [];
    private readonly Dictionary<(Glyph, int), List<Idiom>> byGlyph = [];
    private readonly List<Idiom> offered = [];

    public IReadOnlyList<Idiom> Offered => offered;

    public int Uses(Idiom idiom) => uses.GetValueOrDefault(idiom.Text);

    public void CountPlayed(Crossword puzzle)
    {
        foreach (var idiom in puzzle.Idioms)
        {
            uses[idiom.Text] = Uses(idiom) + 1;
        }
    }

    /// <summary>Offers what a player at this stage can be expected to know, less the idioms that are resting.</summary>
    public void Open(int stage, IReadOnlySet<string> resting)
    {
        offered.Clear();
        offered.AddRange(Known(stage).Where(idiom => !resting.Contains(idiom.Text)));
        foreach (var list in byGlyph.Values)
        {
            list.Clear();
        }

        foreach (var idiom in offered)
        {
            for (var place = 0; place < Idiom.Length; place++)
            {
                With(idiom[place], place).Add(idiom);
            }
        }
    }

    /// <summary>The offered idioms that have this character in this place.</summary>
    public List<Idiom> With(Glyph glyph, int place) =>
        byGlyph.TryGetValue((glyph, place), out var idioms) ? idioms : byGlyph[(glyph, place)] = [];

    private static IEnumerable<Idiom> Known(int stage)
    {
        var (dictionary, school, further) = (Vocabulary.Dictionary, Vocabulary.SchoolCount, Vocabulary.Further);
        return stage switch
        {
            <= SchoolStages => dictionary.Take(Ramp(1, school / 2, SchoolStages / 2, school)),
            <= LastDictionaryStage => dictionary.Take(Ramp(SchoolStages, school, LastDictionaryStage, dictionary.Count)),
            _ => dictionary.Concat(further.Take(Ramp(LastDictionaryStage, further.Count / 4, LastWideningStage, further.Count))),
        };

        int Ramp(int fromStage, int from, int toStage, int to) =>
            Math.Min(to, from + ((to - from) * (stage - fromStage) / (toStage - fromStage)));
    }
}
