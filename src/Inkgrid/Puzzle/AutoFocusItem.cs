using Game;

namespace Inkgrid.Puzzle;

/// <summary>How far one idiom through a cell has been filled.</summary>
/// <param name="word">The idiom's first blank; null when it has none.</param>
/// <param name="count">The cells before that blank; all four when there is none.</param>
/// <param name="index">Where in the idiom the cell itself stands.</param>
public readonly record struct AutoFocusItem(WordData? word, int count, int index);
