namespace Game;

/// <summary>One character of a stage. It is saved with the player record, field by field.</summary>
public sealed class WordData
{
    /// <summary>The column, 0 to 8 from the left.</summary>
    public int x;

    /// <summary>The row, 0 to 8 from the bottom.</summary>
    public int y;

    /// <summary>An <see cref="Inkgrid.Puzzle.IdiomWordState"/>.</summary>
    public int state;

    /// <summary>The right character.</summary>
    public string word = "";

    /// <summary>The character that the player has placed; null or empty for none.</summary>
    public string? fillWord;
}
