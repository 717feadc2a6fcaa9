namespace Config;

/// <summary>One crossword stage. Lists are separated by commas; a column ending in _t is in traditional script.</summary>
public record StageCell
{
    internal static readonly string[] Columns =
        ["allWords", "allWords_t", "idioms", "idioms_t", "posX", "posY", "wordsZone", "upgrade", "idiomID"];

    /// <summary>The character of each occupied cell.</summary>
    public string allWords { get; init; } = "";

    public string allWords_t { get; init; } = "";

    public string idioms { get; init; } = "";

    public string idioms_t { get; init; } = "";

    /// <summary>The column of each cell, 0 to 8 from the left.</summary>
    public string posX { get; init; } = "";

    /// <summary>The row of each cell, 0 to 8 from the bottom.</summary>
    public string posY { get; init; } = "";

    /// <summary>The indexes of the cells that start blank.</summary>
    public string wordsZone { get; init; } = "";

    /// <summary>The stage's group, or -1.</summary>
    public int upgrade { get; init; }

    /// <summary>The dictionary key of each idiom, or -999 where it has none, each followed by a comma.</summary>
    public string idiomID { get; init; } = "";

    /// <summary>Reads a line of a stage file: its key, then <see cref="Columns"/>.</summary>
    internal static TRow From<TRow>(string[] line)
        where TRow : StageCell, new() => new()
        {
            allWords = line[1],
            allWords_t = line[2],
            idioms = line[3],
            idioms_t = line[4],
            posX = line[5],
            posY = line[6],
            wordsZone = line[7],
            upgrade = int.Parse(line[8]),
            idiomID = line[9],
        };
}
