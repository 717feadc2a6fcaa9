namespace Inkgrid.Idle;

/// <summary>What came of dropping a hero on a slot.</summary>
public enum DragEndState
{
    /// <summary>A merge began.</summary>
    LevelUp = 1,

    /// <summary>Two different heroes changed places.</summary>
    SwitchPos = 2,

    /// <summary>The hero moved to an empty slot, and its own was emptied.</summary>
    Delete = 3,
}
