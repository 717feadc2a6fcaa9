namespace Inkgrid.Puzzle;

/// <summary>How far one character of a stage has come. <see cref="Game.WordData.state"/> holds the bare integer.</summary>
public enum IdiomWordState
{
    /// <summary>A blank for the player to fill.</summary>
    space = 0,

    /// <summary>Given from the start.</summary>
    display = 1,

    /// <summary>Filled with the right character.</summary>
    right = 2,

    /// <summary>Filled with a wrong character.</summary>
    error = 3,

    /// <summary>Part of a solved idiom; it can no longer be taken back.</summary>
    locking = 4,
}
