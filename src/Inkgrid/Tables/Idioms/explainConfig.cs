namespace Config;

/// <summary>An idiom with its pinyin, its source (which may be empty) and its meaning.</summary>
public sealed record explainCell(string idiom, string pinyin, string story, string desc);

/// <summary>The dictionary in simplified script alone, under the same keys, with fewer sources.</summary>
public sealed class explainConfig : ConfigTable<explainConfig, explainCell>
{
    private const string NoSource = "暂无出处";

    private static readonly HashSet<int> KeysWithoutSource =
    [
        2, 3, 5, 7, 8, 11, 12, 15, 17, 27, 28, 29, 30, 34, 47, 51, 53, 56, 61, 63, 68, 70, 71, 72, 74, 83, 84, 93, 94, 100,
        105, 108, 111, 114, 123, 124, 129, 134, 140, 142, 144, 145, 146, 154, 160, 161, 162, 167, 179, 186, 187, 188, 191,
        193, 194, 205, 214, 216, 218, 220, 222, 223, 230, 240, 257, 259, 261, 274, 275, 278, 279, 280, 281, 288, 303, 304,
        311, 314, 315, 318, 320, 323, 325, 329, 330, 337, 339, 340, 341, 347, 348, 355, 367, 368, 370, 372, 376, 377, 379,
        381, 392,
    ];

    protected override void InitData()
    {
        foreach (var (key, entry) in idiomDictConfig.getInstace().AllData)
        {
            var hasSource = entry.story != NoSource && !KeysWithoutSource.Contains(int.Parse(key));
            Add(key, new(entry.idiom, entry.phonogram, hasSource ? entry.story : "", entry.desc));
        }
    }
}
