namespace Config;

/// <summary>One crossword stage. Lists are separated by commas; a column ending in _t is in traditional script.</summary>
public record StageCell
{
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
}
