namespace Config;

/// <summary>An idiom with its pinyin, source and meaning; a column ending in _t is in traditional script.</summary>
public sealed record idiomDictCell(
    string idiom, string idiom_t, string phonogram, string story, string story_t, string desc, string desc_t);

/// <summary>The idiom dictionary.</summary>
public sealed class idiomDictConfig : ConfigTable<idiomDictConfig, idiomDictCell>
{
    protected override void InitData()
    {
        foreach (var row in ContentFile.Read("idioms.tsv", "idiom", "idiom_t", "phonogram", "story", "story_t", "desc", "desc_t"))
        {
            Add(row[0], new(row[1], row[2], row[3], row[4], row[5], row[6], row[7]));
        }
    }
}
