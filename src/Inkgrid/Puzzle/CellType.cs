namespace Inkgrid.Puzzle;

/// <summary>The kinds of crossword cell.</summary>
public enum CellType
{
    LRFB = 0,
    Word = 1,
    Answer = 2,
}
