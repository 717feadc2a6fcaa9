namespace Config;

/// <summary>An idiom with its pinyin, source and meaning; a column ending in _t is in traditional script.</summary>
public sealed record idiomDictCell(
    string idiom, string idiom_t, string phonogram, string story, string story_t, string desc, string desc_t);

/// <summary>The idiom dictionary.</summary>
public sealed class idiomDictConfig : ConfigTable<idiomDictConfig, idiomDictCell>
{
    private readonly Dictionary<string, idiomDictCell> bySimplified = [];
    private readonly Dictionary<string, idiomDictCell> byTraditional = [];

    /// <summary>The first row that writes the idiom so in the one script or the other, or null.</summary>
    public idiomDictCell? Find(string idiom, bool traditional) =>
        (traditional ? byTraditional : bySimplified).GetValueOrDefault(idiom);

    protected override void InitData()
    {
        foreach (var row in ContentFile.Read("idioms.tsv", "idiom", "idiom_t", "phonogram", "story", "story_t", "desc", "desc_t"))
        {
            var cell = new idiomDictCell(row[1], row[2], row[3], row[4], row[5], row[6], row[7]);
            Add(row[0], cell);
            bySimplified.TryAdd(cell.idiom, cell);
            byTraditional.TryAdd(cell.idiom_t, cell);
        }
    }
}
