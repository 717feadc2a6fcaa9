using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>The idioms that stages are made of, most familiar first.</summary>
internal static class Vocabulary
{
    static Vocabulary()
    {
        var order = DataFile.Read("familiarity.tsv", "idiom", "learnt");
        var dictionary = idiomDictConfig.getInstace();
        Dictionary =
        [
            .. from row in order
               let entry = dictionary.getCell(row[0])!
               select new Idiom(entry.idiom, entry.idiom_t, int.Parse(row[0])),
        ];
        SchoolCount = order.Count(row => row[2] == "school");
        Further = [.. DataFile.Read("further-idioms.tsv", "idiom_t").Select(row => new Idiom(row[0], row[1], Idiom.NoKey))];
    }

    public static IReadOnlyList<Idiom> Dictionary { get; }

    /// <summary>How many idioms at the head of <see cref="Dictionary"/> every schoolchild knows.</summary>
    public static int SchoolCount { get; }

    public static IReadOnlyList<Idiom> Further { get; }

    public static IEnumerable<Idiom> All => Dictionary.Concat(Further);

    public static Idiom Find(string text) => All.First(idiom => idiom.Text == text);
}
